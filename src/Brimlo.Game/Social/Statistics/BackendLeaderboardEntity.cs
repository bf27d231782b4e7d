/*
 * Turns one BoardEntry of the server's reply into a row for the screen, with name and id kept by
 * BackendEntity, where they can change, and value and place fixed here.
 */
using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Statistics;

/// <summary>One row of a board.</summary>
public sealed class BackendLeaderboardEntity(string displayName, int statValue, int position, string backendID)
    : BackendEntity(displayName, backendID)
{
    public BackendLeaderboardEntity(BoardEntry entry)
        : this(entry.DisplayName, entry.Value, entry.Position, entry.PlayerId) { }

    public int _entityValue { get; } = statValue;

    /// <summary>From 0.</summary>
    public int _position { get; } = position;

    public override string ToString() => $"{base.ToString()}\nPlayerLevel : {_entityValue}\nPosition : {_position}";
}
