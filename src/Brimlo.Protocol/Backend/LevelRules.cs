using Brimlo.Protocol.Teams;

namespace Brimlo.Protocol.Backend;

/// <summary>What the game and the server agree on about levels.</summary>
public static class LevelRules
{
    /// <summary>The level whose win finishes the game. Play goes on past it, on levels made like those before.</summary>
    public const int LastLevel = 9999;

    /// <summary>
    /// The most that a level statistic can hold. Play has no end, so this is no level of the game but one that nobody
    /// reaches: at one level every ten seconds, day and night, it takes over twenty years. A team's level, the sum of
    /// its members' levels, still fits in a statistic.
    /// </summary>
    public const int HighestAccepted = int.MaxValue / TeamRules.MaxMembers;
}
