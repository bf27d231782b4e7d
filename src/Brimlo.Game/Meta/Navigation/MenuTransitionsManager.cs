using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.Hud;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Meta.Navigation;

/// <summary>Swaps the menu for a level, and back, behind the curtain.</summary>
public sealed class MenuTransitionsManager : ScreenTransition
{
    static readonly SceneStatic<MenuTransitionsManager> current = new();

    public static MenuTransitionsManager instance =>
        current.Value ??= Stage.Current.Scenes.Find<MenuTransitionsManager>(includeInactive: true)
            ?? throw new InvalidOperationException("The scene has no menu.");

    public required LoadingScreenManager LoadingScreenManager { get; init; }
    public required CanvasManager CanvasManager { get; init; }
    public required Node MenuCanvas { get; init; }
    public required Node MenuContainer { get; init; }
    public required Node GameCanvas { get; init; }
    public required Node GameContainer { get; init; }
    public required Node GameCamera { get; init; }

    static CoreGameManager _game => CoreGameManager.Instance;

    /// <summary>Fades the menu's screen; its scene object stays active, so that what runs in it goes on.</summary>
    Group MenuGroup => field ??= MenuCanvas.Add(new Group());

    static CoreUIManager CoreUiManager => _game.UIManager;

    public void GoToPlay(Level level, Action? OnLoadingEnded = null)
    {
        IsLoading = true;
        _game.SoundManager.PlaySound("play");
        _game.EventManager.SendMenuDismiss("main_menu");
        GameManager.Required.ChangeFeature(GameManager.Feature.gameplay);
        CoreUiManager.IsShowingStartScreen = false;
        var models = GameManager.Required.PrepareItemModels();
        BehindCurtain(
            swap: () =>
            {
                Show(menu: false);
                // Left for the level's start, it would slide out over the HUD only after the curtain has lifted.
                HeaderBehavior.INSTANCE.Hide();
                MainMenuManager.instance.DestroyDecors();
                GameCamera.SetActive(true);
            },
            ready: models,
            whenClear: () =>
            {
                _game.InputManager.OnStartNewGame();
                _game.OnRealGameStarts("home", level);
                OnLoadingEnded?.Invoke();
                IsLoading = false;
            });
    }

    public void GoToMenuFromPlay(Action? OnLoadingEnded = null)
    {
        IsLoading = true;
        GameManager.Required.ChangeFeature(GameManager.Feature.map);
        BehindCurtain(
            swap: () =>
            {
                Show(menu: true);
                CoreUiManager.BackHome();
                GameCamera.SetActive(false);
                MainMenuManager.instance.SpawnSection(isInit: false);
            },
            whenClear: () =>
            {
                IsLoading = false;
                OnLoadingEnded?.Invoke();
            });
    }

    /// <summary>
    /// Takes the menu out of sight, for a start that goes on into a level: the loading screen fades out before the
    /// curtain is down, and would show through a menu that the player does not reach.
    /// </summary>
    public void HideMenuOnTheWayToPlay()
    {
        MenuGroup.SetShown(false);
        HeaderBehavior.INSTANCE.Hide();
    }

    protected override void OnCreated() => current.Value = this;

    // The scene opens on the menu. The play area has been running until now, so its parts are ready for the boot.
    protected override void OnFirstRun()
    {
        Show(menu: true);
        GameCamera.SetActive(false);
    }

    void BehindCurtain(Action swap, Action whenClear, Task? ready = null) =>
        LoadingScreenManager.Fade(appear: true, () =>
        {
            swap();
            LoadingScreenManager.StartRoutine(ClearWhen(ready ?? Task.CompletedTask, whenClear));
        });

    // A level's first frames would stall on models still being built, so the curtain stays down until they are.
    IEnumerator<Wait> ClearWhen(Task ready, Action whenClear)
    {
        yield return Wait.Until(() => ready.IsCompleted);
        LoadingScreenManager.Fade(appear: false, whenClear);
    }

    void Show(bool menu)
    {
        MenuGroup.SetShown(true);
        MenuCanvas.SetActive(menu);
        MenuContainer.SetActive(menu);
        GameCanvas.SetActive(!menu);
        GameContainer.SetActive(!menu);
        CanvasManager.ShowMenuScreen(menu);
    }
}
