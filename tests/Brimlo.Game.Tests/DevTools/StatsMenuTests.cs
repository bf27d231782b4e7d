/*
 * Checks the statistics menu's list: its rows, their order, its height and what a row displays.
 * BuildMenu boots the game, flags the wanted statistics and only then lets the menu build its rows
 * from those flags. Values are set on the statistics themselves and reach the rows when the menu
 * is shown.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.DevTools.Statistics;
using Brimlo.Game.Tests.Core;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Tests.DevTools;

public class StatsMenuTests : CoreTest
{
    MenuStats BuildMenu(EnumGamestatTypeStd[] best, EnumGamestatTypeStd[] total)
    {
        Boot();
        // Each statistic gets both flags, on or off, so no default adds a row. The flags lose the
        // order of the arrays, so the order of rows is the menu's own.
        foreach (var stat in InfoGamestat.GetAllGamestats())
        {
            stat.isShowStatMenu_BestSection = best.Contains(stat.Type.valStandard);
            stat.isShowStatMenu_TotalSection = total.Contains(stat.Type.valStandard);
        }

        var menu = StatsLayout.Build(new Node("Menus"));
        menu.Init();
        return menu;
    }

    [Fact]
    public void The_list_holds_the_best_rows_then_the_totals_and_grows_by_fifty_a_row()
    {
        var menu = BuildMenu([Score, Level, HardCurrency], [Score, NbGames]);
        // Three best rows and two totals at 50 each on top of the fixed 300 make 550. Score is in
        // both sections and counts twice.
        Assert.Equal(300 + 50 * 5, menu.container.Height);

        Assert.Equal(
            ["best", "Score", "Level", "HardCurrency", "space", "line", "space", "all times", "Score", "NbGames"],
            menu.container.Node.Children.Select(Named));

        // A row is named by its statistic and a fixed piece by identity; anything else reads as
        // "space", so a stray child would show up in the comparison as one space too many.
        string Named(Node child) =>
            child.Get<UIGamestat>()?.GamestatLinked?.Type.valStandard.ToString()
            ?? (child == menu.tsfmTxtBest ? "best"
                : child == menu.tsfmTxtAllTimes ? "all times"
                : child == menu.tsfmHorizSeparator ? "line"
                : "space");
    }

    [Fact]
    public void Without_a_flagged_statistic_only_the_five_pieces_remain()
    {
        var menu = BuildMenu([], []);
        // The pieces are two titles, a line and two spaces, which stay even around empty sections.
        Assert.Equal((5, 300f), (menu.container.Node.Children.Count, menu.container.Height));
    }

    [Fact]
    public void A_best_row_shows_the_record_with_its_crown_and_a_total_row_the_running_total_without()
    {
        var menu = BuildMenu([Score], [Score]);
        var score = Stat(Score);
        // The record is far above the current value, so the two rows cannot show the same text by
        // chance.
        score.ValueMax = 420;
        score.SetNewValueCurrent(15);
        menu.Show();

        var (best, total) = (menu.allUIGameStatBest[0], menu.allUIGameStatTotal[0]);
        Assert.Equal((score.FormatMyValue(420), true), (best._txtValue.Text, best._imgCrown.Node.IsActive));
        Assert.Equal((score.FormatMyValue(score.ValueCumulated), false), (total._txtValue.Text, total._imgCrown.Node.IsActive));
        Assert.Equal((best._colRecord, total._colNormal), (best._txtValue.Color, total._txtValue.Color));
        Assert.NotEqual(score.FormatMyValue(420), total._txtValue.Text);
    }
}
