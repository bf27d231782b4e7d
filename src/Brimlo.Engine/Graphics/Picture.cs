using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Brimlo.Engine.Content;
using Brimlo.Engine.Maths;
using SkiaSharp;
using Svg.Skia;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// An SVG file under <c>content/art</c>. It is read at first use and painted once for each size that it is shown at.
/// Its root has a <c>viewBox</c>, and <c>data-slice="left top right bottom"</c> when only its middle may stretch.
/// </summary>
public sealed partial class Picture
{
    const int MostPixels = 2046;
    static readonly ConcurrentDictionary<string, Picture> named = new();

    readonly Lazy<Source> source;
    readonly Lazy<SKSvg> drawing;
    // Lazy, so that a size asked for on two threads at once is painted once, and the second waits for the first.
    readonly ConcurrentDictionary<int, Lazy<TextureRegion>> painted = new();

    Picture(string name, Func<string> read)
    {
        Name = name;
        source = new(() => Parse(read()));
        drawing = new(() => SKSvg.CreateFromSvg(source.Value.Svg));
    }

    public string Name { get; }

    /// <summary>The size of the view box.</summary>
    /// <exception cref="ContentException">The file is missing or has no view box.</exception>
    public Vector2 Size => source.Value.Size;

    /// <summary>Whether the picture has borders that keep their size when it is stretched.</summary>
    public bool IsSliced => source.Value.Borders != Vector4.Zero;

    /// <summary>The picture of a name such as <c>icons/coin</c>.</summary>
    public static Picture Named(string name) =>
        named.GetOrAdd(name, static name => new Picture(name, () => ContentFolder.Shipped.ReadText(FileOf(name))));

    /// <summary>The same drawing with colours swapped; <c>From</c> is spelled as in the file.</summary>
    public Picture Recolored(params (string From, Color To)[] swaps) => named.GetOrAdd(
        Name + string.Concat(swaps),
        _ => new Picture(Name, () => swaps.Aggregate(
            source.Value.Svg, (svg, swap) => svg.Replace(swap.From, swap.To.WithAlpha(1).ToString()))));

    /// <summary>The whole picture, fine enough to be shown with its longer side at this many pixels.</summary>
    public TextureRegion Region(float pixels) => painted.GetOrAdd(
        Math.Min(Atlas.Step(pixels), MostPixels),
        static (step, picture) => new Lazy<TextureRegion>(() => picture.Paint(step)),
        this).Value;

    /// <summary>
    /// Reads and paints, on the calling thread, what an image that shows the picture over an area of this size needs,
    /// so that the thread that draws it finds the work done.
    /// </summary>
    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public void PaintAhead(Vector2 size, float pixelsPerUnit)
    {
        var area = Rect.Between(Vector2.Zero, size);
        Cover([], IsSliced ? area : FitInto(area), Color.White, pixelsPerUnit);
    }

    /// <summary>Reads and parses the file, on the calling thread, ahead of the first paint.</summary>
    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public void ReadAhead() => _ = drawing.Value;

    /// <summary>Covers an area with the picture: in nine pieces when it is sliced, else stretched.</summary>
    /// <remarks>The borders keep the size that they have in the file, and shrink only to fit.</remarks>
    public void Cover(List<Patch> patches, Rect area, Color color, float pixelsPerUnit)
    {
        if (area.IsEmpty) return;
        if (!IsSliced)
        {
            patches.Add(new Patch(area, Region(Math.Max(area.Width, area.Height) * pixelsPerUnit), color));
            return;
        }

        var borders = source.Value.Borders;
        var (left, top, right, bottom) = (borders.X, borders.Y, borders.Z, borders.W);
        float scale = Math.Min(1, Math.Min(area.Width / (left + right), area.Height / (top + bottom)));
        var (texture, uv) = Region(Math.Max(Size.X, Size.Y) * scale * pixelsPerUnit);
        ReadOnlySpan<float> xs = [area.X, area.X + left * scale, area.Max.X - right * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - top * scale, area.Y + bottom * scale, area.Y];
        ReadOnlySpan<float> us = [0, left / Size.X, 1 - right / Size.X, 1];
        ReadOnlySpan<float> vs = [0, top / Size.Y, 1 - bottom / Size.Y, 1];
        for (int piece = 0; piece < 9; piece++)
        {
            var (row, column) = Math.DivRem(piece, 3);
            var part = Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
            var from = uv.Min + uv.Size * new Vector2(us[column], vs[row]);
            var to = uv.Min + uv.Size * new Vector2(us[column + 1], vs[row + 1]);
            if (!part.IsEmpty) patches.Add(new Patch(part, new TextureRegion(texture, Rect.Between(from, to)), color));
        }
    }

    /// <summary>The largest rectangle of the picture's shape in the middle of an area.</summary>
    public Rect FitInto(Rect area)
    {
        var size = Size * Math.Min(area.Width / Size.X, area.Height / Size.Y);
        return Rect.Between(area.Center - size / 2, area.Center + size / 2);
    }

    public override string ToString() => Name;

    static string FileOf(string name) => $"art/{name}.svg";

    TextureRegion Paint(int longerSide)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * longerSide / Math.Max(Size.X, Size.Y)), Vector2.One);
        var picture = drawing.Value.Picture ?? throw new ContentException(FileOf(Name), null, "this is not SVG.");
        return Atlas.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture, (SKPaint?)null);
        });
    }

    Source Parse(string svg)
    {
        if (Numbers(ViewBox().Match(svg)) is not [_, _, > 0 and var width, > 0 and var height])
            throw new ContentException(FileOf(Name), null, "the root needs a viewBox.");
        var borders = Numbers(Slice().Match(svg)) is [var l, var t, var r, var b] ? new Vector4(l, t, r, b) : default;
        return new Source(svg, new Vector2(width, height), borders);
    }

    static float[] Numbers(Match match) =>
    [
        .. match.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("""viewBox=["']([-\d., ]+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-slice=["']([\d., ]+)""")]
    private static partial Regex Slice();

    sealed record Source(string Svg, Vector2 Size, Vector4 Borders);
}
