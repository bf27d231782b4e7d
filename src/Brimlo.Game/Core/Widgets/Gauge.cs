using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>A progress bar, with room for a text such as "3/5".</summary>
public sealed class Gauge : Widget
{
    public required Image Bar { get; init; }
    public required Label Label { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get => Bar.Fill; set => Bar.Fill = value; }

    /// <summary>Shows so many out of a total, as both bar and text.</summary>
    public Gauge Showing(int count, int total)
    {
        Value = total > 0 ? (float)count / total : 0;
        Label.Text = $"{count}/{total}";
        return this;
    }

    internal static Gauge Create(Tone tone)
    {
        var track = Ui.Image(Chrome.Track).Named("Gauge").Sized(600, 68);
        return track.Node.Add(new Gauge
        {
            Bar = track.Add(Ui.Image(tone.Paint(Chrome.Bar)).Stretched(7)),
            Label = track.Add(Ui.Caption("", 40).Stretched(16, 2, 16, 2)),
            Value = 0,
        });
    }
}
