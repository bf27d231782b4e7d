/*
 * Sends strange texts through the chat hub over RawChat connections and checks what the other
 * members receive. The first test takes a table of texts one by one, each with its expected Fate;
 * the second lets four members flood a channel at once. Both end by publishing "over": messages
 * arrive in order on a connection, so anything delivered by mistake would turn up before it.
 */
using System.Text.Json;
using Brimlo.Protocol.Chat;
using Brimlo.Server.Chat;

namespace Brimlo.Server.Tests.Chat;

public sealed class ChatTextTests : IDisposable
{
    /// <summary>
    /// One character but two chars in UTF-16, so the longest text in emoji shows that the limit
    /// does not count chars.
    /// </summary>
    const string Emoji = "\U0001F600";

    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Refused is a false result from the hub; Unreadable is an error in place of a result.
    /// </summary>
    enum Fate
    {
        Passed,
        Refused,
        Unreadable,
    }

    /// <summary>
    /// The lone surrogate halves are written as JSON escapes by hand, so that they reach the hub as
    /// broken text and are not repaired on the way.
    /// </summary>
    static readonly (string Case, string Json, Fate Fate)[] Texts =
    [
        ("a flag of tag characters", Json("\U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F"),
            Fate.Passed),
        ("overrides of direction", Json("\u202Eabc\u2067d"), Fate.Passed),
        ("noncharacters", Json("a\uFFFE\uFFFFb\U0010FFFF"), Fate.Passed),
        ("a character of each plane that has any",
            Json("A\U0001F600\U00020000\U00030000\U000E0041\U000F0000\U0010FFFD"), Fate.Passed),
        ("the longest in emoji", Json(StrangeText.Repeat(Emoji, ChatProtocol.MaxTextLength)), Fate.Passed),
        ("the longest in marked letters", Json(StrangeText.Repeat(StrangeText.Widest, ChatProtocol.MaxTextLength)),
            Fate.Passed),
        ("all spaces", Json("   "), Fate.Passed),
        ("one emoji too many", Json(StrangeText.Repeat(Emoji, ChatProtocol.MaxTextLength + 1)), Fate.Refused),
        ("marks by the hundred on one letter", Json("a" + new string('\u0301', 700)), Fate.Refused),
        ("the separator", Json("a" + ChatProtocol.Separator + "b"), Fate.Refused),
        ("nothing", Json(""), Fate.Refused),
        ("a NUL", Json("a\0b"), Fate.Refused),
        ("a line break", Json("a\nb"), Fate.Refused),
        ("a lone first half", "\"a\\uD800b\"", Fate.Unreadable),
        ("a lone second half", "\"\\uDC00\"", Fate.Unreadable),
    ];

    [Fact]
    public async Task A_member_receives_each_text_exactly_as_it_was_passed_on_and_no_text_closes_a_connection()
    {
        var ada = await _test.NewPlayer("Ada");
        var team = await ada.Found("Probers");
        var bo = await _test.NewPlayer("Bo");
        await bo.Join(team);
        await using var sender = await RawChat.Open(ada);
        await using var peer = await RawChat.Open(bo);
        await sender.Enter(team.GroupName);
        await peer.Enter(team.GroupName);

        var passed = new List<string>();
        foreach (var (name, json, fate) in Texts)
        {
            // The name stands on both sides so that a failure tells which case it was.
            Assert.Equal((name, fate), (name, await Send(sender, team.GroupName, json)));
            Assert.True(sender.IsOpen && peer.IsOpen, $"{name} closed a connection");
            if (fate == Fate.Passed)
                passed.Add("Ada" + ChatProtocol.Separator + JsonSerializer.Deserialize<string>(json));
        }

        // The sender named in the frame is "anyone", yet the message must arrive under Ada's name,
        // which the hub puts there.
        Assert.True(await sender.Publish(team.GroupName, "anyone", Json("over")));
        passed.Add("Ada" + ChatProtocol.Separator + "over");
        foreach (var text in passed) Assert.Equal(text, JsonSerializer.Deserialize<string>(await Next(peer)));
    }

    [Fact]
    public async Task Members_who_flood_strange_texts_reach_the_others_as_they_were_passed_on_and_stall_no_one()
    {
        var ada = await _test.NewPlayer("Ada");
        var team = await ada.Found("Floodplain");
        var (bo, flooders) = (await _test.NewPlayer("Bo"), await _test.NewPlayers(4));
        foreach (var member in flooders.Append(bo)) await member.Join(team);
        await using var peer = await RawChat.Open(bo);
        await peer.Enter(team.GroupName);
        await using var speaker = await RawChat.Open(ada);
        await speaker.Enter(team.GroupName);

        // Select does nothing until ToList runs it, and that starts all four floods before the
        // speaker goes on. The index serves as the seed, so each flooder sends texts of its own.
        var floods = flooders.Select(async (flooder, seed) =>
        {
            await using var chat = await RawChat.Open(flooder);
            await chat.Enter(team.GroupName);
            var theirs = new List<string>();
            // More than the hub lets one player say at once, so that some are refused for their number too.
            foreach (var text in StrangeText.Samples(seed, 2 * ChatRates.Burst))
            {
                try
                {
                    if (await chat.Publish(team.GroupName, "anyone", Json(text)))
                        theirs.Add(flooder.Login.Player.DisplayName + ChatProtocol.Separator + text);
                }
                catch (InvalidOperationException)
                {
                    // Unreadable, or one too many.
                }
            }
            Assert.True(chat.IsOpen);
            return theirs;
        }).ToList();

        // While they flood, a member speaks and a newcomer logs in.
        Assert.True(await speaker.Publish(team.GroupName, "anyone", Json("hello")));
        await _test.NewPlayer("Newcomer");
        // The floods mix in no fixed order, so both lists are sorted before they are compared.
        var passed = (await Task.WhenAll(floods)).SelectMany(texts => texts)
            .Append("Ada" + ChatProtocol.Separator + "hello").Order(StringComparer.Ordinal).ToList();
        // Reads as many messages as were passed on. One message too many would be left over and be
        // read in place of "over" below.
        var received = new List<string>();
        while (received.Count < passed.Count) received.Add(JsonSerializer.Deserialize<string>(await Next(peer))!);
        Assert.Equal(passed, received.Order(StringComparer.Ordinal));

        Assert.True(await speaker.Publish(team.GroupName, "anyone", Json("over")));
        Assert.Equal("Ada" + ChatProtocol.Separator + "over", JsonSerializer.Deserialize<string>(await Next(peer)));
    }

    // The hub answers a call whose arguments it cannot read with an error, and the connection stays.
    static async Task<Fate> Send(RawChat chat, string channel, string json)
    {
        // RawChat throws InvalidOperationException for an error in the hub's answer. A closed
        // connection throws another type, which is not caught here and fails the test.
        try
        {
            return await chat.Publish(channel, "anyone", json) ? Fate.Passed : Fate.Refused;
        }
        catch (InvalidOperationException)
        {
            return Fate.Unreadable;
        }
    }

    /// <summary>
    /// Waits for the next message, and throws once the connection has ended and its messages are
    /// used up, because RawChat then completes the channel.
    /// </summary>
    static async Task<string> Next(RawChat chat) => await chat.Messages.Reader.ReadAsync();

    static string Json(string text) => StrangeText.AsJson(text);
}
