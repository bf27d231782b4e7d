using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>An icon and a number on a dark pill. Set <see cref="Value"/>, roll to one, or write to the label.</summary>
public sealed class Counter : Widget
{
    const float RollSeconds = 0.7f;
    const float Swell = 0.18f;

    int from, target;
    float progress = 1;

    public required Image Icon { get; init; }
    public required Label Label { get; init; }

    /// <summary>The number shown, or being rolled to. Setting it shows it at once.</summary>
    public int Value
    {
        get => target;
        set
        {
            from = target = value;
            Show(1);
        }
    }

    int Showing => (int)Math.Round(double.Lerp(from, target, 1 - Math.Pow(1 - progress, 3)));

    public void RollTo(int value)
    {
        if (!IsRunning) Value = value;
        else if (value != target) (from, target, progress) = (Showing, value, 0);
    }

    internal static Counter Create(Picture picture)
    {
        var pill = Ui.Image(Chrome.Track).Named("Counter").Sized(290, 88);
        return pill.Node.Add(new Counter
        {
            Label = pill.Add(Ui.Caption("0").Stretched(84, 6, 26, 4)),
            Icon = pill.Add(Ui.Icon(picture, 116).At(Anchor.Left, 22, 0)),
        });
    }

    protected override void OnFrame()
    {
        if (progress < 1) Show(Math.Min(1, progress + Time.RealDelta / RollSeconds));
    }

    protected override void OnDisabled()
    {
        if (progress < 1) Show(1);
    }

    void Show(float share)
    {
        progress = share;
        Label.Text = Showing.ToString();
        Icon.Scaled(1 + Swell * MathF.Sin(progress * MathF.PI));
    }
}
