using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>Shapes made by turning a profile of (radius, height) points about the y axis.</summary>
static class Lathe
{
    /// <summary>A stretch of a circle as a profile, between angles in radians counted upward from outward.</summary>
    public static IEnumerable<Knot> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, step / (float)steps));
            var heading = new Vector4(-sin, cos, 0, 0);
            return new Knot(new Vector4(centre + radius * new Vector2(cos, sin), 0, 0), heading, heading);
        });

    /// <summary>Closes an open profile against the axis and makes it run upward on the outside.</summary>
    public static Polyline Solid(Polyline profile)
    {
        List<Vector4> points = profile.Closed
            ? [.. profile.Points]
            : [profile.Points[0] with { X = 0 }, .. profile.Points, profile.Points[^1] with { X = 0 }];
        var area = points.Select((p, i) => Vectors.Cross(p.Xy(), points[(i + 1) % points.Count].Xy())).Sum();
        if (area < 0) points.Reverse();
        return new Polyline(points, profile.Closed);
    }

    /// <summary>Turns a profile through an arc centred on +z, and closes the ends of less than a whole turn.</summary>
    public static Surface Turn(IReadOnlyList<Knot> profile, int sides, float degrees)
    {
        var surface = new Surface();
        var arc = float.DegreesToRadians(degrees);
        var steps = Math.Max(2, (int)MathF.Ceiling(sides * degrees / 360));
        var lengths = profile.Zip(profile.Skip(1), (a, b) => Vector4.Distance(a.Point, b.Point)).ToList();
        float total = lengths.Sum(), along = 0;
        for (var i = 0; i < lengths.Count; i++)
        {
            var lower = Ring(profile[i].Point, profile[i].Out, along / total);
            along += lengths[i];
            surface.Join(lower, Ring(profile[i + 1].Point, profile[i + 1].In, along / total));
        }
        if (degrees >= 360) return surface;

        var section = Outline.Filling([profile.Select(knot => knot.Point.Xy())]);
        foreach (var end in new[] { 0, 1 })
        {
            var outward = Outward(end);
            var normal = Vector3.Cross(Vector3.UnitY, outward) * (2 * end - 1);
            section.Fill(surface, p => new Corner(outward * p.X + Vector3.UnitY * p.Y, normal, end));
        }
        return surface;

        Vector3 Outward(float around)
        {
            var (sin, cos) = MathF.SinCos(((degrees >= 360 ? around % 1 : around) - 0.5f) * arc);
            return new Vector3(sin, 0, cos);
        }

        Corner[] Ring(Vector4 point, Vector4 heading, float height) => [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var around = step / (float)steps;
            var outward = Outward(around);
            var radius = MathF.Abs(point.X) < 1e-5f ? 0 : point.X;
            var normal = outward * heading.Y - Vector3.UnitY * heading.X;
            // A blunt end on the axis is one smooth pole, not the tip of a cone.
            if (radius == 0 && MathF.Abs(heading.X) > 0.9f) normal = -Vector3.UnitY * MathF.Sign(heading.X);
            return new Corner(outward * radius + Vector3.UnitY * point.Y, normal, around, height);
        })];
    }
}
