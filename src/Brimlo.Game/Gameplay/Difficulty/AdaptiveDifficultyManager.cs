/*
 * Works out a level's pairs and seconds from its number and from what earlier results have taught.
 * The constructor loads one record per bucket from storage, and GetConfigForLevel multiplies a
 * fixed base time by a modifier taken from the matching record. SetLastGameState, in the other
 * half of the class, updates those records in memory and in storage, so the next configuration
 * reflects the result unless a held step covers it.
 */
using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.Gameplay.Difficulty;

/// <summary>
/// Sizes each level by its number, and adapts its time to the player: a loss makes the following levels of the same
/// size longer, a win makes them shorter. Each size has its own record, a bucket.
/// </summary>
public sealed partial class AdaptiveDifficultyManager : DifficultyManager
{
    public const int NbItemsForLevel1 = 8;
    public const int NbItemsForLevel2 = 72;
    public const int NbItemsForLevel3 = 18;
    public const int NbItemsForLevel4 = 72;
    public const int NbItemsForLevelMultipleOf10 = 144;
    public const int NbItemsForLevelMultipleOf2 = 108;
    public const int NbItemsForLevelNotMultipleOf2 = 72;

    const int NoTimeLimit = -1;
    const int FirstAdaptedLevel = 4;
    const decimal SmallestModifier = 0.01m;
    const int NoSplitStorageIndex = 0;
    /// <summary>
    /// Keeps the held step apart from the buckets, whose indices are 0 or an item count.
    /// </summary>
    const int StorageIndexWhenUserLosesAndWeUpdateOnlyOnWin = -1;

    readonly AdaptiveDifficultyStorage _storage;
    readonly bool _splitDifficultyByLevelType;
    readonly bool _adaptOnlyOnWin;
    readonly Dictionary<int, DifficultyData> _levelStorages;

    /// <summary>
    /// Null while nothing is held. Otherwise its CurrentStep replaces the bucket's step in
    /// ExactModifier.
    /// </summary>
    DifficultyData? _currentStepDisplayedToThePlayerWhenAdaptOnlyOnWin;

    /// <param name="adaptOnlyOnWin">Holds the time still through a run of defeats, until the next win.</param>
    public AdaptiveDifficultyManager(
        AdaptiveDifficultyStorage storage, EnumLogLevel logLevel, bool splitDifficultyByLevelType, bool adaptOnlyOnWin)
        : base(logLevel)
    {
        ArgumentNullException.ThrowIfNull(storage);
        (_storage, _splitDifficultyByLevelType, _adaptOnlyOnWin) =
            (storage, splitDifficultyByLevelType, adaptOnlyOnWin);
        Trace($"[AdaptiveDifficulty] Creating Adaptive Difficulty manager. Split : {splitDifficultyByLevelType}"
            + $" Adapt only on win/restart : {adaptOnlyOnWin}");

        // Brings a held step back after a restart. A saved 0 reads the same as nothing saved, so
        // it restores no hold.
        if (adaptOnlyOnWin && storage.GetSavedStep(StorageIndexWhenUserLosesAndWeUpdateOnlyOnWin) is not 0 and var held)
            _currentStepDisplayedToThePlayerWhenAdaptOnlyOnWin = new DifficultyData([], held, 0);

        // The keys must be the values that BucketOf returns. Levels 2 and 4 have 72 items and so
        // share the bucket of the odd levels.
        int[] buckets = splitDifficultyByLevelType
            ? [NbItemsForLevelNotMultipleOf2, NbItemsForLevelMultipleOf2, NbItemsForLevelMultipleOf10]
            : [NoSplitStorageIndex];
        _levelStorages = buckets.ToDictionary(bucket => bucket, GetDifficultyDataForStorageIndex);
    }

    /// <summary>
    /// The order matters: multiples of 10 are also even, so they are tested first. Level 20 gets
    /// 144, level 12 gets 108 and level 13 gets 72.
    /// </summary>
    public static int GetNbItemsForLevel(int level) => level switch
    {
        1 => NbItemsForLevel1,
        2 => NbItemsForLevel2,
        3 => NbItemsForLevel3,
        4 => NbItemsForLevel4,
        _ when level % 10 == 0 => NbItemsForLevelMultipleOf10,
        _ when level % 2 == 0 => NbItemsForLevelMultipleOf2,
        _ => NbItemsForLevelNotMultipleOf2,
    };

    /// <summary>
    /// The level is matched before the size, because levels 2 and 4 both have 72 pairs but get 750
    /// and 360 seconds.
    /// </summary>
    public static int GetTimeToCompleteLevelForNbPairs(int level, int nbItems) => (level, nbItems) switch
    {
        (1, _) => NoTimeLimit,
        (2, _) => 750,
        (3, _) => 76,
        (_, NbItemsForLevelNotMultipleOf2) => 360,
        (_, NbItemsForLevelMultipleOf2) => 600,
        (_, NbItemsForLevelMultipleOf10) => 960,
        _ => throw new ArgumentOutOfRangeException(nameof(nbItems), $"Unknown number of pair: {nbItems}"),
    };

    public DifficultyData GetDifficultyDataForStorageIndex(int storageIndex) => new(
        _storage.GetSavedHistory(storageIndex),
        _storage.GetSavedStep(storageIndex),
        _storage.GetSavedNbConsecutiveDefeats(storageIndex));

    public override LevelConfig GetConfigForLevel(int level)
    {
        int pairs = GetNbItemsForLevel(level);
        int baseSeconds = GetTimeToCompleteLevelForNbPairs(level, pairs);
        decimal modifier = ExactModifier(level);
        // A step of -6 gives a modifier of 0.94, so 360 seconds become 338.4 and are cut to 338.
        int seconds = (int)Math.Floor(modifier * baseSeconds);
        Trace($"[AdaptiveDifficulty] Get config for level: {level} Modifier: {(float)modifier}"
            + $" base time: {TimeSpan.FromSeconds(baseSeconds)} total time: {TimeSpan.FromSeconds(seconds)}"
            + $" nbPair: {pairs}\nUpdate difficulty only on win & restart: {_adaptOnlyOnWin}");
        return new LevelConfig(level, pairs, seconds, baseSeconds, (float)modifier);
    }

    public override float GetBaseTimeForLevel(int level) =>
        GetTimeToCompleteLevelForNbPairs(level, GetNbItemsForLevel(level));

    public override float GetModifier(int level) => (float)ExactModifier(level);

    // In decimal, because a product that falls a hair short of a whole second would lose that second to the floor.
    decimal ExactModifier(int level)
    {
        // A held step wins over the level's own record, whatever the level. Without one, levels
        // below 4 use 0 and keep their base time; this also avoids looking up levels 1 and 3,
        // which have no bucket when split.
        float step = _currentStepDisplayedToThePlayerWhenAdaptOnlyOnWin?.CurrentStep
            ?? (level < FirstAdaptedLevel ? 0 : _levelStorages[BucketOf(level)].CurrentStep);
        // The step is a percentage: 10 gives 1.1. From -99 downwards the result stays at 0.01, so
        // the time cannot reach zero or turn negative through the modifier.
        return Math.Max(SmallestModifier, (decimal)step / 100 + 1);
    }

    int BucketOf(int level) => _splitDifficultyByLevelType ? GetNbItemsForLevel(level) : NoSplitStorageIndex;
}
