/*
 * Builds the widgets of the leaderboard tab once and wires them together. Build makes the panels
 * and the loading box, gives them to a LeaderboardUI, and gives that view to a LeaderBoardManager,
 * which it returns. From then on, control runs from the tabs, area buttons and retry button to the
 * manager, and from there to the view. The rows are not made here: each panel only receives the
 * LeaderboardRows methods that the view calls when a board arrives.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Home;

namespace Brimlo.Game.Social.Leaderboard;

/// <summary>The leaderboard tab: a title, the three modes, and under them the panel of the mode shown.</summary>
public static class LeaderboardLayout
{
    /// <summary>
    /// The Y values are offsets from the top edge and go down as they get more negative, while the
    /// others are positive insets from the edges.
    /// </summary>
    const float TitleY = -96;
    const float ModesY = -252;
    const float PanelsTop = 330;
    const float AreaY = -72;
    const float ListTop = 150;
    const float Side = 30;
    const float ListBottom = 20;

    public static LeaderBoardManager Build(HomeScreen home)
    {
        var page = home.LeaderboardPage;
        page.Add(Ui.Backdrop(Palette.Special));
        var background = page.Add(Ui.Fill(Color.Clear).Named("Shade"));
        var content = page.Add(Ui.Layer("Leaderboard").Stretched(HomeScreen.PageInsets));
        var title = Ui.Ribbon("Leaderboard", Palette.Gold).Sized(780, 150).At(Anchor.Top, 0, TitleY);
        title.Label.FontSize(64);
        var modes = Ui.Tabs("Players", "Teams", "Friends").At(Anchor.Top, 0, ModesY);
        content.Holding(title, modes);

        var panels = content.Add(Ui.Layer("Panels").Stretched(0, PanelsTop, 0, 0));
        // Kept in a variable because its label also goes to the manager, which puts the name of
        // the player's country in place of "Country".
        var country = AreaButton(Icons.Flag, "Country");
        var players = Panel(panels, "Players", country, AreaButton(Icons.Globe, "World"));
        // Once a team board is displayed only one of these two stays visible: "My team" for a
        // player with a team, "All teams" for one without. Either asks for the same board again.
        var teams = Panel(panels, "Teams", AreaButton(Icons.Team, "My team"), AreaButton(Icons.Trophy, "All teams"));
        var friends = panels.Add(FriendsCard());
        var (loading, text, spinner, retry) = Loading(panels);

        var view = page.Node.Add(new LeaderboardUI
        {
            _textLoading = loading,
            _loadingText = text,
            _loadingSpinner = spinner,
            _retry = retry,
            _modes = modes,
            _leaderBoardSeparator = LeaderboardRows.Separator,
            _leaderBoardMargin = LeaderboardRows.Margin,
            _bgImage = background,
            Players = players,
            Teams = teams,
            Friends = friends,
        });
        // The view has to exist first: setting _leaderboardUI also writes this manager into the
        // view, whose methods read the mode and the local team from it.
        var manager = page.Node.Add(
            new LeaderBoardManager { _leaderboardUI = view, _textLocalCountry = country.Label });

        // The order of the tabs has to match the numbers of LeaderboardMode, since ShowMode
        // selects a tab by casting the mode to int.
        modes.Changed += mode => (mode switch
        {
            0 => (Action)manager.SetPlayerMode,
            1 => manager.SetTeamMode,
            _ => manager.SetFriendsMode,
        })();
        // The friends card is left out because it has no area buttons.
        foreach (var panel in (LeaderboardPanel[])[players, teams])
        {
            panel._buttonLocal.OnClick(() => manager.SelectArea(LeaderBoardManager.CountryArea));
            panel._buttonGlobal.OnClick(() => manager.SelectArea(LeaderBoardManager.WorldArea));
        }

        // Refresh asks for the mode and area in force at the click, not for the request that
        // failed.
        retry.OnClick(manager.Refresh);
        return manager;
    }

    // The button of the board shown is inert, and looks chosen as the raised one of the modes above it does; the
    // other is sunk into the page as the modes not chosen are.
    static ToyButton AreaButton(Picture icon, string text)
    {
        var button = Ui.Button(Palette.Night, icon, text).Named(text).Sized(470, 124).FontSize(44);
        button.InertTone = Palette.Gold;
        return button;
    }

    static LeaderboardPanel Panel(Element panels, string name, ToyButton local, ToyButton global)
    {
        var root = panels.Add(Ui.Layer(name));
        // The well reaches 10 units past the list on each side: its insets are 20, 140, 20 and 10
        // where the list has 30, 150, 30 and 20.
        root.Holding(
            Ui.Row(30, local, global).At(Anchor.Top, 0, AreaY),
            Ui.Well(Palette.Night).Stretched(Side - 10, ListTop - 10, Side - 10, 10));
        var list = root.Add(Ui.List(spacing: 14, padding: 10).Named($"{name} rows")
            .Stretched(Side, ListTop, Side, ListBottom));
        HomeScreen.EndClearOfTabBar(list, above: ListBottom);
        return new LeaderboardPanel
        {
            Root = root,
            _leaderBoardEntry = LeaderboardRows.Plain,
            _leaderBoardEntry_Player = LeaderboardRows.Highlighted,
            _parent = list.Content,
            _buttonLocal = local,
            _buttonGlobal = global,
            _scroll = list,
        };
    }

    /// <summary>
    /// A fixed card rather than a LeaderboardPanel: PanelOf gives null for friends, so the code
    /// that fills, clears and scrolls rows passes this mode by.
    /// </summary>
    static Element FriendsCard()
    {
        const string Text = "Friends have no board of their own. Play in a team with them, and climb the team board!";
        var card = Ui.Panel(Palette.Paper).Named("Friends").Sized(900, 600).At(Anchor.Top, 0, -350).Holding(
            Ui.Icon(Icons.Team, 190).At(Anchor.Top, 0, -150),
            Ui.Heading("Friends", 60).At(0, 20),
            Ui.Body(Text).Wrapping().Sized(780, 190).At(0, -130));
        return card.Element;
    }

    /// <summary>
    /// One box serves all the modes. The spinner and the retry button are returned separately
    /// because the view shows one or the other: the spinner while loading, the button after a
    /// failure.
    /// </summary>
    static (Group Group, Label Text, Element Spinner, ToyButton Retry) Loading(Element panels)
    {
        var spinner = Ui.Spinner(110).At(Anchor.Top, 0, -90);
        var text = Ui.Caption("Loading...", 46).Wrapping().Sized(720, 170).At(0, -40);
        var retry = Ui.Button(Palette.Go, Icons.Retry, "Retry").Named("Retry").Sized(340, 116).At(Anchor.Bottom, 0, 90);
        var box = Ui.Rounded(Palette.Dim).Named("Loading").Sized(800, 440).At(0, -40).Holding(spinner, text, retry);
        var group = box.Node.Add(new Group { Alpha = 0 });
        box.In(panels.Node);
        // Starts inactive as well as transparent. SetLoading and ShowNotice activate the node
        // before fading it in, and a fade to 0 deactivates it again.
        box.Node.SetActive(false);
        return (group, text, spinner.Element, retry);
    }
}
