using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.DevTools.Samples;

/// <summary>A narrow panel over the running game, for the samples that add controls to the whole game.</summary>
public sealed class SampleOverlay
{
    const float Width = 330;
    const float ButtonHeight = 96;
    const int LogLines = 4;
    const int OverlayLine = 26;

    SampleOverlay(Column column) => Column = column;

    /// <summary>The panel's rows, from the top.</summary>
    public Column Column { get; }

    public static SampleOverlay Create(string title)
    {
        var screen = Canvas.Create(title, ScreenOrder.Effects);
        var panel = screen.Add(Ui.Well(Palette.Night).Named(title).Sized(Width + 30, 100).At(Anchor.Right, -Width / 2 - 25, 120));
        var column = panel.Add(Ui.Column(12).At(0, 0));
        column.Add(Ui.Caption(title, 40).Wide(Width));
        panel.Node.Add(new FitHeight { Panel = panel.Node.Get<Element>()!, Content = column.Node.Get<Element>()! });
        return new SampleOverlay(column);
    }

    public ToyButton Button(string text, Action act, Tone? tone = null) =>
        Column.Add(Ui.Button(tone ?? Palette.Neutral, text).Sized(Width, ButtonHeight).FontSize(40).OnClick(act));

    public Label Caption(string text = "") => Column.Add(Ui.Caption(text, 40).Wide(Width));

    /// <summary>The last lines of the log, for samples that report there.</summary>
    public void Log()
    {
        var rows = Enumerable.Range(0, LogLines).Select(_ => Column.Add(Ui.Caption("", 30).Verbatim().Wide(Width).Tall(40))).ToList();
        Column.Node.Add(new LogReadout { Rows = rows, LongestLine = OverlayLine });
    }

    // The panel grows with what is put in it.
    sealed class FitHeight : Component
    {
        const float Margin = 40;

        public required Element Panel { get; init; }
        public required Element Content { get; init; }

        protected override void OnLateFrame() => Panel.Size = Panel.Size with { Y = Content.Size.Y + Margin };
    }
}
