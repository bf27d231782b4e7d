/*
 * Turns a position into a value by channel name. getNoise finds the channel, getRawNoise sums its
 * octaves and maps the result to the channel's min and max, and getNoise then applies the edge. A
 * channel's place in the list shifts where it samples, so repeating a result needs the same seed
 * and the same order of adding. An unknown name is logged and gives 0.
 */
namespace Brimlo.Game.Core.Noises;

/// <summary>A set of named noise channels that share one seed.</summary>
public sealed class Noise
{
    // Channels sample far apart so that their patterns have nothing in common.
    const float ChannelSpacing = 10_000f;

    readonly PerlinAlgorithm perlin;
    readonly SimplexAlgorithm simplex;
    readonly List<Channel> channels = [];

    public Noise() : this(Environment.TickCount)
    {
    }

    public Noise(int seed)
    {
        var random = new Random(seed);
        // Both algorithms draw from one generator in turn, so swapping these two lines changes the
        // patterns of a given seed.
        perlin = new PerlinAlgorithm(random);
        simplex = new SimplexAlgorithm(random);
    }

    public void addChannel(Channel c) => channels.Add(c);

    /// <summary>The value at a point of the last channel added under that name.</summary>
    public float getNoise(Vector3 p, string channelName)
    {
        for (int id = channels.Count - 1; id >= 0; id--)
        {
            Channel channel = channels[id];
            if (channel.name != channelName) continue;

            float raw = getRawNoise(p, id);
            if (channel.edge == Edge.Smooth) return raw;
            // The threshold meets the value after its mapping to min and max: with a range of 0 to
            // 1 and a threshold of 0.5, 0.6 becomes 1.
            return raw > channel.edge_threshold ? channel.max : 0f;
        }

        ErrorOutput.error($"The channel: \"{channelName}\" could not be found. "
            + "Make sure you used the same channel name when adding the channel and using getNoise()");
        return 0f;
    }

    /// <summary>A channel's value before its edge is applied.</summary>
    public float getRawNoise(Vector3 inputVector, int channelID)
    {
        Channel channel = channels[channelID];
        FractalSettings fractal = channel.fractalsettings;
        Vector3 point = inputVector + new Vector3(channelID * ChannelSpacing);

        float frequency = 1f, amplitude = 1f, total = 0f, amplitudes = 0f;
        // Without setFractal a channel has one layer at frequency and amplitude 1, so this loop
        // also serves plain noise.
        for (int layer = 0; layer < fractal.layers; layer++)
        {
            total += Layer(channel.algorithm, point * frequency / channel.scale, amplitude);
            amplitudes += amplitude;
            frequency *= fractal.lacunarity;
            amplitude *= fractal.gain;
        }

        // Dividing by the summed amplitudes, 1.875 for 4 layers with gain 0.5, keeps the total in
        // one octave's range. Linear is 0 in the enum, hence the + 1; Second squares, so 0.5
        // becomes 0.25.
        float value = MathF.Pow(total / amplitudes, (int)channel.style + 1);
        return channel.min + value * (channel.max - channel.min);
    }

    // The divisors bring the algorithms' features to about the same size.
    float Layer(Algorithm algorithm, Vector3 point, float amplitude) => algorithm switch
    {
        Algorithm.Perlin3d => amplitude * perlin.noise3D(point),
        Algorithm.Simplex2d => amplitude * simplex.noise2D(point / 1.7f),
        Algorithm.Simplex3d => amplitude * simplex.noise3D(point / 1.5f),
        Algorithm.Marble3d => amplitude * Veins(point / 1.5f),
        Algorithm.Turbulence3d => MathF.Abs(amplitude * (2f * perlin.noise3D(point / 1.5f) - 1f)),
        Algorithm.Wood3d => amplitude * Rings(point / 1.4f),
        _ => throw new ArgumentOutOfRangeException(nameof(algorithm)),
    };

    /// <summary>
    /// The sine makes bands along x, the noise bends them by shifting its phase, and the last step
    /// moves -1..1 to 0..1.
    /// </summary>
    float Veins(Vector3 point) => MathF.Sin(2f * point.X + 2f * simplex.noise3D(point)) * 0.5f + 0.5f;

    float Rings(Vector3 point)
    {
        // What is left after rounding runs from -0.5 to 0.5 and jumps at each half, which draws
        // the rings: 3.2 gives 0.2 and 3.7 gives -0.3.
        float grain = 10f * simplex.noise3D(point);
        return grain - MathF.Round(grain);
    }
}
