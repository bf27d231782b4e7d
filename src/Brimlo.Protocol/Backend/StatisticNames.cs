namespace Brimlo.Protocol.Backend;

/// <summary>The statistics that the backend keeps. Each is also a leaderboard.</summary>
public static class StatisticNames
{
    /// <summary>Followed by a country code in lower case, which may be empty.</summary>
    public const string LevelPrefix = "highest_level_";

    public const string WorldLevel = LevelPrefix + "world";

    /// <summary>The sum of the members' world levels, kept by the server on each team's account.</summary>
    public const string TeamLevel = "TeamLevel";
}
