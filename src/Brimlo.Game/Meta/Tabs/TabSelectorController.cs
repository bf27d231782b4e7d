using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Tabs;

/// <summary>A strip of tabs inside a screen. It opens on its first tab each time it is enabled.</summary>
public sealed class TabSelectorController : Component
{
    /// <param name="Tab">The tab's button, which has an <see cref="Image"/>.</param>
    /// <param name="ObjectsToToggle">What is shown while the tab is selected.</param>
    public readonly record struct TabInfo(int index, Node Tab, IReadOnlyList<Node> ObjectsToToggle);

    public required IReadOnlyList<TabInfo> _tabsObjects { get; init; }

    /// <summary>The panel that lies over the other tabs and under the selected one.</summary>
    public required Node _body { get; init; }

    public required Picture _selectedImage { get; init; }
    public required Picture _unselectedImage { get; init; }

    /// <exception cref="InvalidOperationException">The node is not one of the tabs.</exception>
    public void SelectTab(Node selectedTab)
    {
        var selected = _tabsObjects.First(entry => entry.Tab == selectedTab);
        _body.SiblingIndex = int.MaxValue;
        selectedTab.SiblingIndex = int.MaxValue;
        foreach (var entry in _tabsObjects)
        {
            entry.Tab.Require<Image>().Picture = entry.Tab == selectedTab ? _selectedImage : _unselectedImage;
            if (entry.Tab != selectedTab) Show(entry, false);
        }

        // Last, since two tabs may share an object.
        Show(selected, true);
    }

    protected override void OnEnabled() => SelectTab(_tabsObjects[0].Tab);

    protected override void OnDisabled()
    {
        foreach (var entry in _tabsObjects) Show(entry, false);
    }

    static void Show(TabInfo entry, bool shown)
    {
        foreach (var node in entry.ObjectsToToggle) node.SetActive(shown);
    }
}
