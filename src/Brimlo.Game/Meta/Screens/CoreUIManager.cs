using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Meta.Screens;

/// <summary>The central UI controller. While one of its three flags is set, no game is running.</summary>
public class CoreUIManager : Component
{
    public bool IsShowingDeathScreen { get; set; }

    public bool IsShowingStartScreen { get; set; }

    public bool IsShowingPopUp { get; set; }

    public BaseUIManager uiManagerSpecific => CoreGameManager.Instance.uiManagerSpecific;

    public void Init(CoreGameManager game)
    {
        IsShowingPopUp = false;
        uiManagerSpecific.Init(game);
    }

    public void Reset() => uiManagerSpecific.Reset();

    public void DoUpdate() => uiManagerSpecific.DoUpdate();
}
