using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Meta.Hud;
using Brimlo.Game.Meta.LevelEnd;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Screens;

/// <summary>
/// The central UI controller. While one of its three flags is set, no game is running. The game's screens are
/// optional here, so that a scene without them still boots.
/// </summary>
public partial class CoreUIManager : Component
{
    /// <summary>The canvas for effects on the screen. A scene that brings none gets one at first use.</summary>
    public Canvas canvasInteractive
    {
        get => field ??= Canvas.Create("Interactive", ScreenOrder.Effects).In(Node);
        init;
    }

    /// <summary>The parent of the texts that fly over the screen.</summary>
    public Node rootAllUIEffects { get => field ??= canvasInteractive.Node.AddChild("UIEffects"); init; }

    public PopupMessage PopupMessage => field ??= PopupMessage.Build(Messages);

    public CanvasManager? CanvasManager { get; init; }
    public GameOverBehavior? OutOfTime { get; init; }

    /// <summary>Debug readouts, which a release build hides.</summary>
    public Label? txtFPS { get; init; }

    public Label? txtMemory { get; init; }
    public Label? txtDebug { get; init; }
    public bool IsShowingDeathScreen { get; set; }
    public bool IsShowingStartScreen { get; set; }
    public bool IsShowingPopUp { get; set; }

    public BaseUIManager uiManagerSpecific => _game.uiManagerSpecific;

    CoreGameManager _game { get => field ?? CoreGameManager.Instance; set; }

    Node Messages => field ??= Canvas.Create("Messages", ScreenOrder.Messages).In(Node).Node;

    public void Init(CoreGameManager game)
    {
        _game = game;
        _adminPanel?.Init();
        IsShowingPopUp = false;
        uiManagerSpecific.Init(game);
    }

    public void Reset()
    {
        if (_game.GameOptions.isRelease)
        {
            txtFPS?.Hidden();
            txtMemory?.Hidden();
            txtDebug?.Hidden();
        }

        uiManagerSpecific.Reset();
        CanvasManager?.Reset();
    }

    public void DoUpdate()
    {
        uiManagerSpecific.DoUpdate();
        _questBanner?.DoUpdate();
    }

    public void DisplayMessagePopup(string message, string title, Action<bool>? action, string proceed)
    {
        PopupMessage._popUp.Display(title, action, proceed);
        PopupMessage.Init(message);
    }

    public void OnChangedNbPoints() { }

    public virtual void OnToggleNotificationTop(bool isActive) => uiManagerSpecific.OnToggleNotificationTop(isActive);

    void SetPaused(bool paused) => _game.TogglePause(paused, isChangeTimeScale: false, displayAd: false);
}
