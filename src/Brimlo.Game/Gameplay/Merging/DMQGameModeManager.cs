/*
 * Runs the cube-merging modes, with the level's GameMode choosing between waves, a fixed set and a
 * border of cubes. A pair reaches OnMakePair, which may raise highestPower; the wave list, the
 * refill threshold, the win and the loss all follow from that number. The merged cube itself is
 * spawned by EffectsOnMatch. At WinningPower the waves stop, the finish there clears the board,
 * and IsWin holds once no item is left.
 */
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Gameplay.Modes;
using Brimlo.Game.Gameplay.Spawning;

namespace Brimlo.Game.Gameplay.Merging;

/// <summary>The merge modes: two equal cubes make the next, up to the 2048 cube.</summary>
public sealed class DMQGameModeManager(Level level, GameManager gameManager, EnumLogLevel logLevel)
    : BaseGamemodeManager(level, gameManager, logLevel)
{
    /// <summary>The power of the two cubes that make the 2048.</summary>
    public const int WinningPower = 10;

    const float TimeLimit = 360;
    const float ComboDecayFactor = 3;
    const float WaveInterval = 30;
    const int WaveTypes = 8;
    const int MostItemsForWave = 30;
    const int FewestItems = 6;
    const int WavePowers = 4;
    const float WaveGrowth = 1.6f;

    static readonly (float X, float Z)[] BorderPlaces =
    [
        (0.1f, 0.1f), (0.1f, 0.2f), (0.1f, 0.4f), (0.1f, 0.6f), (0.1f, 0.8f), (0.1f, 0.9f),
        (0.25f, 0.1f), (0.5f, 0.1f), (0.75f, 0.1f), (0.25f, 0.9f), (0.5f, 0.9f), (0.75f, 0.9f),
        (0.9f, 0.1f), (0.9f, 0.2f), (0.9f, 0.4f), (0.9f, 0.6f), (0.9f, 0.8f), (0.9f, 0.9f),
    ];

    /// <summary>
    /// Stays null outside the wave mode, where the null-conditional writes to it do nothing.
    /// </summary>
    BaseGameModeSpawner.SpawnWave? wave;

    /// <summary>The power of the highest two cubes that have met.</summary>
    public int highestPower { get; private set; }

    public IReadOnlyList<EnumItemTypeStd> waveItems { get; private set; } = [EnumItemTypeStd.Cube_2];

    protected override float ComboDecayRate => base.ComboDecayRate * ComboDecayFactor;

    /// <summary>The power of two on a cube; -1 for any other item.</summary>
    public static int GetPower(EnumItemTypeStd type) =>
        type is >= EnumItemTypeStd.Cube_2048 and <= EnumItemTypeStd.Cube_2 ? EnumItemTypeStd.Cube_2 - type + 1 : -1;

    /// <summary>
    /// The inverse of GetPower. Enum values fall as powers rise, so power 3 is Cube_2 - 2, the 8
    /// cube. Power 1, like a power out of range, takes the fallback to Cube_2.
    /// </summary>
    public static EnumItemTypeStd GetItemFromPower(int power) =>
        power is >= 2 and <= WinningPower + 1 ? EnumItemTypeStd.Cube_2 - (power - 1) : EnumItemTypeStd.Cube_2;

    public override bool IsWin() => highestPower >= WinningPower && _itemsLeft == 0;

    /// <summary>
    /// Once two 1024 cubes have met, the clock can no longer lose the level, so the finish has time
    /// to clear the board.
    /// </summary>
    public override bool IsLose() => _currentTimeToFinish <= 0 && highestPower < WinningPower;

    public override void Update()
    {
        base.Update();
        // Brings the next wave forward when the board runs low. The threshold is 6 up to power 3,
        // then twice the power: 10 items at power 5. Waiting for IsSpawning to end keeps items
        // still on their way from counting as missing.
        if (_itemsLeft < Math.Max(FewestItems, 2 * highestPower) && !spawner.IsSpawning) wave?.timer = 0;
    }

    public override void CompleteLevel()
    {
        EffectsOnMatch.EndFinish(isWon: true);
        base.CompleteLevel();
    }

    public override void OnQuit()
    {
        base.OnQuit();
        spawner.SpawnsWaves.Clear();
        // EndFinish forgets the cube it handles, so after CompleteLevel this call finds none and
        // doesn't cut the victory lap short.
        EffectsOnMatch.EndFinish(isWon: false);
    }

    protected override void Setup()
    {
        base.Setup();
        _currentTimeToFinish = TimeLimit;
    }

    protected override void SetupSpawner()
    {
        RebuildWaveList();
        if (_currentLevel.GameMode != GAMEMODE.DeuxMilleQuaranteHuit) return;
        wave = spawner.SetupWave(WaveInterval, WaveTypes, () => _itemsLeft <= MostItemsForWave, waveItems);
    }

    protected override IEnumerator<Wait> SpawnLevelItems()
    {
        switch (_currentLevel.GameMode)
        {
            case GAMEMODE.DeuxMilleQuaranteHuitSingle: SpawnSingles(); break;
            case GAMEMODE.DeuxMilleQuaranteHuitBorder: StartRoutine(SpawnBorder()); break;
            default: spawner.SpawnItems(waveItems, WaveTypes, 1); break;
        }
        yield break;
    }

    protected override void OnPickup(ItemBehavior item) { }

    protected override void OnRelease(ItemBehavior item) { }

    protected override void OnMakePair(ItemBehavior item, ItemBehavior item2)
    {
        base.OnMakePair(item, item2);
        SpawnNextCube(item.itemType);
        IncreaseComboMultiplier();
    }

    /// <summary>
    /// Spawns nothing itself: it records a new best power and refreshes the list. A repeated or
    /// lower power, or the -1 of an item that is no cube, changes nothing.
    /// </summary>
    void SpawnNextCube(EnumItemTypeStd cube)
    {
        int power = GetPower(cube);
        if (power <= highestPower) return;
        Log.Info($"New power is {power}");
        highestPower = power;
        RebuildWaveList();
        // Further waves would keep refilling the board that the finish has to empty.
        if (power >= WinningPower) spawner.SpawnsWaves.Clear();
    }

    // The few powers below the best so far, the lower ones ever more often.
    void RebuildWaveList()
    {
        var cubes = new List<EnumItemTypeStd>();
        float copies = 1;
        int top = Math.Clamp(highestPower, 2, WinningPower - 1);
        // At highestPower 6 this adds one 64, two 32s, three 16s and five 8s, as copies grows 1,
        // 1.6, 2.56, 4.096 and is rounded up. At 0 the clamp still starts at power 2, giving one 4
        // and two 2s.
        for (int power = top; power > Math.Max(0, highestPower - WavePowers); power--)
        {
            cubes.AddRange(Enumerable.Repeat(GetItemFromPower(power), (int)MathF.Ceiling(copies)));
            copies *= WaveGrowth;
        }
        waveItems = cubes;
        wave?.itemList = cubes;
    }

    // One of each power and a second 2: together exactly 2048.
    void SpawnSingles()
    {
        waveItems = [EnumItemTypeStd.Cube_2, .. Enumerable.Range(1, WinningPower).Select(GetItemFromPower)];
        spawner.SpawnItems(waveItems, 1);
    }

    IEnumerator<Wait> SpawnBorder()
    {
        foreach (var (x, z) in BorderPlaces)
        {
            // The upper bound is exclusive, so these are 2s and 4s.
            SpawnItem(GetItemFromPower(Rng.Range(1, 3)), spawner.GetPosByRatio(x, z));
            yield return Wait.Frame;
        }
    }
}
