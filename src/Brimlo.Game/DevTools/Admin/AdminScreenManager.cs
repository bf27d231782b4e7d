using Brimlo.Engine.Graphics;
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
    public required Node _logTab { get; init; }
    public required Node _infoTab { get; init; }
    public required Node _customTab { get; init; }
    public required Node _gameStatsTab { get; init; }
    public required Node _tweakableTab { get; init; }
    public required Image _logButton { get; init; }
    public required Image _tweakableButton { get; init; }
    public required Image _infoButton { get; init; }
    public required Image _customButton { get; init; }
    public required Image _gameStatsButton { get; init; }
    public required Color _selectedTabColor { get; init; }
    public required Color _unselectedTabColor { get; init; }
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
    public TabType _currentTab { get; private set; }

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

    public void ShowInfoTab() => ShowTab(TabType.AdminTab);
    public void ShowLogTab() => ShowTab(TabType.LogsTab);
    public void ShowCustomTab() => ShowTab(TabType.CustomTab);
    public void ShowTweakableTab() => ShowTab(TabType.TweakableTab);
    public void ShowGameStatsTab() => ShowTab(TabType.GameStatsTab);

    public void ShowTab(TabType tab)
    {
        if (!Enum.IsDefined(tab)) return;

        var (contents, buttons) = Tabs();
        int chosen = (int)tab;
        SetActiveOrInactive(contents[chosen], [.. contents.Where((_, i) => i != chosen)]);
        SetButtonsColors(buttons[chosen], [.. buttons.Where((_, i) => i != chosen)]);
        _currentTab = tab;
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

    public static void SetActiveOrInactive(Node activeObjs, List<Node> inactiveObjs) =>
        SetActiveOrInactive([activeObjs], inactiveObjs);

    public static void SetActiveOrInactive(List<Node> activeObjs, List<Node> inactiveObjs)
    {
        SetActive(true, activeObjs);
        SetActive(false, inactiveObjs);
    }

    public static void SetActive(bool state, List<Node> objs) => objs.ForEach(node => node.SetActive(state));

    public void SetButtonsColors(Image activeButton, List<Image> inactiveButtons)
    {
        activeButton.Color = _selectedTabColor;
        inactiveButtons.ForEach(button => button.Color = _unselectedTabColor);
    }

    protected override void OnLateFrame()
    {
        if (_allowPanelDisplay) _debugLogManager.Pump();
    }

    // In the order of TabType.
    (Node[] Contents, Image[] Buttons) Tabs() =>
        ([_infoTab, _logTab, _customTab, _tweakableTab, _gameStatsTab],
            [_infoButton, _logButton, _customButton, _tweakableButton, _gameStatsButton]);
}
