using System.Numerics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Curves;

namespace Brimlo.Game.Meta.Hud;

/// <summary>The one-second roll of a number or a bar to its new value.</summary>
static class CounterAnimation
{
    const float Wobble = 0.05f;
    const float SpinTurns = 3;

    // Seen edge on, a flat icon is nothing: while it turns, it narrows no further than this share of its width.
    const float NarrowestTurn = 0.3f;

    public static IEnumerator<Wait> Roll(
        Label label, int from, int to, UpdateType type, Element? icon, string suffix = "")
    {
        var spun = type is UpdateType.Resources or UpdateType.Coins ? icon : null;
        for (float time = 0; time < 1;)
        {
            time = MathX.MoveTowards(time, 1, Time.Delta);
            label.Scaled(1 + Wobble * CurveManager.Instance.curveShakeCam.Evaluate(time));
            spun?.Node.LocalScale = new Vector3(TurnedWidth(SpinTurns * SmoothStep(time)), 1, 1);
            label.Text = $"{double.Lerp(from, to, SmoothStep(time)):F0}{suffix}";
            yield return Wait.Frame;
        }
    }

    public static IEnumerator<Wait> Fill(Image bar, float from, float to)
    {
        for (float time = 0; time < 1;)
        {
            time = MathX.MoveTowards(time, 1, Time.Delta);
            bar.Fill = MathX.Lerp(from, to, SmoothStep(time));
            yield return Wait.Frame;
        }
    }

    static float SmoothStep(float time) => time * time * (3 - 2 * time);

    /// <summary>The width of a flat icon turned about the upright by so many turns; the back shows mirrored.</summary>
    static float TurnedWidth(float turns)
    {
        float width = MathF.Cos(turns * MathF.Tau);
        return MathF.CopySign(MathF.Max(MathF.Abs(width), NarrowestTurn), width);
    }
}
