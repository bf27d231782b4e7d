/*
 * Eases a single value, slide, from 0 (off) to 1 (on) after IsOn in every late frame, and derives
 * both the green bar's opacity and the knob's place from it, so the two stay in step.
 */
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>A toggle whose knob slides to the right, over green, when it is on.</summary>
public sealed class Switch : Toggle
{
    const float SlideSeconds = 0.12f;
    const float KnobTravel = 52;

    readonly Image lit, knob;
    float slide;

    Switch(Image track)
    {
        lit = track.Add(Ui.Image(Palette.Go.Paint(Chrome.Bar)).Stretched(7));
        knob = track.Add(Ui.Icon(Palette.Paper.Paint(Chrome.Round), 108));
        Changed += _ => Ui.PlayClick();
    }

    internal static Switch Create(bool isOn)
    {
        var track = Ui.Image(Chrome.Track).Named("Toggle").Sized(190, 88);
        return track.Node.Add(new Switch(track) { IsOn = isOn });
    }

    /// <summary>
    /// A step of 1 spans the whole range, so a switch that appears shows its state at once instead
    /// of sliding to it.
    /// </summary>
    protected override void OnEnabled() => Slide(1);

    protected override void OnLateFrame() => Slide(Time.RealDelta / SlideSeconds);

    void Slide(float step)
    {
        slide = MathX.MoveTowards(slide, IsOn ? 1 : 0, step);
        lit.Alpha = slide;
        knob.At(MathX.Lerp(-KnobTravel, KnobTravel, slide), -1);
    }
}
