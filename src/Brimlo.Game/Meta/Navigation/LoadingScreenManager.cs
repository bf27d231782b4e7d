/*
 * Fades the curtain in or out frame by frame, then runs the callback; touches are blocked from the
 * start of FadeIn to the end of FadeOut.
 */
using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Navigation;

/// <summary>The curtain that hides the swap between the menu and a level.</summary>
public sealed class LoadingScreenManager(Group canvasGroup) : Component
{
    /// <summary>In opacity per second.</summary>
    public float speed { get; init; } = 5;

    public void Fade(bool appear, Action? callback) => StartRoutine(appear ? FadeIn(callback) : FadeOut(callback));

    IEnumerator<Wait> FadeIn(Action? callback)
    {
        canvasGroup.BlocksHits = true;
        for (float opacity = 0; opacity <= 1; opacity += Time.Delta * speed)
        {
            yield return Wait.Frame;
            canvasGroup.Alpha = opacity;
        }
        // The last step can stop short, say at 0.97, so full opacity is set before the callback
        // swaps what lies behind.
        canvasGroup.Alpha = 1;
        callback?.Invoke();
    }

    IEnumerator<Wait> FadeOut(Action? callback)
    {
        for (float opacity = 1; opacity >= 0; opacity -= Time.Delta * speed)
        {
            yield return Wait.Frame;
            canvasGroup.Alpha = opacity;
        }
        (canvasGroup.Alpha, canvasGroup.BlocksHits) = (0, false);
        callback?.Invoke();
    }
}
