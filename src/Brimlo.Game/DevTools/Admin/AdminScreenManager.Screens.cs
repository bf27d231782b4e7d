using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.DevTools.Admin;

// The framework's own screens and the debug drawings, which only the panel opens.
public sealed partial class AdminScreenManager
{
    /// <summary>Closes the window, so that the settings screen can take the pointer.</summary>
    public void OpenSettings()
    {
        ShowPopup();
        _coreGame.UIManager._settingsScreen.DisplayScreen();
    }

    public void OpenStatsMenu()
    {
        ShowPopup();
        _coreGame.UIManager.menuStats.Show();
    }

    /// <summary>Shows or hides the overlay with the drawings of the scene's objects.</summary>
    public static void ShowDebugDrawings(bool shown) => DebugLines.IsShown = shown;
}
