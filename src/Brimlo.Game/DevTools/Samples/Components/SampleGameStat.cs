/*
 * Builds a small table of statistics in four containers supplied by the scene: name, value, plus
 * and minus. Start adds one entry to each container per statistic, so the entries line up as rows.
 * A click changes the statistic, and the statistic's change event then rewrites the label; the
 * buttons never touch the label themselves.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Samples.Components;

/// <summary>A row for each standard statistic, with buttons that change its current value by one.</summary>
public sealed class SampleGameStat : SampleComponent
{
    const int LabelSize = 32;
    const int ButtonSize = 40;
    const float RowHeight = 50;
    const int NameLength = 10;

    public required Node _labelContainer { get; init; }
    public required Node _valueContainer { get; init; }
    public required Node _button_plus_container { get; init; }
    public required Node _button_less_container { get; init; }

    public Dictionary<EnumGamestatTypeStd, Label> displayers { get; } = [];

    public static Label CreateText(string txt, int fontSize)
    {
        var label = Ui.Heading(txt, fontSize).Named("l_" + Short(txt)).Tall(RowHeight);
        label.Color = Color.Black;
        return label;
    }

    public static ToyButton CreateButton(string txt, int fontSize)
    {
        var button = Ui.Button(Palette.Neutral, txt).Named("b_" + Short(txt)).Sized(90, RowHeight).FontSize(fontSize);
        button.Label.Node.Name = "l_" + Short(txt);
        return button;
    }

    /// <summary>
    /// Works on a node without an element too, by adding one, and keeps the width.
    /// </summary>
    public static void SetHeight(Node transform, float height)
    {
        var rect = transform.Get<Element>() ?? transform.Add(new Element());
        rect.Size = rect.Size with { Y = height };
    }

    protected override void Start()
    {
        // None is skipped, so it gets neither a row nor an entry in displayers.
        foreach (var type in Enum.GetValues<EnumGamestatTypeStd>().Where(type => type != EnumGamestatTypeStd.None))
        {
            var stat = InfoGamestat.GetGameStat(type);
            SetHeight(CreateText(type.ToString(), LabelSize).AlignLeft().Wide(380).In(_labelContainer).Node, RowHeight);
            // Shows dots until the statistic first reports a change, since Start writes no current
            // value here.
            var value = CreateText("...", LabelSize).Wide(200).In(_valueContainer);
            SetHeight(value.Node, RowHeight);
            // The value is read at the click, not when the button is made, so repeated clicks add
            // up: 4 becomes 5, then 6.
            CreateButton("+", ButtonSize).In(_button_plus_container).OnClick(() => stat.SetNewValueCurrent(stat.ValueCurrent + 1));
            CreateButton("-", ButtonSize).In(_button_less_container).OnClick(() => stat.SetNewValueCurrent(stat.ValueCurrent - 1));
            displayers[type] = value;
            stat.OnValueCurrentChanged += (_, shown) => value.Text = $"{shown:G}";
        }
    }

    /// <summary>
    /// Keeps node names short: LevelProgress becomes LevelProgr, and its label is named
    /// l_LevelProgr.
    /// </summary>
    static string Short(string txt) => txt.Length > NameLength ? txt[..NameLength] : txt;
}
