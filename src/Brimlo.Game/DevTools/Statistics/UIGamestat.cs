/*
 * Fills one line of the statistics display from an InfoGamestat. SetupOneValue shows a single
 * number, the record or the total, while Setup shows the value since the last reset beside the
 * record. Both go through ShowName first, which initializes the element and writes the name.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Texts;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.DevTools.Statistics;

public enum EnumGameStatOneValueType
{
    /// <summary>
    /// Writes the name only; value, colours and crown stay as they were.
    /// </summary>
    None,
    Best,
    Cumulated,
}

/// <summary>A statistic on one line: its record, its total, or this run's value beside the record.</summary>
public sealed class UIGamestat : BaseUIElement
{
    public const float RowHeight = 50;
    const float CrownGap = 19;

    public required Label _txtName { get; init; }
    public required Label _txtValue { get; init; }
    public required Label _txtBestValue { get; init; }
    public required Color _colNormal { get; init; }
    public required Color _colRecord { get; init; }
    public required Image _imgCrown { get; init; }
    public InfoGamestat? GamestatLinked { get; set; }

    /// <summary>A row's room is the width of its list, not the height as well.</summary>
    public override void FitAllRoomOfContainer() => this.Across(Anchor.Top, RowHeight);

    public void Setup(EnumGamestatTypeStd gameStat) => Setup(InfoGamestat.GetGameStat(gameStat));

    public void SetupOneValue(EnumGamestatTypeStd gameStat, EnumGameStatOneValueType type) =>
        SetupOneValue(InfoGamestat.GetGameStat(gameStat), type);

    public void SetupOneValue(InfoGamestat iGamestat, EnumGameStatOneValueType type)
    {
        ShowName(iGamestat);
        if (type == EnumGameStatOneValueType.None) return;

        bool isBest = type == EnumGameStatOneValueType.Best;
        // Every type but Best that gets this far is shown as the total.
        _txtValue.Text = iGamestat.FormatMyValue(isBest ? iGamestat.ValueMax : iGamestat.ValueCumulated);
        _txtName.Color = _txtValue.Color = isBest ? _colRecord : _colNormal;
        _imgCrown.Shown(isBest);
    }

    public void Setup(InfoGamestat iGamestat)
    {
        ShowName(iGamestat);
        _txtValue.Text = iGamestat.FormatMyValue(iGamestat.ValueMaxSinceReset);
        _txtBestValue.Text = iGamestat.FormatMyValue(iGamestat.ValueMax);
        // A new record lights up the value, the record and the crown together; otherwise all three
        // take the normal colour.
        _txtValue.Color = _txtBestValue.Color = _imgCrown.Color = iGamestat.IsNewMaxRecord ? _colRecord : _colNormal;

        float scale = CoreGameManager.Instance.UIManager.canvasInteractive.Node.Scale.X;
        // Measured after the text is set, since the crown follows its width. A record 100 wide
        // gives 50 + 19 = 69, and on a canvas scaled by 0.5 the crown moves 34.5 from the label's
        // position.
        float offset = (_txtBestValue.FittedSize.X / 2 + CrownGap) * scale;
        _imgCrown.Node.Position = _txtBestValue.Node.Position + Vector3.UnitX * offset;
        iGamestat.OnUIShown();
    }

    void ShowName(InfoGamestat stat)
    {
        Init();
        // The custom text counts only if no standard one is set and the text is not empty as a
        // whole.
        _txtName.Text = stat.text.valStandard == EnumTextType.None && !stat.text.IsNone
            ? InfoText.GetTextLocalizedFrom(stat.text.valCustom)
            : InfoText.GetTextLocalizedFrom(stat.text.valStandard);
    }
}
