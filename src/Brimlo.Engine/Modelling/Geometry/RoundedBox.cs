/*
 * Builds a box surface from rings stacked along y, or from six flat sides when the radius is below
 * the tolerance. Each ring runs through four quarter turns, one about each upright edge of a
 * smaller core box. Joining neighbouring rings makes the walls and bends, and a fan closes each
 * end.
 */
using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>A box whose edges and corners are rounded.</summary>
static class RoundedBox
{
    /// <summary>
    /// Ring relies on this order: it matches the signs of sine (x) and cosine (z) in each
    /// successive quarter turn.
    /// </summary>
    static readonly Vector2[] Quarters = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    public static Surface Make(Vector3 size, float radius, Detail detail)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        if (radius < detail.Tolerance) return Sharp(size / 2);

        var core = size / 2 - new Vector3(radius);
        var steps = Math.Max(1, (detail.SidesOf(radius) + 1) / 4);
        var rings = new List<Corner[]>();
        foreach (var half in new[] { -1, 1 })
        {
            for (var step = 0; step <= steps; step++)
                rings.Add(Ring(half, (step / (float)steps + Math.Min(half, 0)) * MathF.PI / 2));
        }

        var surface = new Surface();
        surface.Fan(rings[0]);
        for (var i = 1; i < rings.Count; i++) surface.Join(rings[i - 1], rings[i]);
        surface.Fan(rings[^1]);
        return surface;

        Corner[] Ring(int half, float rise)
        {
            var ring = Quarters.SelectMany((quarter, index) => Enumerable.Range(0, steps + 1).Select(step =>
            {
                var (sin, cos) = MathF.SinCos((index + step / (float)steps) * MathF.PI / 2);
                // In floats the cosine at 90 degrees is about -0.00000004, which would turn the
                // normal slightly inward.
                var reach = MathF.Max(0, MathF.Cos(rise));
                var normal = new Vector3(sin * reach, MathF.Sin(rise), cos * reach);
                return new Corner(core * new Vector3(quarter.X, half, quarter.Y) + radius * normal, normal);
            })).ToList();
            // The first corner is repeated to close the ring.
            return [.. ring, ring[0]];
        }
    }

    static Surface Sharp(Vector3 half)
    {
        var surface = new Surface();
        for (var side = 0; side < 6; side++)
        {
            var normal = Vectors.Axis(side % 3) * (side < 3 ? 1 : -1);
            Vector3 u = Vectors.Axis((side + 1) % 3), v = Vectors.Axis((side + 2) % 3);
            // Each side makes its own four corners, so normals are not shared across an edge and
            // it stays sharp.
            surface.Fan([.. Quarters.Select(q => new Corner(half * (normal + q.X * u + q.Y * v), normal))]);
        }
        return surface;
    }
}
