using System.Collections.Concurrent;
using SkiaSharp;

namespace Brimlo.Engine.Graphics;

/// <summary>One weight of the game's typeface. Measures are in ems. Loaded at first use; safe on any thread.</summary>
public sealed class Typeface
{
    /// <summary>The height of capitals and digits above the baseline.</summary>
    public const float CapHeight = 0.727f;

    /// <summary>The size at which Skia is asked for shapes and widths.</summary>
    internal const float DesignSize = 256;

    /// <summary>The font's box, drawn for every character that it has no glyph of.</summary>
    internal const ushort MissingGlyph = 0;

    readonly Lazy<SKFont> font;
    readonly float fattening;

    // Keyed by glyph, and the characters that the font lacks are not remembered at all: any text may be shown, from
    // anyone, and these must not grow with the distinct characters that it holds.
    readonly ConcurrentDictionary<int, ushort> glyphs = new();
    readonly ConcurrentDictionary<ushort, float> advances = new();
    readonly ConcurrentDictionary<(ushort, ushort), float> kernings = new();
    KerningTable? kerningTable;

    Typeface(string fileName, float fattening)
    {
        this.fattening = fattening;
        font = new(() =>
        {
            using var data = SKData.CreateCopy(FontPackage.Read(fileName));
            return new SKFont(SKTypeface.FromData(data), DesignSize)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
            };
        });
    }

    /// <summary>For running text.</summary>
    public static Typeface Body { get; } = new("Inter-SemiBold.ttf", 0);

    public static Typeface Bold { get; } = new("Inter-Bold.ttf", 0);

    /// <summary>Bold, fattened and with rounded corners: for titles, buttons and numbers.</summary>
    public static Typeface Heavy { get; } = new("Inter-Bold.ttf", 0.02f);

    /// <summary>How far the pen moves after a character.</summary>
    public float Advance(int codePoint) =>
        advances.GetOrAdd(Glyph(codePoint), static (glyph, face) => face.Measure(glyph), this);

    /// <summary>What is added to the advance of one character when the other follows it.</summary>
    public float Kerning(int first, int second) =>
        kernings.GetOrAdd((Glyph(first), Glyph(second)), static (pair, face) => face.Kern(pair.Item1, pair.Item2),
            this);

    /// <summary>The glyph that draws a character: <see cref="MissingGlyph"/> for all that the font lacks.</summary>
    internal ushort Glyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var known)) return known;
        var skia = font.Value;
        ushort glyph;
        lock (skia) glyph = skia.GetGlyph(codePoint);
        if (glyph != MissingGlyph) glyphs.TryAdd(codePoint, glyph);
        return glyph;
    }

    /// <summary>
    /// The filled shape of one line of text, <paramref name="size"/> units to the em, without overlapping contours.
    /// It starts at the origin on the baseline, and y points down as in SVG. The caller disposes it.
    /// </summary>
    public SKPath Outline(string text, float size = 1)
    {
        using var line = new SKPathBuilder();
        var pen = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            using var shape = Shape(Glyph(rune.Value));
            using var filled = Fattened(shape);
            line.AddPath(filled, pen, 0);
            pen += Advance(rune.Value) * DesignSize;
        }

        using var overlapping = line.Detach();
        var outline = overlapping.Simplify() ?? new SKPath(overlapping);
        outline.Transform(SKMatrix.CreateScale(size / DesignSize, size / DesignSize));
        return outline;
    }

    /// <summary>A glyph's shape at the design size, to be stroked with <see cref="Brush"/>.</summary>
    internal SKPath Shape(ushort glyph)
    {
        var skia = font.Value;
        lock (skia)
        {
            var shape = skia.GetGlyphPath(glyph) ?? new SKPath();
            shape.Transform(SKMatrix.CreateTranslation(fattening * DesignSize, 0));
            return shape;
        }
    }

    /// <summary>
    /// Paints a <see cref="Shape"/> in this weight, grown on every side by <paramref name="grow"/> ems.
    /// </summary>
    internal SKPaint Brush(float grow) => new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        Style = fattening + grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        StrokeWidth = 2 * (fattening + grow) * DesignSize,
        StrokeJoin = SKStrokeJoin.Round,
    };

    SKPath Fattened(SKPath shape)
    {
        using var brush = Brush(0);
        using var stroked = brush.GetFillPath(shape) ?? new SKPath(shape);
        using var simple = stroked.Simplify() ?? new SKPath(stroked);
        return simple.ToWinding() ?? new SKPath(simple);
    }

    float Kern(ushort first, ushort second)
    {
        var skia = font.Value;
        lock (skia)
        {
            kerningTable ??= new KerningTable(skia.Typeface.GetTableData(KerningTable.Tag));
            return (float)kerningTable.Between(first, second) / skia.Typeface.UnitsPerEm;
        }
    }

    float Measure(ushort glyph)
    {
        var skia = font.Value;
        lock (skia) return skia.MeasureText([glyph]) / DesignSize + 2 * fattening;
    }
}
