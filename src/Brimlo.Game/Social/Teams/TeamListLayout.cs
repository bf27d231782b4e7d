/*
 * Builds the strip shown to a player without a team and wires its widgets to the behaviours that
 * act on them. Build adds the strip hidden, makes one pane for each tab and returns the panes
 * together with the search pane, which TeamScreens passes on to TeamsUI. The join and search panes
 * both make their rows through Cell, so a change to the cell shows in both. In each pane the
 * elements come first, because the behaviours take them in their initialisers, and the click
 * handlers come last, because they call the behaviours.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Home;

namespace Brimlo.Game.Social.Teams;

/// <summary>The strip for a player without a team: the open teams, the search and the creation.</summary>
static class TeamListLayout
{
    const int RequestedTeams = 30;
    const int CreateCost = 200;
    /// <summary>
    /// The inset that each pane leaves at its top, so that its content starts below the tab bar.
    /// </summary>
    const float PaneTop = 190;

    public static (TabPanes Strip, Element SearchPane) Build(Element view)
    {
        var strip = view.Add(Ui.Layer("Without team").Hidden());
        var tabs = strip.Add(Ui.Tabs("Join", "Search", "Create").Named("Team tabs").At(Anchor.Top, 0, -90));
        var join = JoinPane(strip.Add(Ui.Layer("Join pane").Stretched(0, PaneTop, 0, 0)));
        var search = SearchPane(strip.Add(Ui.Layer("Search pane").Stretched(0, PaneTop, 0, 0)));
        var create = CreatePane(strip.Add(Ui.Layer("Create pane").Stretched(0, PaneTop, 0, 0)));
        // Panes are listed in the order of the tab captions, Join, Search, Create. Change one
        // order and the other must follow, or a tab opens the wrong pane.
        var panes = strip.Node.Add(new TabPanes { Strip = tabs, Panes = [join.Node, search.Node, create.Node] });
        return (panes, search);
    }

    /// <summary>A team to join, with its members over the room that teams have.</summary>
    public static TeamCellBehaviour Cell(Element parent)
    {
        var join = Ui.Button(Palette.Go, "Join").Sized(230, 116).FontSize(50).Docked(Anchor.Right, -30, 4);
        var icon = Ui.Icon(Icons.Shield, 120).At(Anchor.Left, 100, 6);
        var name = Ui.Heading("", 50).Verbatim().AlignLeft().Wide(520).Docked(Anchor.Left, 190, 30);
        var count = Ui.Note("", 38).AlignLeft().Wide(200).Docked(Anchor.Left, 250, -34);
        // The card is put under the parent here, so one call to Cell adds a whole row and the
        // caller need not add it again. The behaviour that comes back sits on the card's node.
        var card = Ui.Card().Named("Team cell").Tall(180).In(parent.Node).Holding(
            icon, name, Ui.Icon(Icons.Team, 52).Docked(Anchor.Left, 190, -32), count, join);
        var cell = card.Node.Add(
            new TeamCellBehaviour { TeamName = name, TeamMembersCount = count, TeamIcon = icon, JoinButton = join });
        join.OnClick(cell.OnClickJoin);
        return cell;
    }

    static Element JoinPane(Element pane)
    {
        var list = pane.Add(Ui.List(spacing: 20).Named("Open teams").Stretched(30, 0, 30, 0));
        HomeScreen.EndClearOfTabBar(list);
        var loader = pane.Add(Ui.Spinner().At(Anchor.Top, 0, -200));
        // Starts hidden while the spinner does not. Both go to JoinTeamBehaviour, which is given
        // nothing else to tell a list still loading from one with no teams.
        var empty = pane.Add(Ui.Well().Sized(900, 300).At(Anchor.Top, 0, -230).Holding(
            Ui.Icon(Icons.Team, 150).At(0, 50),
            Ui.Heading("No team has room right now. Found your own!", 44).Wrapping().Wide(780).At(0, -80)).Hidden());
        pane.Node.Add(new JoinTeamBehaviour
        {
            numberOfRequestedGroups = RequestedTeams,
            TeamCellTemplate = Cell,
            TeamCellsContainer = list.Content,
            loader = loader.Node,
            Empty = empty.Node,
        });
        return pane;
    }

    static Element SearchPane(Element pane)
    {
        // This column is both the home of the search bar and the container for the found cells, so
        // the results line up below the bar. Emptying the whole column would take the bar away
        // too.
        var results = pane.Add(Ui.Column(30).Named("Search results").Docked(Anchor.Top, 0, -10)).Element;
        // With stretching off, children keep their own width, which is why the bar is sized to
        // 1000 and the cell template below sets 1000 as well.
        results.Node.Require<Column>().StretchesChildren = false;
        var field = Ui.Field("Team name").Named("Search name").Sized(540, 120);
        var button = Ui.Button(Palette.Neutral, Icons.Search, "Search").Sized(290, 130).FontSize(46);
        results.Add(Ui.Panel().Named("Search bar").Sized(1000, 330)).Holding(
            Ui.Heading("Find a team by its name", 48).At(Anchor.Top, 0, -80),
            field.At(-150, -50),
            button.At(270, -50));
        var search = pane.Node.Add(new SearchTeamBehaviour
        {
            TeamCellTemplate = parent => Cell(parent).Wide(1000),
            TeamCellsContainer = results,
            _buttonSearch = button,
        });
        // The button and the field's own submit lead to the same search. Both pass the field
        // itself, and the event's argument is ignored, so the two cannot search for different
        // texts.
        button.OnClick(() => search.SearchTeam(field));
        field.Submitted += _ => search.SearchTeam(field);
        return pane;
    }

    static Element CreatePane(Element pane)
    {
        // Uncapped, as the nickname's field is: the button says when a name is too long.
        var field = Ui.Field("Team name").Named("New team name");
        // The button gets no caption here. Its label goes to CreateTeamBehaviour along with the
        // cost, so the text is set there.
        var button = Ui.Button(Palette.Buy).Named("Create team").Sized(620, 160).FontSize(60);
        pane.Add(Ui.Panel().Sized(1000, 1080).At(Anchor.Top, 0, -560)).Holding(
            Ui.Glow(420).At(Anchor.Top, 0, -220),
            Ui.Icon(Icons.Team, 260).At(Anchor.Top, 0, -220).Also(new Bob()),
            Ui.Heading("Found your own team", 56).At(Anchor.Top, 0, -420),
            Ui.Body("Team mates chat together and send each other lives.", 44).Wrapping().Sized(800, 130)
                .At(Anchor.Top, 0, -540),
            field.At(Anchor.Top, 0, -700),
            button.At(Anchor.Top, 0, -890));
        // Both length limits are given as exclusive bounds. A minimum of 0 turns away an empty
        // name but lets one letter pass, and a maximum of MaxLength + 1 still accepts a name of
        // exactly MaxLength letters.
        var create = pane.Node.Add(new CreateTeamBehaviour
        {
            TeamName = field,
            CreateButtonText = button.Label,
            CreateTeamButton = button,
            CreateTeamCost = CreateCost,
            _nameMinimumLength = 0,
            _tooShort = "Name too short",
            _nameMaximumLength = Protocol.Backend.NameRules.MaxLength + 1,
            _tooLong = "Name too long",
        });
        button.OnClick(create.CreateTeam);
        return pane;
    }
}
