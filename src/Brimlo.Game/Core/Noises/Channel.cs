namespace Brimlo.Game.Core.Noises;

/// <summary>The octaves of a channel: how many, and how frequency and amplitude change from one to the next.</summary>
public readonly record struct FractalSettings(int layers, float lacunarity, float gain);

/// <summary>One named way of turning a position into a value between <see cref="min"/> and <see cref="max"/>.</summary>
public sealed class Channel(
    string name, Algorithm algorithm, float scale, NoiseStyle style, float min, float max, Edge edge,
    float edge_threshold)
{
    const float DefaultScale = 10f;

    public Channel(string name, Algorithm algorithm)
        : this(name, algorithm, DefaultScale, NoiseStyle.Linear, 0f, 1f, Edge.Smooth)
    {
    }

    public Channel(string name, Algorithm algorithm, float scale, NoiseStyle style, float min, float max, Edge edge)
        : this(name, algorithm, scale, style, min, max, edge, max * 0.5f)
    {
    }

    public string name { get; set; } = name;
    public Algorithm algorithm { get; set; } = algorithm;

    /// <summary>The size of the pattern's features, in the units of the position.</summary>
    public float scale { get; set; } = scale;

    public NoiseStyle style { get; set; } = style;
    public float min { get; set; } = min;
    public float max { get; set; } = max;
    public Edge edge { get; set; } = edge;
    public float edge_threshold { get; set; } = edge_threshold;
    public bool fractalEnabled { get; private set; }
    public FractalSettings fractalsettings { get; private set; } = new(1, 1f, 1f);

    public Channel setFractal(int layers, float lacunarity, float gain)
    {
        fractalsettings = new FractalSettings(layers, lacunarity, gain);
        fractalEnabled = true;
        return this;
    }
}
