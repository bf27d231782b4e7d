using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Screens;
using Brimlo.Game.Meta.Tabs;

namespace Brimlo.Game.Meta.Home;

/// <summary>
/// The frame of the home screen: the header, the tab bar and a page for each tab, which its feature fills. A page
/// covers the whole screen and is switched off while another is shown, and during a level. So what must always run
/// does not belong on it.
/// </summary>
public sealed class HomeScreen
{
    /// <summary>The room that a page's content leaves for the header and the tab bar.</summary>
    public static readonly Insets PageInsets = new(0, HeaderLayout.Height, 0, TabBarLayout.Height);

    // Between the last row of a list scrolled to its end and the top of the selected tab.
    const float ListEndGap = 30;

    public HomeScreen()
    {
        Canvas = Canvas.Create("Home screen", ScreenOrder.Menu);
        StorePage = Page("Store page");
        CollectionPage = Page("Collection page");
        var mapPage = Page("Map page").Shown();
        TeamPage = Page("Team page");
        LeaderboardPage = Page("Leaderboard page");
        Map = new MainMenuLayout(mapPage);
        TabBar = TabBarLayout.Build(Canvas, [StorePage, CollectionPage, mapPage, TeamPage, LeaderboardPage]);
        Header = HeaderLayout.Build();
    }

    public Canvas Canvas { get; }
    public Element StorePage { get; }
    public Element CollectionPage { get; }
    public Element TeamPage { get; }
    public Element LeaderboardPage { get; }
    public MainMenuLayout Map { get; }
    public ButtonFooterManager TabBar { get; }
    public HeaderBehavior Header { get; }

    /// <summary>
    /// Gives a list that runs down to the tab bar the room after its last row that lets the row scroll clear of the
    /// selected tab, which stands above the bar where the pages end.
    /// </summary>
    /// <param name="above">How far the list's bottom edge lies above the bar.</param>
    public static void EndClearOfTabBar(ScrollView list, float above = 0)
    {
        var layout = list.Content.Node.Require<Layout>();
        float room = TabBarLayout.RaisedTabTop - TabBarLayout.Height + ListEndGap - above;
        if (layout.Padding.Bottom < room) layout.Padding = layout.Padding with { Bottom = room };
    }

    Element Page(string name) => Canvas.Add(Ui.Layer(name).Hidden());
}
