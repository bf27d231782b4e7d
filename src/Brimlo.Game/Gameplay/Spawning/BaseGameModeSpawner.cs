using Brimlo.Engine.Graphics;
using Brimlo.Engine.Modelling;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Modes;

namespace Brimlo.Game.Gameplay.Spawning;

/// <summary>Puts a level's items into the play area, one batch at a time.</summary>
public sealed partial class BaseGameModeSpawner(BaseGamemodeManager gameMode)
{
    const int Twins = 2;
    const float HoldBeforeRelease = 1;
    const float TumbleSpeed = 7;
    const string LetterPrefix = "CartoonFont";

    Routine? spawnItemRoutine;

    public enum SpawnReleaseTime
    {
        /// <summary>Each item is live from its spawn.</summary>
        Individual,

        /// <summary>Items hang still until the whole batch is out.</summary>
        AllAtOnce,
    }

    public BaseGamemodeManager GameMode { get; } = gameMode;
    public IReadOnlyList<EnumItemTypeStd> itemsAvaliables { get; private set; } = [];
    public List<SpawnTrigger> SpawnsTriggers { get; } = [];
    public List<SpawnWave> SpawnsWaves { get; } = [];

    public bool IsSpawning => spawnItemRoutine is { IsDone: false };

    GameManager _gameManager => GameMode._gameManager;

    public void SetupItemList(IReadOnlyList<EnumItemTypeStd> _itemsAvaliables) => itemsAvaliables = _itemsAvaliables;

    // Hooks for a mode's set-up. Batches and waves need no preparation.
    public void Init() { }
    public void SetupInit(int initialSpawnCount) { }
    public void SetupTrigger(SpawnCondition spawnCondition) { }

    public SpawnWave SetupWave(
        float interval,
        int spawnCount,
        SpawnCondition canRepeat,
        IReadOnlyList<EnumItemTypeStd>? _itemsAvaliables = null)
    {
        var wave = new SpawnWave(interval, spawnCount, canRepeat, _itemsAvaliables ?? itemsAvaliables);
        SpawnsWaves.Add(wave);
        return wave;
    }

    public void Update()
    {
        foreach (var wave in SpawnsWaves)
        {
            if (wave.Update()) SpawnItems(wave.GetSpawn(), Twins);
        }
    }

    /// <summary>Spawns the level's pairs.</summary>
    public void SpawnItems() => SpawnItems(itemsAvaliables, GameMode._currentLevel._itemCount, Twins);

    /// <summary>Draws so many entries, none twice, and spawns each <paramref name="repeat"/> times.</summary>
    public void SpawnItems(IReadOnlyList<EnumItemTypeStd> allitemsToSpawn, int spawnAmount, int repeat)
    {
        List<EnumItemTypeStd> left = [.. allitemsToSpawn], batch = [];
        while (batch.Count < spawnAmount && left.Count > 0)
        {
            int index = Rng.Range(0, left.Count);
            batch.Add(left[index]);
            left.RemoveAt(index);
        }
        SpawnItems(batch, repeat);
    }

    public void SpawnItems(IReadOnlyList<EnumItemTypeStd> itemsToSpawn, int repeat)
    {
        _ = ModelLibrary.Current.Prepare(itemsToSpawn.Select(type => type.ToString()));
        // Copied, because a wave refills its list while the batch may still be waiting.
        GameMode.StartRoutine(QueueForSpawnItems([.. itemsToSpawn], repeat));
    }

    /// <summary>Makes one item now; null when its type has no template.</summary>
    public ItemBehavior? SpawnItem(
        EnumItemTypeStd itemEnum, Vector3 position, bool activated = true, Vector3 initialForce = default)
    {
        if (GameDataManager.GetItemObject(itemEnum) is not { } template)
        {
            Log.Error($"{itemEnum} prefab is not found");
            return null;
        }

        bool isLetter = IsLetter(template);
        var material = isLetter ? _gameManager._blockColorLetter : _gameManager._blockSmoothness;
        var item = Make(template, _gameManager.SpawnParent, position, material, activated, Volume.Contains(position));
        item.itemType = itemEnum;
        if (activated) item.RB.AddImpulse(initialForce);

        GameMode.SpawnedItems.Add(item);
        return item;
    }

    /// <summary>
    /// Makes an item of a model as a batch does, lying as it is drawn, live or hanging still. One spawned outside the
    /// spawn volume falls through the walls until the volume makes it solid.
    /// </summary>
    public static ItemBehavior Make(
        Model template, Node parent, Vector3 position, Material material, bool activated, bool isInside)
    {
        var item = ItemLayout.Build(template, parent, position, material);
        item.Init();
        item.SetActiveState(activated);
        item.IsHorizontal = IsLetter(template);
        item.layer = isInside ? ItemBehavior.InactiveItemLayer : ItemBehavior.SpawningItemLayer;
        item.ItemCollider.IsTrigger = !isInside;
        return item;
    }

    static bool IsLetter(Model template) => template.Id.StartsWith(LetterPrefix, StringComparison.Ordinal);

    IEnumerator<Wait> QueueForSpawnItems(EnumItemTypeStd[] itemsToSpawn, int repeat)
    {
        while (IsSpawning) yield return Wait.Frame;
        spawnItemRoutine = GameMode.StartRoutine(
            SpawnItemsRoutine(itemsToSpawn, _gameManager.SpawnPosition, _gameManager.SpawnReleaseTime, repeat));
    }

    IEnumerator<Wait> SpawnItemsRoutine(
        EnumItemTypeStd[] itemsToSpawn, SpawnPosition spawnPosition, SpawnReleaseTime releaseTime, int repeat)
    {
        bool instant = IsSpawnInstant(spawnPosition, releaseTime);
        bool activated = releaseTime == SpawnReleaseTime.Individual;
        var spawned = new List<ItemBehavior>();
        foreach (var type in itemsToSpawn)
        {
            for (int copy = 0; copy < repeat; copy++)
            {
                var position = GetSpawnPosition(spawnPosition);
                if (SpawnItem(type, position, activated, GetInitialForce(spawnPosition)) is not { } item) continue;
                if (activated) Tumble(item);
                spawned.Add(item);
            }
            if (!instant) yield return Wait.FixedStep;
        }

        if (releaseTime != SpawnReleaseTime.AllAtOnce) yield break;
        yield return Wait.Seconds(HoldBeforeRelease);
        foreach (var item in spawned.Where(item => !item.IsGone))
        {
            item.SetActiveState(true);
            item.RB.AddImpulse(GetInitialForce(spawnPosition));
            Tumble(item);
        }
    }

    /// <summary>
    /// Sets a live item spinning, as a batch does. A letter only turns about the upright, so that it lands lying
    /// face up, as the horizontal items are meant to: tumbled, half of them landed face down and read mirrored.
    /// </summary>
    // Without it a thin pile lands in neat rows, all the same way up.
    public static void Tumble(ItemBehavior item)
    {
        var spin = Rng.InsideBall * TumbleSpeed;
        item.RB.Spin = item.IsHorizontal ? new Vector3(0, spin.Y, 0) : spin;
    }
}
