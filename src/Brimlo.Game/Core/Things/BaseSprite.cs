/*
 * Treats a group of sprites, texts and particle emitters as one object that can be tinted, faded,
 * shown and hidden. Colours and visibility are recorded once as a baseline, in arrays matched by
 * index to the part lists, and later changes are worked out from that baseline. Fades go through
 * SetAlpha, which records the colours first if nobody has. Visibility is tracked apart from alpha,
 * by a flag that only Show and Hide change.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Curves;
using Brimlo.Game.Core.Tweens;

namespace Brimlo.Game.Core.Things;

/// <summary>
/// Sprites, texts and particles that are coloured, faded, shown and hidden as one. Each has a node of its own.
/// </summary>
public class BaseSprite : BaseThing
{
    bool isVisible = true;
    /// <summary>
    /// Null until SaveInitialColors runs. The restoring loops then do nothing, because comparing an
    /// index with a null length is false.
    /// </summary>
    Color[]? spriteColorsInit;
    Color[]? textColorsInit;
    bool[]? visibilityInit;

    public IReadOnlyList<SpriteRenderer> allSpriteRendererFront { get; init; } = [];
    public IReadOnlyList<SpriteRenderer> allSpriteRendererBack { get; init; } = [];
    public IReadOnlyList<WorldText> allText { get; init; } = [];
    public IReadOnlyList<ParticleEmitter> allParticleSystem { get; init; } = [];

    public Quaternion Orientation => Node.Rotation;

    public override bool IsVisible => isVisible;

    /// <summary>
    /// Built at the first read and then kept, front sprites before back ones. The recorded colours
    /// rely on this order.
    /// </summary>
    SpriteRenderer[] Sprites => field ??= [.. allSpriteRendererFront, .. allSpriteRendererBack];

    Component[] Parts => field ??= [.. Sprites, .. allText, .. allParticleSystem];

    public virtual void Clear() => Node.Destroy();

    public override void Reset()
    {
        base.Reset();
        ResetColors();
        // ResetColors restores only the sprites, so the texts are restored here.
        for (int i = 0; i < textColorsInit?.Length; i++) allText[i].Color = textColorsInit[i];
    }

    public override bool DoUpdate() => IsVisible;

    /// <summary>Gives the sprites, but not the texts, their recorded colours.</summary>
    public void ResetColors()
    {
        for (int i = 0; i < spriteColorsInit?.Length; i++) Sprites[i].Color = spriteColorsInit[i];
    }

    /// <summary>Scales the alpha of every part's recorded colour.</summary>
    public void SetAlpha(float newAlpha)
    {
        // Recording first keeps fades from compounding: a recorded alpha of 0.8 set to 0.5 gives
        // 0.4, and a second call with 0.5 gives 0.4 again, not 0.2.
        SaveInitialColors(isForced: false);
        var fade = Color.White.WithAlpha(newAlpha);
        for (int i = 0; i < spriteColorsInit?.Length; i++) Sprites[i].Color = spriteColorsInit[i] * fade;
        for (int i = 0; i < textColorsInit?.Length; i++) allText[i].Color = textColorsInit[i] * fade;
    }

    public void SaveInitialColors(bool isForced)
    {
        if (spriteColorsInit is not null && !isForced) return;
        spriteColorsInit = [.. Sprites.Select(sprite => sprite.Color)];
        textColorsInit = [.. allText.Select(text => text.Color)];
    }

    public void SetColor(Color newColor, bool saveAsInit)
    {
        foreach (SpriteRenderer sprite in Sprites) sprite.Color = newColor;
        foreach (WorldText text in allText) text.Color = newColor;
        // Without saveAsInit the new colour lasts only until the next SetAlpha or Reset, which
        // start from the recorded colours.
        if (saveAsInit) SaveInitialColors(isForced: true);
    }

    public void FadeIn(float durationSecs) => Fade(0, 1, durationSecs);

    /// <summary>
    /// Leaves the parts active and IsVisible true, so DoUpdate still returns true once the alpha is
    /// 0.
    /// </summary>
    public void FadeOut(float durationSecs) => Fade(1, 0, durationSecs);

    public void ChangeSortLayer(string newLayerName)
    {
        foreach (SpriteRenderer sprite in Sprites) sprite.SortingLayer = newLayerName;
    }

    /// <summary>Shows the parts that were recorded as shown, or all of them when nothing was recorded.</summary>
    public override bool Show()
    {
        if (isVisible) return false;

        for (int i = 0; i < Parts.Length; i++) Switch(Parts[i], visibilityInit?[i] ?? true);
        isVisible = true;
        return true;
    }

    public override bool Hide(bool isNeedRememberAlreadyHidden)
    {
        if (!isVisible) return false;

        // Must come before the loop below, which would otherwise have every part recorded as
        // hidden.
        if (isNeedRememberAlreadyHidden) SaveInitialVisibility();
        foreach (Component part in Parts) Switch(part, false);
        isVisible = false;
        return true;
    }

    /// <summary>Records which parts are shown. Only the first call in the sprite's life counts.</summary>
    public void SaveInitialVisibility() => visibilityInit ??=
        [.. Parts.Select(part => part is ParticleEmitter particles ? particles.IsEmitting : part.Node.IsActive)];

    static void Switch(Component part, bool isShown)
    {
        part.Node.SetActive(isShown);
        if (part is not ParticleEmitter particles) return;
        if (isShown) particles.Play();
        else particles.Stop();
    }

    void Fade(float from, float to, float durationSecs)
    {
        // Applies the starting alpha at once, without waiting for the transition.
        SetAlpha(from);
        TransitionManager.ChangeAlpha(this, from, to, 0, durationSecs, CurveManager.Instance.curveEaseInBasic);
    }
}
