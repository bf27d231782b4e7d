using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>
/// The area that triangles cover once they are flattened onto a plane: the shadow that a thing casts straight down,
/// which is what the player sees of it from above. Overlapping triangles count once, and holes stay open.
/// </summary>
public static class Footprint
{
    /// <summary>Cells across the longer side of the shadow's box, which make the area true to about 2 %.</summary>
    public const int Cells = 96;

    /// <summary>The area covered by flat triangles, each given by three points in turn.</summary>
    /// <exception cref="ArgumentException">The points do not come in threes.</exception>
    public static float Of(ReadOnlySpan<Vector2> corners)
    {
        if (corners.Length % 3 != 0)
            throw new ArgumentException("Triangles take three points each.", nameof(corners));
        if (corners.IsEmpty) return 0;

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in corners)
        {
            if (!float.IsFinite(corner.X + corner.Y))
                throw new ArgumentException("A point lies beyond any number.", nameof(corners));
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        var cell = MathF.Max(max.X - min.X, max.Y - min.Y) / Cells;
        if (cell <= 0) return 0;
        int columns = (int)MathF.Ceiling((max.X - min.X) / cell) + 1;
        int rows = (int)MathF.Ceiling((max.Y - min.Y) / cell) + 1;

        var covered = new bool[columns * rows];
        var count = 0;
        for (var each = 0; each < corners.Length; each += 3)
        {
            Vector2 a = (corners[each] - min) / cell;
            Vector2 b = (corners[each + 1] - min) / cell, c = (corners[each + 2] - min) / cell;
            var twice = Cross(b - a, c - a);
            if (twice == 0) continue;
            // Turned anticlockwise, so that a cell's centre is inside where all three edges have it on their left.
            if (twice < 0) (b, c) = (c, b);
            int left = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))),
                right = Math.Min(columns - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X)))),
                bottom = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))),
                top = Math.Min(rows - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
            for (var row = bottom; row <= top; row++)
            {
                for (var column = left; column <= right; column++)
                {
                    var centre = new Vector2(column + 0.5f, row + 0.5f);
                    if (Cross(b - a, centre - a) < 0 || Cross(c - b, centre - b) < 0 || Cross(a - c, centre - c) < 0)
                        continue;
                    ref var isCovered = ref covered[row * columns + column];
                    if (isCovered) continue;
                    isCovered = true;
                    count++;
                }
            }
        }
        return count * cell * cell;
    }

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
