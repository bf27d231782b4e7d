/*
 * Adds a map of statistics by name to an account; built from a PlayerInfo it copies that map, so
 * later changes to either stay apart.
 */
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Profile;

/// <summary>A player with their statistics.</summary>
public sealed class BackendUser(string displayName, string backendId, Dictionary<string, int> statistics)
    : BackendEntity(displayName, backendId)
{
    public BackendUser() : this("", "", []) { }

    public BackendUser(PlayerInfo info) : this(info.DisplayName, info.PlayerId, new(info.Statistics)) { }

    public Dictionary<string, int> statistics { get; init => field = value ?? []; } = statistics;
}
