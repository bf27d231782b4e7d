/*
 * Runs the map tab: it builds the play button's label and the decor for the saved level, and
 * decides what a press of that button leads to. Init starts a routine that waits for the level
 * stat, then builds the section or, on the first level, goes straight into play. PlayCurrentLevel
 * opens the level chest, the booster popup or the lives popup, and the two popups report back
 * through LauchLevel and ExitTokenPopup. The decor, its shaker and its camera are replaced and
 * cleared together.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Boosters;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Meta.WorldMap;

namespace Brimlo.Game.Meta.MainMenu;

/// <summary>The map tab: the play button, the count toward the level chest, and the decor behind them.</summary>
public sealed partial class MainMenuManager : Component
{
    const int FirstLevel = 1;

    static readonly SceneStatic<MainMenuManager> current = new();

    /// <summary>Raised after each rebuild of the decor.</summary>
    public event Action? OnRebuildMap;

    public static MainMenuManager instance =>
        instanceOrNull ?? throw new InvalidOperationException("The scene has no main menu.");

    /// <summary>
    /// The search includes inactive objects, so the menu can be found before OnFirstRun has
    /// registered it. A null result is not remembered, and the next read searches again.
    /// </summary>
    public static MainMenuManager? instanceOrNull =>
        current.Value ??= Stage.Current.Scenes.Find<MainMenuManager>(includeInactive: true);

    public required PopupBoosters _popupBoosters { get; init; }
    public required PopupTokens _popupTokens { get; init; }
    public required Label StartButtonText { get; init; }

    public MainMenuScreenBehaviour? currentSpawnedAmbiance { get; private set; }
    public Shaker? _shaker { get; private set; }
    public Camera? GameCamera { get; private set; }
    public bool _boosterPopupOpen { get; private set; }
    public bool _tokenPopupOpen { get; private set; }

    public Node? decorCamera => currentSpawnedAmbiance?.DecorCamera;

    static InfoGamestat LevelStat => InfoGamestat.GetGameStat(EnumGamestatTypeStd.Level);

    /// <summary>
    /// Meaningful only once the stat is no longer negative; StartUp waits for that before reading
    /// it.
    /// </summary>
    static int Level => (int)LevelStat.ValueCurrentPersistent;

    static MainMenuAmbianceOrder Ambiances => CoreData.Instance.MainMenuAmbianceOrders;

    /// <summary>
    /// The match is exact: a theme that unlocks at level 12 makes this true at level 12 and false
    /// again at 13.
    /// </summary>
    public static bool IsCurrentLevelFirstOfAScreen() =>
        Ambiances.Themes.Any(screen => GameDataManager.GetThemeUnlockLevel(screen.Theme) == Level);

    /// <summary>Whether the menu has something to show that should not wait for another level.</summary>
    public static bool ForceReturnHome() => IsCurentButtonAChest() || IsCurrentLevelFirstOfAScreen();

    public void Init() => StartRoutine(StartUp());

    /// <summary>Rebuilds the play button's label and the decor for the current level.</summary>
    public void SpawnSection(bool isInit)
    {
        StartButtonText.Text = IsCurentButtonAChest() ? "Open" : $"<sprite index= 0> Level {Level}";
        // The old decor must go first, because DestroyDecors reaches it only through the field
        // that the next line overwrites.
        DestroyDecors();
        currentSpawnedAmbiance = DioramaLayout.Build(Ambiances.GetScreenVisual(Level, isInit), Node);
        // The camera is looked up below the shaker, so a decor without a shaker leaves GameCamera
        // null as well.
        _shaker = currentSpawnedAmbiance.Node.GetBelow<Shaker>(includeInactive: true);
        GameCamera = _shaker?.Node.GetBelow<Camera>(includeInactive: true);
        OnRebuildMap?.Invoke();
    }

    public void DestroyDecors()
    {
        // Switched off first: destruction waits for the end of the frame.
        currentSpawnedAmbiance?.Hidden().Node.Destroy();
        (currentSpawnedAmbiance, _shaker, GameCamera) = (null, null, null);
    }

    public void PlayCurrentLevel()
    {
        if (MenuManager.INSTANCE.IsShowingRewards) return;
        if (IsCurentButtonAChest()) OpenLevelChest();
        else if (GameManager.Required.tokenSystem.CanPlay()) OfferBoosters();
        else OfferLives();
    }

    public void ExitTokenPopup(bool exit)
    {
        // Cleared before the retry, because PlayCurrentLevel may open the lives popup again and
        // set the flag. In the other order it would read false with the popup open.
        _tokenPopupOpen = false;
        if (exit) PlayCurrentLevel();
    }

    public void LauchLevel(bool proceed)
    {
        _boosterPopupOpen = false;
        if (proceed) MenuTransitionsManager.instance.GoToPlay(GameManager.GetCurrentLevel());
    }

    protected override void OnFirstRun() => current.Value = this;

    protected override void OnDisabled() => DestroyDecors();

    IEnumerator<Wait> StartUp()
    {
        // Removing the handler first keeps a repeated Init from subscribing it twice.
        LevelStat.OnValueCurrentPersistentChanged -= OnLevelChanged;
        LevelStat.OnValueCurrentPersistentChanged += OnLevelChanged;
        while (LevelStat.ValueCurrentPersistent < 0) yield return Wait.Frame;
        if (Level != FirstLevel)
        {
            SpawnSection(isInit: true);
            yield break;
        }

        MenuTransitionsManager.instance.HideMenuOnTheWayToPlay();
        // At least one frame passes here even if the game has already loaded, and another follows
        // once it has.
        do yield return Wait.Frame;
        while (!CoreGameManager.Instance._hasGameLoaded);
        yield return Wait.Frame;

        var director = GameManager.Required;
        MenuTransitionsManager.instance.GoToPlay(director.LevelDatabaseList.Levels[FirstLevel]);
        director.ClosePopupThemeUnlock();
    }

    void OfferBoosters()
    {
        _boosterPopupOpen = true;
        _popupBoosters.InGame = false;
        _popupBoosters._popUp.Display($"Level {Level}", LauchLevel, "<sprite index= 0> PLAY");
    }

    void OfferLives()
    {
        _tokenPopupOpen = true;
        _popupTokens._popUp.Display("No more Lives...", ExitTokenPopup, "Next");
        _popupTokens.InGame = false;
    }
}
