/*
 * Switches the admin window between its five pages. Every route ends in ShowTab, which uses the
 * tab's number as an index into the two arrays from Tabs, then activates one page, deactivates the
 * rest and recolours the buttons to match. The nodes and images come from outside, and this code
 * only changes their state.
 */
using Brimlo.Engine.UI;

namespace Brimlo.Game.DevTools.Admin;

// The window's tabs: one page shown at a time, its button lit.
public sealed partial class AdminScreenManager
{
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
    public TabType _currentTab { get; private set; }

    public void ShowInfoTab() => ShowTab(TabType.AdminTab);
    public void ShowLogTab() => ShowTab(TabType.LogsTab);
    public void ShowCustomTab() => ShowTab(TabType.CustomTab);
    public void ShowTweakableTab() => ShowTab(TabType.TweakableTab);
    public void ShowGameStatsTab() => ShowTab(TabType.GameStatsTab);

    /// <summary>
    /// An undefined value leaves the window as it is, because the number serves as an array index
    /// below. Each defined TabType therefore needs an entry in both arrays of Tabs.
    /// </summary>
    public void ShowTab(TabType tab)
    {
        if (!Enum.IsDefined(tab)) return;

        var (contents, buttons) = Tabs();
        int chosen = (int)tab;
        // For tab 2, page 2 goes on and pages 0, 1, 3 and 4 go off.
        SetActiveOrInactive(contents[chosen], [.. contents.Where((_, i) => i != chosen)]);
        SetButtonsColors(buttons[chosen], [.. buttons.Where((_, i) => i != chosen)]);
        _currentTab = tab;
    }

    public static void SetActiveOrInactive(Node activeObjs, List<Node> inactiveObjs) =>
        SetActiveOrInactive([activeObjs], inactiveObjs);

    /// <summary>
    /// Deactivation runs last, so a node in both lists ends up inactive.
    /// </summary>
    public static void SetActiveOrInactive(List<Node> activeObjs, List<Node> inactiveObjs)
    {
        SetActive(true, activeObjs);
        SetActive(false, inactiveObjs);
    }

    public static void SetActive(bool state, List<Node> objs) => objs.ForEach(node => node.SetActive(state));

    /// <summary>
    /// Repaints the unselected buttons as well, so the previously lit one need not be remembered.
    /// </summary>
    public void SetButtonsColors(Image activeButton, List<Image> inactiveButtons)
    {
        activeButton.Color = _selectedTabColor;
        inactiveButtons.ForEach(button => button.Color = _unselectedTabColor);
    }

    // In the order of TabType.
    (Node[] Contents, Image[] Buttons) Tabs() =>
        ([_infoTab, _logTab, _customTab, _tweakableTab, _gameStatsTab],
            [_infoButton, _logButton, _customButton, _tweakableButton, _gameStatsButton]);
}
