using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// What a <see cref="ParticleEmitter"/> throws out; it can be read from content. A <see cref="Vector2"/> is a range
/// that each particle draws from. Times are seconds, lengths are the node's units, angles are degrees.
/// </summary>
public sealed record ParticleRecipe
{
    public ParticleShape Shape { get; init; } = ParticleShape.Glow;

    /// <summary>The name of a square <see cref="Graphics.Picture"/> to show instead of the shape.</summary>
    public string? Picture { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>How many particles come at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    /// <summary>Keeps up the rate until the emitter is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Plays each time the emitter starts running.</summary>
    public bool PlaysByItself { get; init; }

    public int MaxParticles { get; init; } = 200;

    /// <summary>Leaves particles behind when the node moves, instead of carrying them along.</summary>
    public bool IsWorldSpace { get; init; }

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>How far from the node a particle starts, in the direction that it flies in.</summary>
    public Vector2 Radius { get; init; }

    /// <summary>The angle between a particle's direction and the node's up axis: 90 to 90 makes a flat ring.</summary>
    public Vector2 Spread { get; init; } = new(0, 180);

    public Vector2 Lifetime { get; init; } = Vector2.One;

    /// <summary>Below 0 the particles fly inwards.</summary>
    public Vector2 Speed { get; init; }

    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>Degrees a second. A particle that spins starts at any angle, the others upright.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>A steady acceleration, in the space that the particles live in.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second that particles circle round the emitter's vertical.</summary>
    public float Swirl { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour from birth (0) to death (1). The default fades out.</summary>
    public Gradient ColorOverLife { get; init; } = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Multiplies the size from birth (0) to death (1).</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
}

/// <summary>One living particle. Its position is in world space only when its recipe says so.</summary>
public record struct Particle(
    Vector3 Position, Vector3 Velocity, Color Color, float Size, float Angle, float Spin, float Lifetime,
    float Age = 0);
