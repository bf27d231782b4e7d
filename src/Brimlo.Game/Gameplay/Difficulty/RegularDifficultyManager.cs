/*
 * Sets up each level with the regular rules: pairs and time come from the level list and the
 * modifier stays at 1. GetConfigForLevel reads the pairs first, because the time may depend on
 * them, then packs both into a LevelConfig. The manager keeps no results, so a win or a loss does
 * not change the next level.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Gameplay.Difficulty;

/// <summary>Takes pairs and time from the level list, and learns nothing.</summary>
public sealed class RegularDifficultyManager : DifficultyManager
{
    public RegularDifficultyManager(EnumLogLevel logLevel) : base(logLevel) =>
        Trace("[AdaptiveDifficulty] Creating Regular Difficulty manager.");

    static GameManager Game => GameManager.Required;

    public static int GetNbItemsForLevel(int level) => Game.GetLevel(level)._itemCount;

    public override void SetLastGameState(
        int level, bool win, int remainingTimeInSeconds, int bonusUsed, bool usedExtraTimeOnceLost) =>
        Trace("[DifficultyManager] No state saving in regular difficulty system");

    public override float GetModifier(int level) => 1;

    /// <summary>
    /// The level's raw value, so 0 for a level without a time of its own; the fallback to the curve
    /// happens in GetTimeToCompleteLevelForNbPairs.
    /// </summary>
    public override float GetBaseTimeForLevel(int level) => Game.GetLevel(level).TimeToFinish;

    public override LevelConfig GetConfigForLevel(int level)
    {
        int pairs = GetNbItemsForLevel(level);
        int seconds = GetTimeToCompleteLevelForNbPairs(level, pairs);
        Trace($"[AdaptiveDifficulty] Get config for level (regular): {level}"
            + $" base time: {TimeSpan.FromSeconds(seconds)} nbPair: {pairs}");
        return new LevelConfig(level, pairs, seconds, seconds, 1);
    }

    public int GetTimeToCompleteLevelForNbPairs(int level, int nbItems)
    {
        int ownTime = Game.GetLevel(level).TimeToFinish;
        if (ownTime == 0)
        {
            Trace("[AdaptiveDifficulty] no time set, evaluating time curve");
            return (int)MathF.Floor(Game._curveTime.Evaluate(nbItems));
        }

        Trace("[AdaptiveDifficulty] Custom time in level");
        // Applies only once the level has a time of its own: level 2 with 40 pairs gets 390
        // seconds, while level 2 with 50 pairs, or level 3 with 40, keeps that own time.
        int? special = level != 2 ? null : nbItems switch { 20 => 210, 40 => 390, 60 => 570, 80 => 750, _ => null };
        Trace(special is null
            ? "[AdaptiveDifficulty] other level, regular case"
            : "[AdaptiveDifficulty] second level, special case");
        return special ?? ownTime;
    }
}
