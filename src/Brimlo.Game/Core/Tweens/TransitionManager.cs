using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Things;

namespace Brimlo.Game.Core.Tweens;

/// <summary>Runs tweens in scaled time. A tween ends with its target, and a new game stops them all.</summary>
public sealed class TransitionManager : Component
{
    static readonly SceneStatic<TransitionManager> instance = new();

    Routine? crtnChangeTxtAlpha;

    public static TransitionManager Instance { get => instance.Required; set => instance.Value = value; }

    public void Init(CoreGameManager game) => Instance = this;

    public void Reset()
    {
        Log.Info("Stop coroutines");
        StopAllRoutines();
    }

    public static void ChangeAlpha(
        BaseSprite sprite, float alphaStart, float alphaEnd, float delaySecs, float durationSecs, Curve curveToUse) =>
        Start(sprite, delaySecs, durationSecs, curveToUse, c => sprite.SetAlpha(MathX.Lerp(alphaStart, alphaEnd, c)));

    public static void ChangeColor(
        SpriteRenderer sprite, Color colStart, Color colorEnd, float delaySecs, float durationSecs, Curve curveToUse) =>
        Start(sprite, delaySecs, durationSecs, curveToUse, c => sprite.Color = Color.Lerp(colStart, colorEnd, c));

    /// <summary>Ends exactly on the end colour, wherever the curve ends.</summary>
    public static void ChangeTextColor(
        Label txt, Color colStart, Color colorEnd, float delaySecs, float durationSecs, Curve curveToUse) =>
        Start(txt, delaySecs, durationSecs, curveToUse, c => txt.Color = Color.Lerp(colStart, colorEnd, c), end: 1);

    /// <summary>Ends exactly on the end colour, wherever the curve ends.</summary>
    public static void ChangeTextColor(
        WorldText txt, Color colStart, Color colorEnd, float delaySecs, float durationSecs, Curve curveToUse) =>
        Start(txt, delaySecs, durationSecs, curveToUse, c => txt.Color = Color.Lerp(colStart, colorEnd, c), end: 1);

    /// <summary>Stops the text-alpha tween that is running, whichever text it is on.</summary>
    public static void ChangeTextAlpha(Label txt, float delaySecs, float durationSecs, Curve curveToUse) =>
        StartTextAlpha(txt, delaySecs, durationSecs, curveToUse, c => txt.Color = txt.Color.WithAlpha(c));

    /// <summary>Stops the text-alpha tween that is running, whichever text it is on.</summary>
    public static void ChangeTextAlpha(WorldText txt, float delaySecs, float durationSecs, Curve curveToUse) =>
        StartTextAlpha(txt, delaySecs, durationSecs, curveToUse, c => txt.Color = txt.Color.WithAlpha(c));

    public static void MoveY(Node tsfm, float delaySecs, float durationSecs, float factorMove, Curve curveToUse) =>
        Instance.StartRoutine(crtn_MoveY(tsfm, delaySecs, durationSecs, factorMove, curveToUse));

    /// <summary>Stretches the node along y only. It keeps the scale of the last frame before the end.</summary>
    public static void ChangeScale(
        Node tsfm, float delaySecs, float durationSecs, float factorScale, Curve curveToUse) =>
        Instance.StartRoutine(Stretch(tsfm, delaySecs, durationSecs, factorScale, curveToUse));

    /// <summary>
    /// Moves the node along y, at once without a delay. It stays where the last frame before the end put it.
    /// </summary>
    public static IEnumerator<Wait> crtn_MoveY(
        Node tsfm, float delaySecs, float durationSecs, float factorMove, Curve curveToUse)
    {
        if (delaySecs > 0) yield return Wait.Seconds(delaySecs);
        Vector3 start = tsfm.LocalPosition;
        yield return Follow(
            tsfm, durationSecs, curveToUse, c => tsfm.LocalPosition = start + factorMove * c * Vector3.UnitY);
    }

    /// <summary>
    /// Scales all four channels of the image's opaque colour by the curve. The caller starts the routine.
    /// </summary>
    public static IEnumerator<Wait> crtn_setImageAlpha(Image img, float delaySecs, float durationSecs, Curve curveToUse)
    {
        Color opaque = img.Color.WithAlpha(1);
        Apply(curveToUse.Evaluate(0));
        yield return Wait.For(Tween(img, delaySecs, durationSecs, curveToUse, Apply, curveToUse.Evaluate(1)));

        void Apply(float c) => img.Color = opaque * new Color(c, c, c, c);
    }

    static void StartTextAlpha(Component text, float delay, float duration, Curve curve, Action<float> apply)
    {
        Instance.crtnChangeTxtAlpha?.Stop();
        Instance.crtnChangeTxtAlpha = Start(text, delay, duration, curve, apply);
    }

    static Routine Start(
        Component target, float delay, float duration, Curve curve, Action<float> apply, float? end = null) =>
        Instance.StartRoutine(Tween(target, delay, duration, curve, apply, end ?? curve.Evaluate(1)));

    static IEnumerator<Wait> Tween(
        Component target, float delay, float duration, Curve curve, Action<float> apply, float end)
    {
        yield return Wait.Seconds(delay);
        yield return Follow(target, duration, curve, apply);
        if (!target.IsGone) apply(end);
    }

    static IEnumerator<Wait> Stretch(Node node, float delay, float duration, float factor, Curve curve)
    {
        yield return Wait.Seconds(delay);
        Vector3 start = node.LocalScale;
        yield return Follow(node, duration, curve, c => node.LocalScale = start + factor * c * Vector3.UnitY);
    }

    static Wait Follow(IPerishable target, float duration, Curve curve, Action<float> apply)
    {
        return Wait.For(Frames());

        IEnumerator<Wait> Frames()
        {
            float start = Time.Now;
            while (!target.IsGone && Time.Now < start + duration)
            {
                apply(curve.Evaluate((Time.Now - start) / duration));
                yield return Wait.Frame;
            }
        }
    }
}
