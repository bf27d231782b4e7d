using System.Collections.Concurrent;
using Brimlo.Protocol.Chat;
using Brimlo.Server.Accounts;
using Brimlo.Server.Storage;
using Brimlo.Server.Teams;
using Microsoft.AspNetCore.SignalR;

namespace Brimlo.Server.Chat;

/// <summary>
/// Who is listening to which team. A seat gives no right by itself: the team's members are looked up again for every
/// message, so nothing reaches a player, or comes from one, once their leaving is committed.
/// </summary>
sealed class ChatRooms(Database database, IHubContext<ChatHub> hub)
{
    // A player has one team, so a connection has at most one seat.
    readonly ConcurrentDictionary<string, Seat> _seats = new();

    public bool Enter(string connection, Account player, string channel)
    {
        var team = database.Read(db => new TeamTable(db).Of(player));
        if (team?.Name != channel) return false;

        _seats[connection] = new Seat(connection, player.Number, team.Number, channel);
        return true;
    }

    /// <param name="channel">Null for whichever the connection is in.</param>
    public void Leave(string connection, string? channel = null)
    {
        if (_seats.TryGetValue(connection, out var seat) && (channel ?? seat.Channel) == seat.Channel) Vacate(seat);
    }

    /// <summary>Passes a message on under the sender's real name, whatever name it came with.</summary>
    public async Task<bool> Publish(string connection, string channel, string message)
    {
        if (!_seats.TryGetValue(connection, out var own) || own.Channel != channel) return false;
        if (message.Split(ChatProtocol.Separator, 2) is not [_, var text] || !IsSayable(text)) return false;

        var members = MembersOf(own.Team);
        if (!members.TryGetValue(own.Player, out var sender)) return false;

        // Each listener is addressed by the name that it subscribed to, which a renaming may have left behind.
        var signed = sender.Name + ChatProtocol.Separator + text;
        await Task.WhenAll(SeatsOf(own.Team).Where(seat => members.ContainsKey(seat.Player)).Select(seat =>
            hub.Clients.Client(seat.Connection).SendAsync(ChatProtocol.Message, seat.Channel, sender.Id, signed)));
        return true;
    }

    /// <summary>Tells those who are no longer in the team, so that their game can follow.</summary>
    public Task DismissFormerMembers(long team)
    {
        var seats = SeatsOf(team);
        var members = MembersOf(team);
        return Task.WhenAll(seats.Where(seat => !members.ContainsKey(seat.Player) && Vacate(seat)).Select(seat =>
            hub.Clients.Client(seat.Connection).SendAsync(ChatProtocol.Removed, seat.Channel)));
    }

    // Members see the text up to a separator that follows it, so a text that held one would reach them cut short.
    static bool IsSayable(string text) => text.Length > 0 && !ChatProtocol.IsTooLong(text)
        && !text.Any(char.IsControl) && !text.Contains(ChatProtocol.Separator, StringComparison.Ordinal);

    bool Vacate(Seat seat) => _seats.TryRemove(KeyValuePair.Create(seat.Connection, seat));

    List<Seat> SeatsOf(long team) => [.. _seats.Select(pair => pair.Value).Where(seat => seat.Team == team)];

    Dictionary<long, Account> MembersOf(long team) =>
        database.Read(db => new MemberTable(db).Of(team)).ToDictionary(member => member.Number);

    sealed record Seat(string Connection, long Player, long Team, string Channel);
}
