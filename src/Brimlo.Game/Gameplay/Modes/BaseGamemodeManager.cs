using System.Diagnostics.CodeAnalysis;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Difficulty;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Gameplay.Merging;
using Brimlo.Game.Gameplay.Receiving;
using Brimlo.Game.Gameplay.Spawning;
using Brimlo.Game.Gameplay.Tutorial;

namespace Brimlo.Game.Gameplay.Modes;

/// <summary>The rules of one attempt at a level. The director builds one at every level start and ticks it.</summary>
public abstract partial class BaseGamemodeManager
{
    const float ClearDelay = 0.01f;

    readonly EnumLogLevel _logLevel;
    readonly List<Routine> routines = [];

    protected BaseGamemodeManager(Level level, GameManager gameManager, EnumLogLevel logLevel)
    {
        (_currentLevel, _gameManager, _logLevel) = (level, gameManager, logLevel);
        ItemsTotal = level._itemCount;
        SpawnedItems = new List<ItemBehavior>(2 * Math.Max(0, ItemsTotal));
        spawner = new BaseGameModeSpawner(this);
        ComputeTimeLeft();
    }

    public GameManager _gameManager { get; }
    public Level _currentLevel { get; }
    public BaseGameModeSpawner spawner { get; }
    public LevelConfig CurrentLevelConfig { get; private set; }

    /// <summary>Every item that is still in play.</summary>
    public List<ItemBehavior> SpawnedItems { get; }

    public int _itemsLeft => SpawnedItems.Count;

    /// <summary>The level's pair count as it stood before the difficulty service replaced it.</summary>
    public int ItemsTotal { get; }

    /// <summary>The seconds left.</summary>
    public float _currentTimeToFinish { get; set; }

    public float _timeToFinish { get; private set; }
    public bool IsTimerFrozen { get; set; }

    /// <summary>Whether a pair of cubes makes the next cube.</summary>
    public bool EffectOnMatch { get; set; } = true;

    protected ReceiverBehavior _receiver => _gameManager.Receiver;

    /// <summary>Builds the level's mode and sets it up; its first items exist when this returns.</summary>
    public static BaseGamemodeManager GetGameManager(Level level, GameManager gameManager, EnumLogLevel logLevel)
    {
        BaseGamemodeManager mode = level.GameMode switch
        {
            GAMEMODE.Normal => new NormalGameModeManager(level, gameManager, logLevel),
            GAMEMODE.Tuto => new TutorielGameModeManager(level, gameManager, logLevel),
            GAMEMODE.DeuxMilleQuaranteHuit or GAMEMODE.DeuxMilleQuaranteHuitSingle
                or GAMEMODE.DeuxMilleQuaranteHuitBorder =>
                new DMQGameModeManager(level, gameManager, logLevel),
            _ => throw new ArgumentOutOfRangeException(nameof(level.GameMode), level.GameMode, null),
        };
        mode.Setup();
        return mode;
    }

    public virtual void Update()
    {
        DispatchTouch();
        if (IsWin()) CompleteLevel();
        if (IsLose()) FailLevel();
        if (!IsTimerFrozen) _currentTimeToFinish = Math.Max(0, _currentTimeToFinish - Time.Delta);
        ComboDecay();
        spawner.Update();
    }

    public abstract bool IsWin();

    public abstract bool IsLose();

    public virtual void CompleteLevel()
    {
        ClearItems();
        _gameManager.GameCore.CompletedLevel(_currentLevel.LevelIndex);
        _gameManager.CompletedLevel();
    }

    public virtual void FailLevel()
    {
        ResetComboMultiplier();
        _gameManager.coreUIManager.ShowDeathScreen(false, 0, _itemsLeft / 2);
        _gameManager.GameCore.TogglePause(true, false, false);
    }

    /// <summary>
    /// Runs a routine on the director that must not outlive this board: <see cref="ClearItems"/> ends it.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        routines.RemoveAll(static routine => routine.IsDone);
        var started = _gameManager.StartRoutine(steps);
        routines.Add(started);
        return started;
    }

    /// <summary>
    /// Removes every item and ends all that was under way, so that nothing runs on into the next level.
    /// </summary>
    public void ClearItems()
    {
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
        _currentItem = null;
        _receiver.Clear();
        foreach (var item in SpawnedItems.Where(item => !item.IsGone))
        {
            // It lingers for a frame, in which it must neither take a slot nor shove the next level's items.
            item.ItemCollider.Enabled = false;
            item.Node.Destroy(ClearDelay);
        }
        SpawnedItems.Clear();
        OnQuit();
    }

    public virtual void OnQuit() => _receiver.OnMakePair -= OnMakePair;

    public ItemBehavior? SpawnItem(EnumItemTypeStd item) => SpawnItem(item, spawner.GetRandomPosInBound());

    public ItemBehavior? SpawnItem(EnumItemTypeStd itemEnum, Vector3 position) => spawner.SpawnItem(itemEnum, position);

    protected virtual void Setup()
    {
        _receiver.OnMakePair += OnMakePair;
        SetupSpawnerItemList();
        SetupSpawner();
        StartRoutine(SpawnLevelItems());
    }

    protected abstract void SetupSpawner();

    protected abstract IEnumerator<Wait> SpawnLevelItems();

    protected virtual void OnMakePair(ItemBehavior item, ItemBehavior item2)
    {
        SpawnedItems.Remove(item);
        SpawnedItems.Remove(item2);
        if (EffectOnMatch) EffectsOnMatch.OnMatchItem(item, item2);
    }

    [MemberNotNull(nameof(CurrentLevelConfig))]
    void ComputeTimeLeft()
    {
        Trace($"Items total : {ItemsTotal}");
        CurrentLevelConfig = _gameManager.DifficultyManager.GetConfigForLevel(_currentLevel.LevelIndex);
        _timeToFinish = _currentTimeToFinish = CurrentLevelConfig.NbSecondsToCompleteLevel;
        _currentLevel.ItemCount = CurrentLevelConfig.NbItems;
        Trace($"[AdaptiveDifficulty] Time to complete :{_timeToFinish}");
        Trace($"[AdaptiveDifficulty] items in level : {_currentLevel._itemCount}");
        Trace($"[AdaptiveDifficulty] modifier : {CurrentLevelConfig.Modifier}");
    }

    void Trace(string line)
    {
        if (_logLevel != EnumLogLevel.disabled) Log.Info(line);
    }
}
