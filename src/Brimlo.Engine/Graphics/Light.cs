using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// A sun that shines along its node's forward axis, with the ambient light that goes with it. A camera uses the first
/// running light on a layer that it sees; with none, it gets <see cref="Lighting.Studio"/>.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Lighting.StudioSun;
    public float Intensity { get; set; } = 1;

    /// <summary>The ambient light on what faces up.</summary>
    public Color Sky { get; set; } = Lighting.StudioSky;

    /// <summary>The ambient light on what faces down.</summary>
    public Color Ground { get; set; } = Lighting.StudioGround;

    public bool CastsShadows { get; set; } = true;

    internal Lighting Lighting =>
        new(Node.Forward, Color * new Color(Intensity, Intensity, Intensity), Sky, Ground, CastsShadows);

    protected override void OnEnabled() => Running<Light>.All.Add(this);

    protected override void OnDisabled() => Running<Light>.All.Remove(this);
}

/// <summary>The light of one picture; <paramref name="Direction"/> is the way the sun shines.</summary>
public readonly record struct Lighting(Vector3 Direction, Color Sun, Color Sky, Color Ground, bool CastsShadows)
{
    internal static readonly Color StudioSun = new(0.80f, 0.77f, 0.70f);
    internal static readonly Color StudioSky = new(0.70f, 0.72f, 0.80f);
    internal static readonly Color StudioGround = new(0.50f, 0.46f, 0.52f);

    /// <summary>A soft, warm key light from the upper left of a camera that is turned this way.</summary>
    public static Lighting Studio(Quaternion cameraRotation) => new(
        Vector3.Transform(Vector3.Normalize(new Vector3(0.36f, -0.46f, 1)), cameraRotation),
        StudioSun, StudioSky, StudioGround, CastsShadows: true);
}
