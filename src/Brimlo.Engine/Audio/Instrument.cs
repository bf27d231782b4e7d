namespace Brimlo.Engine.Audio;

/// <summary>The timbre of a note: sine overtones and a band of noise under one envelope.</summary>
public sealed record Instrument
{
    public IReadOnlyList<Overtone> Overtones { get; init; } = [];

    /// <summary>Level of the noise band that is centred on the note.</summary>
    public float Noise { get; init; }

    /// <summary>How narrow the noise band is: 1 is a breath, 20 nearly a whistle.</summary>
    public float Resonance { get; init; } = 2f;

    /// <summary>Seconds that a note takes to swell.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>How far a note dies away over its length: 0 holds it, 5 leaves less than a hundredth.</summary>
    public float Decay { get; init; } = 4f;

    /// <summary>Depth of the vibrato in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>Swings of the vibrato per second.</summary>
    public float VibratoRate { get; init; } = 6f;
}

/// <summary>One sine wave of an <see cref="Instrument"/>.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Gain">Its level.</param>
/// <param name="Damping">Decay on top of the instrument's; struck things lose their high overtones first.</param>
public sealed record Overtone(float Ratio, float Gain, float Damping = 0f);
