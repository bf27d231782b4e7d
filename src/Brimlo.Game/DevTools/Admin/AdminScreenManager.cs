using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Registry;
using Brimlo.Providers.Device;

namespace Brimlo.Game.DevTools.Admin;

/// <summary>
/// The testers' hidden window, opened by a tap shortcut or a floating button. Nothing of it is saved: every switch
/// starts from the scene's value.
/// </summary>
public sealed partial class AdminScreenManager : Component
{
    public CoreData coreData { get => field ?? _coreGame.CoreData; init; }

    public CoreGameManager _coreGame { get => field ?? CoreGameManager.Instance; init; }
    public required Node _fpsText { get; init; }
    public required Node _memoryText { get; init; }

    /// <summary>Whether the panel exists in this build at all. Release options switch it off.</summary>
    public bool _allowPanelDisplay { get; set; } = true;

    public bool _showAdminButton { get; set; }
    public bool _enableShortcut { get; private set; }
    public required Group _adminWindowCanvasGroup { get; init; }
    public required AdminPopup _popupManager { get; init; }
    public required ToggleButton _fpsToggle { get; init; }
    public required ToggleButton _memoryToggle { get; init; }
    public required ToggleButton _shortcutToggle { get; init; }
    public required ToggleButton _adminScreenVisibilityButtonToggle { get; init; }
    public bool _fpsOn { get; set; }
    public bool _memoryOn { get; set; }
    public required Label _buildVersion { get; init; }
    public required Label _isReleaseText { get; init; }
    public Vector2 customTabScroll { get; set; }
    public required LogConsole _debugLogManager { get; init; }

    public bool IsWindowShown => _adminWindowCanvasGroup.Alpha > 0;

    public void Init()
    {
        // A release build keeps the panel and its button from the players, whatever the scene asks for.
        if (coreData.OptionsTemplate.isRelease) (_allowPanelDisplay, _showAdminButton) = (false, false);

        Node.SetActive(_allowPanelDisplay);
        _enableShortcut = _allowPanelDisplay;
        if (_allowPanelDisplay) _debugLogManager.StartConsole();

        _popupManager.Init();
        _adminScreenVisibilityButtonToggle.State = _showAdminButton;
        _shortcutToggle.State = _enableShortcut;
        if (_showAdminButton) ShowPopup();
        else if (_enableShortcut) _popupManager.Node.SetActive(false);
        else
        {
            _fpsToggle.State = _fpsOn = false;
            _memoryToggle.State = _memoryOn = false;
            _popupManager.Node.SetActive(false);
        }

        _fpsToggle.State = _fpsOn;
        _fpsText.SetActive(_fpsOn);
        _memoryToggle.State = _memoryOn;
        _memoryText.SetActive(_memoryOn);

        _buildVersion.Text = "Version : " + DeviceFacts.AppVersion;
        _isReleaseText.Text = "Is release ? " + (coreData.OptionsTemplate.isRelease ? "Yes" : "No");
        foreach (var toggle in (ToggleButton[])[_fpsToggle, _memoryToggle, _adminScreenVisibilityButtonToggle, _shortcutToggle])
            toggle.InitToggle();
        InstantiateGameStatOverride();
    }

    public void ShowAdminWindow()
    {
        _adminWindowCanvasGroup.SetShown(true);
        _popupManager.Hide();
        ShowTab(TabType.AdminTab);
    }

    /// <summary>Closes the admin window, and brings the floating button back when it is wanted.</summary>
    public void ShowPopup()
    {
        _adminWindowCanvasGroup.SetShown(false);
        if (_showAdminButton) _popupManager.Show();
    }

    public void ToggleFps()
    {
        _fpsOn = !_fpsOn;
        _fpsText.SetActive(_fpsOn);
    }

    public void ToggleMemory()
    {
        _memoryOn = !_memoryOn;
        _memoryText.SetActive(_memoryOn);
    }

    public void ToggleShortcut()
    {
        _enableShortcut = !_enableShortcut;
        DropShortcut();
    }

    /// <summary>A button switched on shows the next time the window closes.</summary>
    public void ToggleAdminButtonVisibility()
    {
        if (_showAdminButton) _popupManager.Hide();
        _showAdminButton = !_showAdminButton;
        _popupManager.Node.SetActive(_showAdminButton);
    }

    protected override void OnLateFrame()
    {
        if (_allowPanelDisplay) _debugLogManager.Pump();
    }
}
