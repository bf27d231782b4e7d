using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;
using Brimlo.Server.Chat;
using Brimlo.Server.Tests.Chat;

namespace Brimlo.Server.Tests.Hosting;

public sealed class ChatMessageSizeTests : IDisposable
{
    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task The_longest_message_is_passed_on_and_a_larger_one_ends_the_connection()
    {
        // The server signs a message with the sender's stored name, whatever name it came with, and the frame is
        // written with every unit as an escape.
        var name = StrangeText.Repeat(StrangeText.Widest, NameRules.MaxLength);
        var player = await _test.NewPlayer();
        var team = await player.Found(StrangeText.Repeat(StrangeText.Widest, NameRules.MaxLength - 1) + "\u03B2");
        await using var chat = await RawChat.Open(player);
        await chat.Enter(team.GroupName);

        var longest = StrangeText.AsJson(StrangeText.Repeat(StrangeText.Widest, ChatProtocol.MaxTextLength));
        Assert.True(await chat.Publish(team.GroupName, name, longest));

        var flood = StrangeText.AsJson(new string('x', ChatEndpoints.MaxMessageBytes));
        await Assert.ThrowsAnyAsync<Exception>(() => chat.Publish(team.GroupName, name, flood));
        await chat.Closed;
    }
}
