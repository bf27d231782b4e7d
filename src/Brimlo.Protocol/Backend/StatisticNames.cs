namespace Brimlo.Protocol.Backend;

/// <summary>The statistics that the backend keeps. Each is also a leaderboard.</summary>
public static class StatisticNames
{
    /// <summary>Followed by a country code in lower case, which may be empty.</summary>
    public const string LevelPrefix = "highest_level_";

    public const string WorldLevel = LevelPrefix + "world";

    /// <summary>The sum of the members' world levels, kept by the server on each team's account.</summary>
    public const string TeamLevel = "TeamLevel";

    /// <summary>
    /// The board of the country whose two letters a device gives, in either case. A device that names no region gives
    /// none, and its board is that of all players without one.
    /// </summary>
    public static string CountryLevel(string code) => LevelPrefix + code.ToLowerInvariant();

    /// <summary>Whether a board is one that <see cref="CountryLevel"/> makes.</summary>
    public static bool IsCountryLevel(string board) =>
        board.StartsWith(LevelPrefix, StringComparison.Ordinal)
        && board.AsSpan(LevelPrefix.Length) is [] or [>= 'a' and <= 'z', >= 'a' and <= 'z'];

    /// <summary>The boards that a player writes: the world's, and the country's where they play.</summary>
    public static bool IsPlayerLevel(string board) => board == WorldLevel || IsCountryLevel(board);
}
