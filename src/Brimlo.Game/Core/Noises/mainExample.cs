/*
 * Fills textures with noise, pixel by pixel, to show the algorithms and settings side by side.
 * OnFirstRun paints all six materials from fixed channels; Generate repaints Custom from the
 * settable properties. Both build a Noise through NoiseOf and end in the Paint overload that takes
 * a colour function, which writes the texture and hands it to the material. The work runs on the
 * calling thread, and at the default size it is 4,000,000 samples for each material.
 */
using System.Runtime.InteropServices;
using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Annotations;

namespace Brimlo.Game.Core.Noises;

/// <summary>A demonstration that paints six kinds of noise onto six materials when it first runs.</summary>
public sealed class mainExample : Component
{
    const string ColorChannel = "Color";

    static readonly Color MarbleTint = new(0.96f, 0.87f, 0.32f);

    public Material Terrain { get; init; } = new();
    public Material Colors { get; init; } = new();
    public Material Marble { get; init; } = new();
    public Material Wood { get; init; } = new();
    public Material Clouds { get; init; } = new();

    /// <summary>The material that <see cref="Generate"/> paints again.</summary>
    public Material Custom { get; init; } = new();

    /// <summary>
    /// The size counts only when a texture is created; a pixel texture already on the material
    /// keeps its own.
    /// </summary>
    public int w { get; init; } = 2000;
    public int h { get; init; } = 2000;
    public Algorithm algo { get; set; } = Algorithm.Turbulence3d;
    public float scale { get; set; } = 75;
    /// <summary>
    /// Left unset, the style and the edge are the first members of their enums, Linear and Smooth.
    /// </summary>
    public NoiseStyle noiseStyle { get; set; }
    public Edge edge { get; set; }
    public bool inverse { get; set; }

    [Button]
    public void Generate()
    {
        // This constructor sets the threshold to half of max, so a Sharp edge paints only 0 or 1,
        // split at 0.5.
        Noise noise = NoiseOf(new Channel(ColorChannel, algo, scale, noiseStyle, 0, 1, edge));
        Paint(Custom, point =>
        {
            float value = noise.getNoise(point, ColorChannel);
            return Grey(inverse ? 1 - value : value);
        });
    }

    protected override void OnFirstRun()
    {
        // The four layers double in frequency and halve in strength, so features of 150 pixels are
        // overlaid with ones of 75, 37.5 and 18.75.
        Paint(Terrain, Smooth("Height", Algorithm.Turbulence3d, 150).setFractal(4, 2, 0.5f), Color.White);
        Paint(Marble, Smooth(ColorChannel, Algorithm.Marble3d, 50), MarbleTint);
        Paint(Wood, Smooth(ColorChannel, Algorithm.Wood3d, 250), Color.White);
        Channel clouds = Smooth(ColorChannel, Algorithm.Perlin3d, 75, NoiseStyle.Second);
        Paint(Clouds, clouds.setFractal(4, 2, 0.5f), Color.White);
        Paint(Custom, Smooth(ColorChannel, Algorithm.Turbulence3d, 75), Color.White);

        string[] primaries = ["Red", "Green", "Blue"];
        // The three channels share one noise, whose spacing by index gives each colour a pattern
        // of its own; in three noises made within the same tick they would coincide.
        Noise rgb = NoiseOf([.. primaries.Select(name => Smooth(name, Algorithm.Simplex2d, 250))]);
        Paint(Colors, p => new Color(rgb.getNoise(p, "Red"), rgb.getNoise(p, "Green"), rgb.getNoise(p, "Blue")));
    }

    static Channel Smooth(string name, Algorithm algorithm, float scale, NoiseStyle style = NoiseStyle.Linear) =>
        new(name, algorithm, scale, style, 0, 1, Edge.Smooth);

    static Noise NoiseOf(params Channel[] channels)
    {
        // The seed is the tick count, so a later call usually paints a different pattern.
        var noise = new Noise();
        foreach (Channel channel in channels) noise.addChannel(channel);
        return noise;
    }

    static Color Grey(float value) => new(value, value, value);

    void Paint(Material material, Channel channel, Color tint)
    {
        Noise noise = NoiseOf(channel);
        Paint(material, point => tint * Grey(noise.getNoise(point, channel.name)));
    }

    void Paint(Material material, Func<Vector3, Color> colorAt)
    {
        var texture = material.Texture as PixelTexture ?? new PixelTexture(w, h);
        // The cast views the same bytes as one uint per pixel, so writing here changes the
        // texture's own buffer.
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        // Pixels run row by row, with the row as z because the 2D noise reads x and z: at a width
        // of 2000, i = 4001 samples (1, 0, 2).
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new Vector3(i % texture.Width, 0, i / texture.Width)).Pack();
        // The pixels were written directly into the buffer, so the texture has to be told which
        // rows changed.
        texture.MarkChanged(0, texture.Height);
        material.Texture = texture;
    }
}
