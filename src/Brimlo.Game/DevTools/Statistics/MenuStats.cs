/*
 * Builds the statistics menu once and refreshes its values each time it is shown. Init fills the
 * container from top to bottom with the best heading and its rows, a separator, then the all-times
 * heading and its rows. The rows are kept in two lists, which Show walks to give each row the best
 * or the cumulated value of its linked statistic. Init has to come before Show, or there are no
 * rows to fill.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Texts;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.DevTools.Statistics;

/// <summary>Lists the records and the running totals of the statistics that ask for it.</summary>
public sealed class MenuStats : Component
{
    public float baseHeight { get; init; } = 300;
    public required Func<UIGamestat> RowTemplate { get; init; }
    public required Element container { get; init; }
    public required Node tsfmTxtBest { get; init; }
    public required Node tsfmSpacing1 { get; init; }
    public required Node tsfmSpacing2 { get; init; }
    public required Node tsfmHorizSeparator { get; init; }
    public required Node tsfmTxtAllTimes { get; init; }
    public required Label txtTitle { get; init; }
    public required Label txtBest { get; init; }
    public required Label txtAllTimes { get; init; }
    public List<UIGamestat> allUIGameStatBest { get; } = [];
    public List<UIGamestat> allUIGameStatTotal { get; } = [];

    /// <summary>Builds the rows. Call it once.</summary>
    public void Init()
    {
        txtTitle.Text = InfoText.GetTextLocalizedFrom(EnumTextType.MenuStats_Title);
        txtBest.Text = InfoText.GetTextLocalizedFrom(EnumTextType.MenuStats_Best);
        txtAllTimes.Text = InfoText.GetTextLocalizedFrom(EnumTextType.MenuStats_AllTimes);

        Append(tsfmTxtBest);
        AppendRows(allUIGameStatBest, stat => stat.isShowStatMenu_BestSection);
        Append(tsfmSpacing1, tsfmHorizSeparator, tsfmSpacing2, tsfmTxtAllTimes);
        AppendRows(allUIGameStatTotal, stat => stat.isShowStatMenu_TotalSection);
        // Needs both lists complete, so it comes last. With 3 best rows and 2 totals the height is
        // baseHeight plus 5 row heights; a statistic listed in both sections counts twice.
        container.Sized(0, baseHeight + UIGamestat.RowHeight * (allUIGameStatBest.Count + allUIGameStatTotal.Count));
    }

    public void Show()
    {
        Node.SetActive(true);
        // AppendRows links a statistic to each row before listing it, so the link is set here.
        foreach (var row in allUIGameStatBest) row.SetupOneValue(row.GamestatLinked!, EnumGameStatOneValueType.Best);
        foreach (var row in allUIGameStatTotal)
            row.SetupOneValue(row.GamestatLinked!, EnumGameStatOneValueType.Cumulated);
    }

    public void Hide() => Node.SetActive(false);

    void Append(params Node[] pieces)
    {
        foreach (var piece in pieces)
        {
            piece.SetParent(container.Node, keepWorldPose: false);
            // Moves the piece behind what the container already holds, so the order of the calls
            // in Init is the order on screen.
            piece.SiblingIndex = int.MaxValue;
        }
    }

    void AppendRows(List<UIGamestat> section, Func<InfoGamestat, bool> isListed)
    {
        // An empty slot of a table names no statistic, whatever its flags say.
        foreach (var stat in InfoGamestat.GetAllGamestats().Where(stat => !stat.Type.IsNone && isListed(stat)))
        {
            var row = BaseUIElement.Create(RowTemplate, container.Node);
            row.GamestatLinked = stat;
            section.Add(row);
        }
    }
}
