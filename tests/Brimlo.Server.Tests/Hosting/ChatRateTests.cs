/*
 * Checks that the server bounds a player's chat messages over all connections together, without
 * holding up other players. One player publishes by turns over two subscribed connections until
 * the hub answers with a HubException, then a second player publishes in a team of their own and
 * must succeed.
 */
using Brimlo.Protocol.Chat;
using Brimlo.Server.Chat;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brimlo.Server.Tests.Hosting;

public sealed class ChatRateTests : IDisposable
{
    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task A_flood_is_refused_across_a_players_connections_and_others_go_on_chatting()
    {
        var flooder = await _test.NewPlayer();
        var team = await flooder.Found("Floodgate");
        await using var first = await flooder.ConnectChat();
        await using var second = await flooder.ConnectChat();
        HubConnection[] connections = [first, second];
        foreach (var connection in connections)
            Assert.True(await connection.InvokeAsync<bool>(ChatProtocol.Subscribe, team.GroupName));

        var message = flooder.Login.Player.DisplayName + ChatProtocol.Separator + "again";
        HubException? refused = null;
        var passed = 0;
        // Well beyond the bound, so that a server without one ends the loop too.
        for (; passed < 10 * ChatRates.Burst && refused is null; passed++)
        {
            try
            {
                var connection = connections[passed % connections.Length];
                Assert.True(await connection.InvokeAsync<bool>(ChatProtocol.Publish, team.GroupName, message));
            }
            catch (HubException exception)
            {
                refused = exception;
            }
        }

        Assert.NotNull(refused);
        // The count includes the refused message, because the loop's increment still runs after
        // the catch: 40 messages passed and one refused would give 41. The lower bound lies two
        // under the burst, one for each connection and its Subscribe call.
        Assert.InRange(passed, ChatRates.Burst - connections.Length, 2 * ChatRates.Burst);
        Assert.Contains("There were too many messages: try again in", refused.Message);
        // A HubException fails a single invocation, so the flooder's connection must still be open
        // after the refusal.
        Assert.Equal(HubConnectionState.Connected, first.State);

        var other = await _test.NewPlayer();
        var otherTeam = await other.Found("Quiet Harbour");
        await using var calm = await other.ConnectChat();
        Assert.True(await calm.InvokeAsync<bool>(ChatProtocol.Subscribe, otherTeam.GroupName));
        Assert.True(await calm.InvokeAsync<bool>(
            ChatProtocol.Publish, otherTeam.GroupName, other.Login.Player.DisplayName + ChatProtocol.Separator + "hi"));
    }
}
