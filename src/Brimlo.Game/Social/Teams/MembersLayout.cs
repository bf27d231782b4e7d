/*
 * Builds the widgets of the member list in code and wires them to the behaviours that drive them.
 * Build makes the header, the list and the popover first, because MyTeamBehaviour needs them all
 * when it is created. The behaviour gets two cell makers, one for the local player and one for
 * everyone else, and calls them for each member. Both end in Cell, which OtherCell also opens to
 * other lists.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Home;

namespace Brimlo.Game.Social.Teams;

/// <summary>The member list of the player's team, and the cells that the team popups list too.</summary>
static class MembersLayout
{

    public static MyTeamBehaviour Build(Element pane)
    {
        var count = Ui.Caption("", 50).Wide(300);
        pane.Add(Ui.Ribbon("Members", Palette.Special).Sized(700, 140).At(Anchor.Top, 0, -70));
        pane.Add(Ui.Pill(Palette.Night.Base).Sized(260, 76).At(Anchor.Top, 0, -170))
            .Holding(count.Stretched(10, 0, 10, 6));
        var list = pane.Add(Ui.List(spacing: 16).Named("Members").Stretched(30, 220, 30, 0));
        HomeScreen.EndClearOfTabBar(list);
        var popover = Popover(pane);
        // The templates are functions, so no cell exists until the behaviour fills the list. The
        // single count label goes in as a list of one, since the behaviour writes to several.
        return pane.Node.Add(new MyTeamBehaviour
        {
            _teamUserCellBehaviourTemplate = parent => Cell(parent, own: false),
            _teamLocalPlayerCellBehaviourTemplate = parent => Cell(parent, own: true),
            _usersCellsContainer = list.Content,
            _textMemberCount = [count],
            _teamAdminPopover = popover,
        });
    }

    public static GroupUserCell OtherCell(Element parent) => Cell(parent, own: false);

    static GroupUserCell Cell(Element parent, bool own)
    {
        // The medal and the rank number share one spot because GroupUserCell.Setup shows only one
        // of them: it hides the medal or blanks the number.
        var medal = Ui.Icon(Icons.MedalGold, 110).At(Anchor.Left, 80, 6);
        var rank = Ui.Title("", 60).Outlined(Palette.Neutral.Line).Wide(110).At(Anchor.Left, 80, 6);
        var name = Ui.Heading("", 48).Verbatim().AlignLeft().Wide(440).Docked(Anchor.Left, 160, 26);
        // Both titles sit in the same place, as a member has one role and Setup turns on at most
        // one of them.
        var leader = Ui.Tag("Leader", Palette.Gold).Sized(200, 60).Docked(Anchor.Left, 160, -34);
        var coLeader = Ui.Tag("Co-leader", Palette.Neutral).Sized(220, 60).Docked(Anchor.Left, 160, -34);
        var level = Ui.Caption("", 46).Outlined(Palette.Go.Line).Wide(150);
        var helps = Ui.Heading("", 44).Wide(80);
        var card = Ui.Card(own ? Palette.Gold : null).Named(own ? "My cell" : "Member cell").Tall(160).In(parent.Node)
            .Holding(
                medal, rank, name, leader, coLeader,
                Ui.Note("Level", 32).Wide(150).Docked(Anchor.Right, -190, 38),
                Ui.Pill(Palette.Go.Base).Sized(150, 64).Docked(Anchor.Right, -190, -22)
                    .Holding(level.Stretched(6, 0, 6, 6)),
                Ui.Note("Helps", 32).Wide(110).Docked(Anchor.Right, -44, 38),
                helps.Docked(Anchor.Right, -56, -22));
        var cell = card.Node.Add(new GroupUserCell
        {
            _textPlayerName = name,
            _textPlayerLevel = level,
            _textPlayerHelps = helps,
            _textPlayerRank = rank,
            _textTitleAdmin = leader.Node,
            _textTitleCoAdmin = coLeader.Node,
            _topRankingSprites = RankMedals.TopThree,
            _topRankingImage = medal,
        });
        // Setup leaves the titles alone for a role it does not know, so they must start hidden, or
        // such a member would carry both.
        leader.Hidden();
        coLeader.Hidden();
        // The button comes after the cell because its handler is the cell's own method.
        card.Node.Add(new Button()).OnClick(cell.OnClickCell);
        return cell;
    }

    static TeamAdminPopover Popover(Element pane)
    {
        var box = pane.Add(Ui.Box("Member actions").Sized(1000, 160));
        var kick = Ui.Button(Palette.Close, Icons.Leave, "Remove").Sized(340, 120).FontSize(46);
        var close = Ui.RoundButton(Palette.Neutral, Icons.Close, 96).Named("Close actions");
        box.Holding(Ui.Card(Palette.Night).Sized(560, 150).Docked(Anchor.Right, -20).Holding(
            kick.At(-80, 4), close.At(200, 4)));
        // The behaviour sits on the outer box, so its Show and Hide switch the card and both
        // buttons together and move them as one.
        var popover = box.Node.Add(new TeamAdminPopover());
        kick.OnClick(popover.KickSelectedPlayer);
        close.OnClick(popover.Hide);
        return popover;
    }
}
