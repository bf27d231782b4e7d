/*
 * Builds the statistics popup and the row it is filled with. Build lays a list into a popup frame,
 * adds the two titles, the spacers and the separator to it, and passes them to a MenuStats, which
 * also gets OneValueRow as a function to make rows with.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Statistics;

public static class StatsLayout
{
    const float TextSize = 38;

    public static MenuStats Build(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Stats menu", height: 900);
        frame.Panel.Also(new PopIn());
        var well = frame.Add(Ui.Well(Palette.Night).Stretched(76, 140, 76, 100));
        var list = well.Add(Ui.List(spacing: 0, padding: 0).Stretched(44, 14, 30, 34));
        // The content node comes with a Column, which Require counts on; its hugging is switched
        // off here.
        list.Content.Node.Require<Column>().Hug = Hug.None;

        var best = list.Content.Add(Ui.Title("", 56).Tinted(Palette.Highlight).Tall(112));
        var allTimes = list.Content.Add(Ui.Title("", 56).Tall(112));
        // Both titles are in the list already when this initializer adds a spacer, the separator
        // and another spacer, so the children are added in a different order from the members
        // below.
        var menu = frame.With(new MenuStats
        {
            RowTemplate = OneValueRow,
            container = list.Content,
            tsfmTxtBest = best.Node,
            tsfmSpacing1 = list.Content.Add(Ui.Box("Spacer").Tall(50)).Node,
            tsfmHorizSeparator = list.Content.Add(Ui.Pill(Palette.Night.Light).Named("Separator").Tall(8)).Node,
            tsfmSpacing2 = list.Content.Add(Ui.Box("Spacer").Tall(18)).Node,
            tsfmTxtAllTimes = allTimes.Node,
            txtTitle = frame.Title,
            txtBest = best,
            txtAllTimes = allTimes,
        });
        // Bound last, because the handler needs the finished menu.
        frame.Close.OnClick(menu.Hide);
        return menu;
    }

    /// <summary>A row for a record or a total, in light text for a dark ground.</summary>
    public static UIGamestat OneValueRow()
    {
        var row = Ui.Box("Statistic").Sized(860, UIGamestat.RowHeight);
        // SetupOneValue leaves _txtBestValue alone, so in such a row it keeps the empty text it
        // starts with.
        return row.Node.Add(new UIGamestat
        {
            _txtName = row.Add(Text(360).AlignLeft().Docked(Anchor.Left, 4)),
            _txtValue = row.Add(Text(210).AlignRight().Docked(Anchor.Right, -56)),
            _txtBestValue = row.Add(Text(190).At(Anchor.Right, -160, 0)),
            _imgCrown = row.Add(Ui.Icon(Icons.Crown, 44).Pivoted(Anchor.Left).At(Anchor.Right, -44, 0)),
            _colNormal = Color.White,
            _colRecord = Palette.Highlight,
        });

        static Label Text(float width) => Ui.Caption("", TextSize).Sized(width, UIGamestat.RowHeight);
    }
}
