/*
 * Opens one chat connection more than a player may keep and checks that the oldest is closed while
 * the rest go on working. A second player listens in the same channel, to show that the newest
 * connection can still publish and that the limit of one player leaves another's connection alone.
 */
using System.Text.Json;
using Brimlo.Protocol.Chat;
using Brimlo.Server.Chat;

namespace Brimlo.Server.Tests.Chat;

public sealed class ChatConnectionTests : IDisposable
{
    // Long enough for any machine to close a connection; a server that never does fails here instead of hanging.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task A_player_keeps_only_their_newest_connections_and_the_newest_chats_on()
    {
        var ada = await _test.NewPlayer("Ada");
        var team = await ada.Found("Otters");
        var bo = await _test.NewPlayer("Bo");
        await bo.Join(team);
        await using var peer = await RawChat.Open(bo);
        await peer.Enter(team.GroupName);

        // One token opens them all, as it could open thousands.
        var token = await RawChat.TokenOf(ada);
        var chats = new List<RawChat>();
        // The loop runs to PerPlayer inclusive, which makes one connection too many, so chats[0]
        // is the one to go.
        for (int i = 0; i <= ChatConnections.PerPlayer; i++) chats.Add(await RawChat.Open(ada, token));
        // The hub closes it in its own time, so the test waits for that before it looks at the
        // others.
        await chats[0].Closed.WaitAsync(Patience);
        Assert.All(chats[1..], chat => Assert.True(chat.IsOpen));

        var newest = chats[^1];
        await newest.Enter(team.GroupName);
        Assert.True(await newest.Publish(team.GroupName, "Ada", "\"still here\""));
        Assert.Equal(
            "Ada" + ChatProtocol.Separator + "still here",
            JsonSerializer.Deserialize<string>(await peer.Messages.Reader.ReadAsync()));
        Assert.True(peer.IsOpen);
        foreach (var chat in chats) await chat.DisposeAsync();
    }
}
