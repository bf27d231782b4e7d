/*
 * Makes the entries of a board's list, each under the container it is given. The view calls these
 * methods anew for every board it displays, and LeaderBoardEntry later slides the entries out and
 * destroys them. In all but the margin, an outer box of fixed size keeps the place in the list
 * while the locator inside it does the sliding.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Social.Leaderboard;

/// <summary>The rows that a board is made of: a name with its rank and value, a separator and margins.</summary>
static class LeaderboardRows
{
    public const float Width = 960;

    /// <summary>
    /// Across the 960 of a row, the name takes 166 to 706 and the value's pill 732 to 932, so a
    /// wider name would soon run into the pill.
    /// </summary>
    const float Height = 132;
    const float RankX = 82;
    const float NameX = 166;
    const float NameWidth = 540;
    const float ValueWidth = 200;
    const float SeparatorHeight = 128;
    const float MarginHeight = 12;


    public static LeaderBoardEntry Plain(Element parent) => Row(parent, Palette.Paper, "Row");

    /// <summary>The local player's row, or the local team's.</summary>
    public static LeaderBoardEntry Highlighted(Element parent) => Row(parent, Palette.Gold, "Own row");

    /// <summary>
    /// Init is not called on this entry, so it appears in place without sliding in, but it slides
    /// out with the rows. The button is returned so that the view can attach BackToTop.
    /// </summary>
    public static (LeaderBoardEntry Row, Button Top) Separator(Element parent)
    {
        var top = Ui.Button(Palette.Neutral, Icons.Down, "Back to top").Named("Back to top").Sized(480, 104);
        top.FontSize(40).Icon.Turned(180);
        var locator = Ui.Layer("Slide").Holding(
            Ui.Image(null).Tinted(Palette.Night.Light).Sized(Width - 60, 6),
            top);
        var box = Ui.Box("Separator").Sized(Width, SeparatorHeight).Holding(locator).In(parent.Node);
        return (box.Node.Add(new LeaderBoardEntry { _locator = locator }), top);
    }

    public static LeaderBoardEntry Margin(Element parent)
    {
        var box = Ui.Box("Margin").Sized(Width, MarginHeight).In(parent.Node);
        // The box is its own locator, as there is nothing inside to slide. A margin still counts
        // in the stagger when a board is removed: the first row after it leaves 0.05 seconds
        // later.
        return box.Node.Add(new LeaderBoardEntry { _locator = box });
    }

    static LeaderBoardEntry Row(Element parent, Tone tone, string name)
    {
        var rank = Ui.Caption("", 50).Sized(120, 90).At(Anchor.Left, RankX, 2);
        // The gold medal is only a starting picture. Init sets the one for positions 0 to 2 and
        // clears it for the rest, which leaves the disc behind the number.
        var medal = Ui.Icon(Icons.MedalGold, 118).At(Anchor.Left, RankX, 0);
        var player = Ui.Heading("", 46).Verbatim().AlignLeft().Sized(NameWidth, 90).Docked(Anchor.Left, NameX);
        var value = Ui.Caption("", 46).Stretched(12, 0, 12, 4);
        var card = Ui.Card(tone).Named("Card").Stretched().Holding(
            Ui.Disc(Palette.Neutral.Base, 92).At(Anchor.Left, RankX, 0),
            medal,
            rank,
            player,
            Ui.Pill(Palette.Night.Base).Sized(ValueWidth, 84).Docked(Anchor.Right, -28).Holding(value));
        var box = Ui.Box(name).Sized(Width, Height).Holding(card).In(parent.Node);
        return box.Node.Add(new LeaderBoardEntry
        {
            _textRank = rank,
            _textName = player,
            _textScore = value,
            _imageRank = medal,
            _rankSprites = RankMedals.TopThree,
            _locator = card.Element,
        });
    }
}
