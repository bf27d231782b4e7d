using System.Numerics;
using Brimlo.Engine.Physics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>
/// The hull of a flat slab of a model, a letter or a card, with its rim rounded across the thickness. A flat rim holds
/// such a model up on its edge as a shelf holds a book; on a round one it cannot balance, and falls flat.
/// </summary>
static class ThinHull
{
    // Thinner than this against its width, and filling this share of its slab, a model is a flat slab. Those that
    // fill less already taper or round off toward the rim.
    const float Thin = 0.5f, Filled = 0.6f;

    // Rounding that would cut more than this off the model anywhere shows: such a model keeps its plain hull.
    const float MostCut = 0.185f;

    // The slice of directions that count as lying across the thinnest one.
    const float Across = 0.15f;

    // Rings round the rim, from the middle of the thickness to a face; together at most MostHullPoints.
    static readonly (float Angle, int Points)[] Rings = [(0, 10), (45, 6), (90, 5)];

    /// <summary>The hull of a flat slab with its rim rounded; the plain hull of anything else.</summary>
    public static Vector3[] Round(Vector3[] points, Vector3[] hull)
    {
        var directions = ConvexHull.Directions;
        var thinnest = directions.MinBy(direction => Width(points, direction));
        float thickness = Width(points, thinnest);
        float width = directions.Where(direction => MathF.Abs(Vector3.Dot(direction, thinnest)) < Across)
            .Min(direction => Width(points, direction));
        if (thickness >= Thin * width) return hull;

        var across = Vector3.Normalize(
            Vector3.Cross(thinnest, MathF.Abs(thinnest.X) < 0.6f ? Vector3.UnitX : Vector3.UnitY));
        var along = Vector3.Cross(thinnest, across);
        var outline = Outline(
            points.Select(point => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, along))));
        if (CollisionShape.Hull(hull).Volume < Filled * Area(outline) * thickness) return hull;
        float radius = thickness / 2;
        float middle = points.Min(point => Vector3.Dot(point, thinnest)) + radius;

        var rounded = new List<Vector3>();
        foreach (var (angle, count) in Rings)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var ring = Fewest(Inset(outline, radius * (1 - cos)), count);
            foreach (int side in angle == 0 ? [1] : new[] { -1, 1 })
            {
                rounded.AddRange(ring.Select(
                    corner => corner.X * across + corner.Y * along + (middle + side * radius * sin) * thinnest));
            }
        }
        var within = Within(hull, rounded, thinnest);
        return directions.Max(direction => Reach(points, direction) - Reach(within, direction)) > MostCut
            ? hull
            : within;
    }

    /// <summary>
    /// Pulls each point, along the slab's face, into the plain hull wherever it lies outside: the rounding may cut off
    /// but never add what is not there.
    /// </summary>
    static Vector3[] Within(Vector3[] hull, List<Vector3> points, Vector3 thinnest)
    {
        var sides = Sides(hull);
        var centre = hull.Aggregate(Vector3.Add) / hull.Length;
        return [.. points.Select(point =>
        {
            var anchor = Toward(sides, centre, centre + Vector3.Dot(point - centre, thinnest) * thinnest);
            return Toward(sides, anchor, point);
        })];
    }

    /// <summary>The point on the way from one inside the hull to another that is as far as the hull allows.</summary>
    static Vector3 Toward(List<(Vector3 Normal, float Level)> sides, Vector3 from, Vector3 to)
    {
        // Kept a hair inside, so that rounding never puts a corner beyond the model.
        const float Inside = 0.9999f, Level = 1e-6f;
        float share = 1;
        foreach (var (normal, level) in sides)
        {
            float step = Vector3.Dot(normal, to - from);
            if (step > Level) share = MathF.Min(share, MathF.Max(0, (level - Vector3.Dot(normal, from)) / step));
        }
        return from + share * Inside * (to - from);
    }

    /// <summary>The planes of a hull's faces with their outward normals, found by trying every three corners.</summary>
    static List<(Vector3 Normal, float Level)> Sides(Vector3[] hull)
    {
        var triples =
            from i in Enumerable.Range(0, hull.Length)
            from j in Enumerable.Range(i + 1, hull.Length - i - 1)
            from k in Enumerable.Range(j + 1, hull.Length - j - 1)
            select Vector3.Cross(hull[j] - hull[i], hull[k] - hull[i]) is var cross && cross.LengthSquared() > 1e-12f
                ? Side(hull, Vector3.Normalize(cross), hull[i])
                : null;
        return [.. triples.OfType<(Vector3, float)>()];
    }

    /// <summary>The plane through a corner, facing out, when the whole hull lies on one side of it.</summary>
    static (Vector3 Normal, float Level)? Side(Vector3[] hull, Vector3 normal, Vector3 corner)
    {
        const float Slack = 1e-5f;
        float level = Vector3.Dot(normal, corner);
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in hull)
        {
            float reach = Vector3.Dot(normal, point) - level;
            (low, high) = (MathF.Min(low, reach), MathF.Max(high, reach));
        }
        return high <= Slack ? (normal, level) : low >= -Slack ? (-normal, -level) : null;
    }

    static float Area(List<Vector2> outline) =>
        Enumerable.Range(0, outline.Count).Sum(i => Vectors.Cross(outline[i], outline[(i + 1) % outline.Count])) / 2;

    static float Reach(Vector3[] points, Vector3 direction) => points.Max(point => Vector3.Dot(point, direction));

    static float Width(Vector3[] points, Vector3 direction)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
        {
            float reach = Vector3.Dot(point, direction);
            (low, high) = (MathF.Min(low, reach), MathF.Max(high, reach));
        }
        return high - low;
    }

    /// <summary>The convex outline of points in a plane, anticlockwise.</summary>
    static List<Vector2> Outline(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        var outline = new List<Vector2>();
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            int start = outline.Count;
            foreach (var point in pass)
            {
                while (outline.Count >= start + 2 && Vectors.Cross(outline[^1] - outline[^2], point - outline[^2]) <= 0)
                    outline.RemoveAt(outline.Count - 1);
                outline.Add(point);
            }
            outline.RemoveAt(outline.Count - 1);
        }
        return outline;
    }

    /// <summary>The outline moved in by a distance, or by as much as it has room for.</summary>
    static List<Vector2> Inset(List<Vector2> outline, float distance)
    {
        for (; ; distance /= 2)
        {
            var inset = outline;
            for (int i = 0; i < outline.Count && inset.Count >= 3; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
                var inward = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
                inset = Clip(inset, inward, Vector2.Dot(inward, from) + distance);
            }
            if (inset.Count >= 3) return inset;
        }
    }

    /// <summary>The part of a convex outline where <c>dot(normal, point)</c> is at least a level.</summary>
    static List<Vector2> Clip(List<Vector2> outline, Vector2 normal, float level)
    {
        var kept = new List<Vector2>();
        for (int i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            float a = Vector2.Dot(normal, from) - level, b = Vector2.Dot(normal, to) - level;
            if (a >= 0) kept.Add(from);
            if (a >= 0 != b >= 0) kept.Add(Vector2.Lerp(from, to, a / (a - b)));
        }
        return kept;
    }

    /// <summary>Drops, one at a time, the corner that cuts off the least, until so many are left.</summary>
    static List<Vector2> Fewest(List<Vector2> outline, int count)
    {
        var corners = new List<Vector2>(outline);
        while (corners.Count > count)
        {
            int least = Enumerable.Range(0, corners.Count).MinBy(i => Vectors.Cross(
                corners[i] - corners[(i + corners.Count - 1) % corners.Count],
                corners[(i + 1) % corners.Count] - corners[i]));
            corners.RemoveAt(least);
        }
        return corners;
    }
}
