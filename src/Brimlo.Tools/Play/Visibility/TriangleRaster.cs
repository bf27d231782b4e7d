using System.Numerics;

namespace Brimlo.Tools.Play.Visibility;

/// <summary>Takes one pixel that a triangle covers, with the triangle's depth at the pixel's centre.</summary>
interface IPixelSink
{
    void Take(int x, int y, float depth);
}

/// <summary>
/// A plain rasteriser for counting which item shows where, on the CPU and so without a display. A pixel belongs to a
/// triangle when its centre lies inside; a centre on an edge goes to one side only, so that two triangles sharing an
/// edge never both take it. Corners are snapped to a fixed grid first, which makes that rule exact.
/// </summary>
static class TriangleRaster
{
    /// <summary>Steps of the grid in a pixel: fine enough to place a corner, coarse enough for whole numbers.</summary>
    const int SubPixels = 256;

    /// <summary>
    /// Fills a triangle given in pixels (x to the right, y down, origin at the picture's upper-left corner) with a
    /// depth at each corner. Pixels outside <paramref name="within"/>, or whose depth is outside 0 to 1, are left
    /// alone.
    /// </summary>
    /// <param name="cull">
    /// Drop the triangle when its corners run anticlockwise on the picture, which is its back for a mesh that is not
    /// mirrored.
    /// </param>
    public static void Fill<TSink>(Vector3 a, Vector3 b, Vector3 c, PixelBox within, bool cull, ref TSink sink)
        where TSink : struct, IPixelSink
    {
        var (ax, ay, bx, by, cx, cy) = (Snap(a.X), Snap(a.Y), Snap(b.X), Snap(b.Y), Snap(c.X), Snap(c.Y));
        long area = Cross(ax, ay, bx, by, cx, cy);
        if (area == 0 || (cull && area < 0)) return;
        if (area < 0)
        {
            (bx, by, cx, cy, b, c) = (cx, cy, bx, by, c, b);
            area = -area;
        }

        var box = Bounds(a, b, c).Within(within);
        for (int y = box.Top; y <= box.Bottom; y++)
        {
            long py = (long)y * SubPixels + SubPixels / 2;
            for (int x = box.Left; x <= box.Right; x++)
            {
                long px = (long)x * SubPixels + SubPixels / 2;
                long wa = Cross(bx, by, cx, cy, px, py), wb = Cross(cx, cy, ax, ay, px, py);
                long wc = Cross(ax, ay, bx, by, px, py);
                if (!Inside(wa, cx - bx, cy - by) || !Inside(wb, ax - cx, ay - cy) || !Inside(wc, bx - ax, by - ay))
                    continue;
                float depth = (wa * a.Z + wb * b.Z + wc * c.Z) / area;
                if (depth is >= 0 and <= 1) sink.Take(x, y, depth);
            }
        }
    }

    /// <summary>The pixels whose squares a triangle's corners span.</summary>
    static PixelBox Bounds(Vector3 a, Vector3 b, Vector3 c) => new(
        PixelOf(MathF.Min(a.X, MathF.Min(b.X, c.X))), PixelOf(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))),
        PixelOf(MathF.Max(a.X, MathF.Max(b.X, c.X))), PixelOf(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));

    /// <summary>The pixel whose square holds a place on the picture, as the grid places it.</summary>
    public static int PixelOf(float position) => Pixel(Snap(position));

    static long Snap(float pixels) => (long)MathF.Round(Math.Clamp(pixels, -1e6f, 1e6f) * SubPixels);

    /// <summary>The pixel whose square holds a point of the grid.</summary>
    static int Pixel(long grid) => (int)Math.Floor((double)grid / SubPixels);

    /// <summary>Twice the signed area of a, b, p: positive when they run clockwise on the picture.</summary>
    static long Cross(long ax, long ay, long bx, long by, long px, long py) =>
        (bx - ax) * (py - ay) - (by - ay) * (px - ax);

    /// <summary>
    /// On the edge itself, a point is inside for one of the edge's two directions only, so that of two triangles that
    /// share the edge, which run along it in opposite directions, just one takes it.
    /// </summary>
    static bool Inside(long weight, long dx, long dy) => weight > 0 || (weight == 0 && (dy > 0 || (dy == 0 && dx > 0)));
}
