using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Core.Noises;

/// <summary>Prepares the noises and the buffer with which a game can blow wind through a particle system.</summary>
public sealed class WindManager : Component
{
    public const string StrengthChannel = "WindStrenght";
    public const string DirectionChannel = "Wind";

    // The tuning of a wind that nothing here blows yet.
    public const int WindGridSize = 128;
    public const float WindFactorPlayer = 0.13f;
    public const float WindFactorEnemies = 0.11f;
    public const float WindScale = 0.5f;

    /// <summary>Added to a position before the wind is sampled there.</summary>
    public static readonly Vector3 WindSamplingOffset = new(0, 3000, 0);

    public required ParticleEmitter PartSystemWind { get; init; }
    public Noise? NoiseStrength { get; private set; }
    public Noise? NoiseWind { get; private set; }
    public Particle[] Particles { get; private set; } = [];

    public void Init(CoreGameManager game)
    {
        NoiseStrength = new Noise();
        NoiseStrength.addChannel(
            new Channel(StrengthChannel, Algorithm.Turbulence3d, 5, NoiseStyle.Linear, 0, 1, Edge.Smooth));
        NoiseWind = new Noise();
        NoiseWind.addChannel(
            new Channel(DirectionChannel, Algorithm.Perlin3d, 1, NoiseStyle.Linear, -1, 1, Edge.Smooth));
        Particles = new Particle[PartSystemWind.Recipe.MaxParticles];
    }

    // The wind depends on the place alone, so neither a frame nor a change of scene has anything to move on.
    public void DoUpdate()
    {
    }

    public void OnTravelAndLoadingDone()
    {
    }
}
