namespace Brimlo.Tools.Play.Visibility;

/// <summary>
/// How deep each pixel lies within the patch of its owner: roughly how far it is from the nearest pixel of another
/// owner or from the picture's edge. A number written at an item's deepest pixel lies on that item, even where what
/// shows of it is a ring round something on top, whose middle is another item's.
/// </summary>
static class Inmost
{
    // Steps of three across and four along a diagonal come within a tenth of the true distance.
    const int Straight = 3, Diagonal = 4;

    /// <summary>
    /// The neighbours that a pass from the top left has been to already; a pass from the bottom right mirrors them.
    /// </summary>
    static readonly (int X, int Y, int Step)[] Behind =
        [(-1, 0, Straight), (-1, -1, Diagonal), (0, -1, Straight), (1, -1, Diagonal)];

    public static int[] Depths(int[] owners, int width, int height)
    {
        var depths = new int[owners.Length];
        for (int pixel = 0; pixel < owners.Length; pixel++) depths[pixel] = Nearest(pixel, way: 1, int.MaxValue);
        for (int pixel = owners.Length - 1; pixel >= 0; pixel--) depths[pixel] = Nearest(pixel, way: -1, depths[pixel]);
        return depths;

        int Nearest(int pixel, int way, int depth)
        {
            var (x, y) = (pixel % width, pixel / width);
            foreach (var (dx, dy, step) in Behind)
            {
                var (nx, ny) = (x + way * dx, y + way * dy);
                // Off the picture, or on another owner's pixel, the patch has ended one step away.
                bool isOwn = nx >= 0 && ny >= 0 && nx < width && ny < height
                    && owners[ny * width + nx] == owners[pixel];
                depth = Math.Min(depth, isOwn ? depths[ny * width + nx] + step : step);
            }
            return depth;
        }
    }
}
