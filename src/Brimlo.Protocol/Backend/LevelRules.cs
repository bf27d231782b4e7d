namespace Brimlo.Protocol.Backend;

/// <summary>What the game and the server agree on about levels.</summary>
public static class LevelRules
{
    /// <summary>The level whose win finishes the game. Play goes on past it, on levels made like those before.</summary>
    public const int LastLevel = 9999;

    /// <summary>The most that a level statistic can hold: the level that follows the last one won.</summary>
    public const int HighestReachable = LastLevel + 1;
}
