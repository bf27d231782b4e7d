namespace Brimlo.Game.Core.Statistics;

/// <summary>The standard statistics. A name is part of the statistic's save keys: never rename one.</summary>
public enum EnumGamestatTypeStd
{
    None,
    Score,
    TimePlayedSecs,
    Distance,
    Death,
    Level,
    LevelProgress,
    TimeSinceAppLaunchSecs,
    Obstacle,
    Bonus,
    NbGames,
    SoftCurrency,
    HardCurrency,
    BonusFreeze,
    BonusHint,
    BoosterMagnet,
    BoosterTime,
    WorldMapAmbianceIndex,
    Token,
    LevelChestFill,
}
