namespace Brimlo.Game.Meta.Screens;

// The start screen and the way back to it.
public partial class CoreUIManager
{
    const string MainMenuName = "main_menu";

    /// <returns>False when the start screen is showing already.</returns>
    public bool ShowStartScreen(bool isContinue)
    {
        if (!isContinue)
        {
            if (IsShowingStartScreen) return false;

            _game.EventManager.SendMenuDisplay(MainMenuName);
            CanvasManager?.ShowMenuScreen(true);
            IsShowingStartScreen = true;
        }

        return uiManagerSpecific.ShowStartScreen();
    }

    /// <summary>Runs behind the curtain, on the way from a level to the menu.</summary>
    public void BackHome()
    {
        CanvasManager?.ShowMenuScreen(true);
        _game.EventManager.SendMenuDisplay(MainMenuName);
        IsShowingDeathScreen = false;
        IsShowingStartScreen = true;
    }
}
