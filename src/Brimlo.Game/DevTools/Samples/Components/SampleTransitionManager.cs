/*
 * Runs fades, scalings and colour changes on one sprite, all with the same delay, duration and
 * curve. Each operation wraps its transition in an action and hands it to Run, which drops it
 * until Start has stored the core's transition manager. Nothing is queued, so a click before that
 * has no later effect.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Things;
using Brimlo.Game.Core.Tweens;

namespace Brimlo.Game.DevTools.Samples.Components;

/// <summary>Fades, stretches and recolours a framework sprite through the transition manager.</summary>
public sealed class SampleTransitionManager : SampleComponent
{
    const float ScaleStep = 0.5f;

    /// <summary>
    /// Only tested for null, as the sign that Start has run.
    /// </summary>
    TransitionManager? _transitionManager;

    public required BaseSprite baseSprite { get; init; }

    /// <summary>Set in the scene; no operation uses it.</summary>
    public SpriteRenderer? spriteRenderer { get; init; }
    public float delay { get; init; }
    public float effectsDuration { get; init; } = 3;
    public required Color color { get; init; }

    /// <summary>
    /// Read inside the actions given to Run, so the core is not asked for its curve before Start.
    /// </summary>
    Curve curve => Core.CurveManager.curveEaseInLinear;

    /// <summary>
    /// Names both ends of the fade, so it starts from 0 whatever the sprite's present alpha.
    /// </summary>
    public void FadeIn() => Run(() => TransitionManager.ChangeAlpha(baseSprite, 0, 1, delay, effectsDuration, curve));

    public void FadeOut() => Run(() => TransitionManager.ChangeAlpha(baseSprite, 1, 0, delay, effectsDuration, curve));

    public void ScaleUp() => Run(() => TransitionManager.ChangeScale(baseSprite.Node, delay, effectsDuration, ScaleStep, curve));

    public void ScaleDown() => Run(() => TransitionManager.ChangeScale(baseSprite.Node, delay, effectsDuration, -ScaleStep, curve));

    public void ChangeCrownColor() => Crown(color);

    public void ResetCrownColor() => Crown(Color.White);

    public void ChangeTextColor() => Text(color);

    /// <summary>
    /// The same red that the scene gives the text at first; change both together.
    /// </summary>
    public void ResetTextColor() => Text(new Color(1, 0, 0));

    protected override void Start() => _transitionManager = Core.TransitionManager;

    void Crown(Color to)
    {
        var crown = baseSprite.allSpriteRendererBack[0];
        // The start colour is read as the transition is requested, so a change begins from the
        // colour the crown has then.
        Run(() => TransitionManager.ChangeColor(crown, crown.Color, to, delay, effectsDuration, curve));
    }

    void Text(Color to)
    {
        var text = baseSprite.allText[0];
        Run(() => TransitionManager.ChangeTextColor(text, text.Color, to, delay, effectsDuration, curve));
    }

    // Until the core has started, there is no transition manager to ask.
    void Run(Action transition)
    {
        if (_transitionManager is not null) transition();
    }
}
