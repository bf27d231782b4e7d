/*
 * Measures a model by how far its points reach along a fixed set of directions, and picks points
 * until the hull reaches nearly as far. Choose finds the outermost point for each direction,
 * starts from those on the axes, then adds the candidate with the largest gain until the gaps are
 * small or the limit is met.
 */
using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>Chooses the few points of a model whose convex hull stands in for it in collisions.</summary>
static class ConvexHull
{
    const int Spread = 240;
    const float CloseEnough = 0.015f;

    /// <summary>Directions spread evenly round the sphere, the axes first.</summary>
    internal static readonly Vector3[] Directions =
    [
        Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
        .. Enumerable.Range(0, Spread).Select(i =>
        {
            // Heights are taken mid-band, from 1 - 1/240 down to -1 + 1/240, so none falls on a
            // pole.
            var height = 1 - (2 * i + 1f) / Spread;
            var (sin, cos) = MathF.SinCos(i * MathF.PI * (3 - MathF.Sqrt(5)));
            var reach = MathF.Sqrt(1 - height * height);
            return new Vector3(sin * reach, height, cos * reach);
        }),
    ];

    /// <summary>Adds, again and again, the point that mends the most of what the hull still cuts off.</summary>
    public static Vector3[] Choose(Vector3[] points, int most)
    {
        var outermost = Array.ConvertAll(Directions, direction => Outermost(points, direction));
        var candidates = outermost.Distinct().ToArray();
        // Relies on the six axes leading Directions. These points are kept even when the limit is
        // lower.
        var hull = outermost.Take(6).Distinct().ToList();
        var reached = Array.ConvertAll(Directions, direction => hull.Max(point => Vector3.Dot(point, direction)));
        while (hull.Count < most && Enumerable.Range(0, Directions.Length).Any(IsShort))
        {
            // While a direction is short, its own outermost point has a gain above zero, so a
            // point already in the hull, whose gain is zero, is not chosen again.
            var best = candidates.MaxBy(Gain);
            hull.Add(best);
            for (var i = 0; i < reached.Length; i++)
                reached[i] = MathF.Max(reached[i], Vector3.Dot(best, Directions[i]));
        }
        return [.. hull];

        bool IsShort(int i) => Vector3.Dot(outermost[i], Directions[i]) - reached[i] > CloseEnough;

        float Gain(Vector3 point)
        {
            // Squaring favours one deep gap over several shallow ones: 0.2 counts 0.04, two of 0.1
            // only 0.02.
            var gain = 0f;
            for (var i = 0; i < reached.Length; i++)
                if (Vector3.Dot(point, Directions[i]) - reached[i] is > 0 and var beyond) gain += beyond * beyond;
            return gain;
        }
    }

    static Vector3 Outermost(Vector3[] points, Vector3 direction)
    {
        var (best, reach) = (points[0], float.MinValue);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var distance && distance > reach) (best, reach) = (point, distance);
        return best;
    }
}
