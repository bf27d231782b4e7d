using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Tabs;

namespace Brimlo.Game.Tests.Meta.Home;

/// <summary>How the end of a list that runs down to the tab bar meets the raised tab.</summary>
static class ListEnds
{
    /// <summary>Scrolls the list to its end, where its last row must lie wholly above the raised tab.</summary>
    public static void AssertLastRowClearsTheRaisedTab(ScrollView list, Element lastRow)
    {
        list.ScrollTo(list.MaxOffset);
        var tabs = ButtonFooterManager.Instance;
        var card = tabs.SelectedCache.Node.Children[0].Require<Element>().ScreenRect;
        var icon = tabs.Buttons[(int)tabs.LastSelectedButton].Icon.Element.ScreenRect;
        float top = Math.Max(card.Max.Y, icon.Max.Y);
        float end = lastRow.ScreenRect.Y;
        Assert.True(end >= top, $"the last row of {list.Node.Name} ends at {end}, under the selected tab's {top}");
    }
}
