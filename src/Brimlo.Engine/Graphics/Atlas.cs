using System.Numerics;
using Brimlo.Engine.Maths;
using SkiaSharp;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// A part of a texture. As in all texture coordinates, the minimum of the rectangle is its upper left.
/// </summary>
public readonly record struct TextureRegion(Texture? Texture, Rect Uv);

/// <summary>
/// A tinted part of a texture spread over an upright rectangle, y up: what texts and pictures are made of.
/// </summary>
public readonly record struct Patch(Rect Area, TextureRegion Region, Color Color)
{
    /// <summary>The texture coordinates at a point of the area.</summary>
    public Vector2 UvAt(Vector2 point)
    {
        var share = (point - Area.Min) / Area.Size;
        return Region.Uv.Min + Region.Uv.Size * new Vector2(share.X, 1 - share.Y);
    }
}

/// <summary>
/// The pages that all glyphs and pictures are painted into, row by row, so that they draw in few batches.
/// </summary>
static class Atlas
{
    const int PageSize = 2048;
    const int LargestShared = 512;
    const int Gutter = 2;
    const int RowStep = 16;

    static readonly Lock gate = new();
    static readonly Dictionary<int, (int X, int Y)> rows = [];
    static PixelTexture? page;
    static int freeY;

    /// <summary>
    /// The size to paint at for a size on screen: somewhat finer, since nothing is snapped to pixels, and one of a few
    /// steps, so that a size that changes smoothly is not painted anew every frame.
    /// </summary>
    public static int Step(float pixels) =>
        (int)MathF.Round(MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(pixels * 1.3f, 4)) * 3) / 3));

    public static TextureRegion Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        lock (gate)
        {
            var (texture, x, y) = Reserve(width + Gutter, height + Gutter);
            (x, y) = (x + Gutter / 2, y + Gutter / 2);
            CopyWithEdges(bitmap, texture, x, y);
            var (across, down) = ((float)texture.Width, (float)texture.Height);
            return new TextureRegion(texture, new Rect(x / across, y / down, width / across, height / down));
        }
    }

    /// <summary>Repeats the outermost pixels in the gutter, so that filtering never mixes in a neighbour.</summary>
    static void CopyWithEdges(SKBitmap bitmap, PixelTexture texture, int x, int y)
    {
        for (int row = -1; row <= bitmap.Height; row++)
        {
            int sourceRow = Math.Clamp(row, 0, bitmap.Height - 1);
            var source = bitmap.GetPixelSpan().Slice(sourceRow * bitmap.RowBytes, bitmap.Width * 4);
            var target = texture.Pixels.AsSpan(((y + row) * texture.Width + x - 1) * 4);
            source[..4].CopyTo(target);
            source.CopyTo(target[4..]);
            source[^4..].CopyTo(target[(4 + source.Length)..]);
        }
        texture.MarkChanged(y - 1, bitmap.Height + Gutter);
    }

    static (PixelTexture Texture, int X, int Y) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared) return (new PixelTexture(width, height), 0, 0);
        int rowHeight = (height + RowStep - 1) / RowStep * RowStep;
        if (page is null || !rows.TryGetValue(rowHeight, out var spot) || spot.X + width > PageSize)
        {
            if (page is null || freeY + rowHeight > PageSize)
            {
                (page, freeY) = (new PixelTexture(PageSize, PageSize), 0);
                rows.Clear();
            }
            spot = (0, freeY);
            freeY += rowHeight;
        }
        rows[rowHeight] = (spot.X + width, spot.Y);
        return (page, spot.X, spot.Y);
    }
}
