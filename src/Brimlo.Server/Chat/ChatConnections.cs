using Microsoft.AspNetCore.SignalR;

namespace Brimlo.Server.Chat;

/// <summary>
/// The open connections of each player. A chat token opens any number of them, and each holds a socket and its buffers
/// for as long as it lasts, so a player keeps only the newest few: one that opens a connection beyond the bound closes
/// their oldest. The newest wins, so that a game that comes back before the server has seen its old connection drop
/// always gets in.
/// </summary>
sealed class ChatConnections
{
    /// <summary>
    /// A game keeps one; a player may play on a few devices, each with a lost connection that has not yet timed out.
    /// </summary>
    public const int PerPlayer = 8;

    readonly Lock _gate = new();
    readonly Dictionary<long, LinkedList<HubCallerContext>> _players = [];

    public void Opened(HubCallerContext connection)
    {
        HubCallerContext? oldest = null;
        lock (_gate)
        {
            var player = ChatEndpoints.PlayerOf(connection).Number;
            if (!_players.TryGetValue(player, out var open)) _players[player] = open = new();
            open.AddLast(connection);
            if (open.Count > PerPlayer)
            {
                oldest = open.First!.Value;
                open.RemoveFirst();
            }
        }
        oldest?.Abort();
    }

    public void Closed(HubCallerContext connection)
    {
        lock (_gate)
        {
            var player = ChatEndpoints.PlayerOf(connection).Number;
            if (_players.TryGetValue(player, out var open) && open.Remove(connection) && open.Count == 0)
                _players.Remove(player);
        }
    }
}
