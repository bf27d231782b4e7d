/*
 * Feeds the counters from the game's statistics in two ways. FollowStatistics subscribes a handler
 * to each statistic's change event, and StartUp calls it once the core game manager exists and no
 * game is running. The events report changes, so Reset reads current values directly. Both routes
 * end in the property setters, which start the animations.
 */
using Brimlo.Game.Core.Statistics;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;
using Stat = Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Meta.Hud;

// The statistics that the counters follow.
public sealed partial class CanvasManager
{
    public void Reset()
    {
        // The level's per-game value has just been put back to 1.
        Level = (int)InfoGamestat.GetValueCurrentPersistent(Stat.Level);
        // Progress belongs to the current game, so this reads the per-game value, where the others
        // read the persistent one.
        Progress = InfoGamestat.GetValueCurrent(LevelProgress);
        Resources = (int)InfoGamestat.GetValueCurrentPersistent(SoftCurrency);
        Coins = (int)InfoGamestat.GetValueCurrentPersistent(HardCurrency);
    }

    /// <summary>
    /// The old value goes unused here and in the handlers below, because the setters keep their own
    /// starting point. The cast drops any fraction: 12.9 becomes 12.
    /// </summary>
    public void ChangedLevel(float oldValue, float newValue) => Level = (int)newValue;

    public void ChangeCoins(float oldValue, float newValue) => Coins = (int)newValue;

    public void ChangedCurrency(float oldValue, float newValue) => Resources = (int)newValue;

    /// <summary>
    /// Fed by the Score statistic, which the counter shows as the level's stars.
    /// </summary>
    public void ChangedCurrencyLevel(float oldValue, float newValue) => ResourcesLevel = (int)newValue;

    public void ChangedTokens(float oldValue, float newValue) => Tokens = (int)newValue;

    public void ChangedProgress(float oldValue, float newValue) => Progress = newValue;

    /// <summary>
    /// Must run once per manager: a second call would subscribe the handlers again and start two
    /// animations for one change.
    /// </summary>
    void FollowStatistics()
    {
        InfoGamestat.GetGameStat(LevelProgress).OnValueCurrentChanged += ChangedProgress;
        InfoGamestat.GetGameStat(Stat.Level).OnValueCurrentPersistentChanged += ChangedLevel;
        InfoGamestat.GetGameStat(HardCurrency).OnValueCurrentPersistentChanged += ChangeCoins;
        InfoGamestat.GetGameStat(SoftCurrency).OnValueCurrentPersistentChanged += ChangedCurrency;
        InfoGamestat.GetGameStat(Score).OnValueCurrentPersistentChanged += ChangedCurrencyLevel;
        InfoGamestat.GetGameStat(Token).OnValueCurrentPersistentChanged += ChangedTokens;
    }
}
