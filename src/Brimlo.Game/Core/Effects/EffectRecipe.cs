using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Sound;

namespace Brimlo.Game.Core.Effects;

/// <summary>An effect as content describes it: particles, a text in the world or a text on the screen.</summary>
sealed record EffectRecipe
{
    static readonly Color TextOutline = Color.Hex(0x2a1f4d);

    public required int Pooled { get; init; }
    public SoundRef Sound { get; init; }
    public ShakeRecipe? Shake { get; init; }
    public IReadOnlyList<ParticleRecipe> Particles { get; init; } = [];
    public FlyingTextRecipe? WorldText { get; init; }
    public FlyingTextRecipe? ScreenText { get; init; }

    public SpecialEffect Build(Node node) =>
        WorldText is not null ? BuildWorldText(node, WorldText)
        : ScreenText is not null ? BuildScreenText(node, ScreenText)
        : node.Add(new SpecialEffect { particlesNow = BuildParticles(node), sound1 = Sound, shake = Shake?.Build() });

    EffectText3D BuildWorldText(Node node, FlyingTextRecipe text) => node.Add(new EffectText3D
    {
        txt3DFlying = node.Add(
            new WorldText { FontSize = text.Size, IsAlwaysOnTop = true, SortingOrder = Particles.Count }),
        curveTxtAlpha = text.Alpha,
        curveMoveUpDown = text.Move,
        factorUpDown = text.Height,
        particlesNow = BuildParticles(node),
        sound1 = Sound,
        shake = Shake?.Build(),
        isAutoDestroy = false,
        timeToStopSecs = text.Seconds,
        timeToDestroySec = text.Seconds,
    });

    EffectText2D BuildScreenText(Node node, FlyingTextRecipe text)
    {
        var style = new TextStyle
        {
            Face = Typeface.Heavy,
            Size = text.Size,
            Outline = 0.09f,
            Shadow = 0.06f,
            OutlineColor = TextOutline,
        };
        node.Add(new Element());
        return node.Add(new EffectText2D
        {
            txtFlying = node.Add(new Label { Style = style }),
            curveTxtAlpha = text.Alpha,
            curveMoveUpDown = text.Move,
            cScale = text.Scale,
            offset = new Vector2(0, text.Height),
            fUpDown = -text.Height,
            sound1 = Sound,
            shake = Shake?.Build(),
            isUI = true,
            isAutoDestroy = false,
            timeToStopSecs = text.Seconds,
            timeToDestroySec = text.Seconds,
        });
    }

    // Later emitters are drawn over earlier ones, and all of them over the pile that they burst out of.
    ParticleEmitter[] BuildParticles(Node node) =>
    [
        .. Particles.Select((recipe, order) =>
            node.AddChild("Particles", new ParticleEmitter(recipe) { IsAlwaysOnTop = true, SortingOrder = order })),
    ];
}

sealed record ShakeRecipe(Vector2 Factor, float Seconds)
{
    public ShakeSettings Build() => new(Factor.X, Factor.Y, Seconds, delaySecs: 0);
}

/// <summary>Size and height are in the units of where the text is shown; the curves run from 0 to 1.</summary>
sealed record FlyingTextRecipe(float Size, float Height, float Seconds, Curve Alpha, Curve Move)
{
    /// <summary>Only a text on the screen changes its scale.</summary>
    public Curve Scale { get; init; } = Curve.Constant(1);
}
