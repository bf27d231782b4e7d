using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Meta.Screens;

/// <summary>The central UI controller. While one of its three flags is set, no game is running.</summary>
public class CoreUIManager : Component
{
    /// <summary>
    /// The canvas that effects on the screen are put on. A scene that brings none gets one at first use.
    /// </summary>
    public Canvas canvasInteractive { get => field ??= Canvas.Create("Interactive").In(Node); init; }

    /// <summary>The parent of the texts that fly over the screen.</summary>
    public Node rootAllUIEffects { get => field ??= canvasInteractive.Node.AddChild("UIEffects"); init; }

    public bool IsShowingDeathScreen { get; set; }

    public bool IsShowingStartScreen { get; set; }

    public bool IsShowingPopUp { get; set; }

    public BaseUIManager uiManagerSpecific => CoreGameManager.Instance.uiManagerSpecific;

    public void Init(CoreGameManager game)
    {
        IsShowingPopUp = false;
        uiManagerSpecific.Init(game);
    }

    public void ShowDeathScreen(bool isSuccess, float timeLeft, int pairsLeft) => IsShowingDeathScreen = true;

    public void Reset() => uiManagerSpecific.Reset();

    public void DoUpdate() => uiManagerSpecific.DoUpdate();
}
