/*
 * Builds the triangles of a tube from a curve. WithRadii puts a radius into the W of each path
 * point, resampling the path when there are several radii. Sweep sets a ring of corners at each
 * knot, joins it to the ring before, and closes both ends unless the knots form a loop. Ring and
 * Close read the centre, axes and distance from Sweep's locals, so those must be set before a ring
 * is made.
 */
using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>A round section swept along a curve.</summary>
static class Tube
{
    const int SwellSamples = 32;

    /// <summary>Gives a curve its radii, which are spread evenly over its length and blended smoothly.</summary>
    public static Polyline WithRadii(Polyline path, float[] radii)
    {
        if (radii.Length == 1) return path.Select(point => point with { W = radii[0] });
        List<Vector4> line = [.. path.Points, .. path.Points.Take(path.Closed ? 1 : 0)], points = [];
        float total = line.Zip(line.Skip(1), Vector4.Distance).Sum(), along = 0;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var length = Vector4.Distance(from, to);
            // Rounded up, so a quarter of the length gets 8 steps and a segment of no length none.
            // Each segment leaves its end point to the next.
            var steps = (int)MathF.Ceiling(length / total * SwellSamples);
            for (var step = 0f; step < steps; step++)
                points.Add(Vector4.Lerp(from, to, step / steps) with { W = RadiusAt(along + length * step / steps) });
            along += length;
        }
        return new Polyline(path.Closed ? points : [.. points, line[^1] with { W = radii[^1] }], path.Closed);

        float RadiusAt(float distance)
        {
            // Of three radii, three quarters of the way gives place 1.5, halfway from the second
            // to the third.
            var place = distance / total * (radii.Length - 1);
            var i = Math.Min((int)place, radii.Length - 2);
            Vector4 start = new(radii[i]), end = new(radii[i + 1]);
            return MathF.Max(0, Polyline.Bezier(start, start + Slope(i), end - Slope(i + 1), end, place - i).X);
        }

        Vector4 Slope(int i)
        {
            // A Bezier handle is a third of the slope: radii 1, 2, 4 give 0.5 at the middle.
            int before = Math.Max(i - 1, 0), after = Math.Min(i + 1, radii.Length - 1);
            return new Vector4((radii[after] - radii[before]) / (after - before) / 3);
        }
    }

    /// <summary>Sweeps along the knots. <paramref name="section"/> scales the section across and toward z.</summary>
    public static Surface Sweep(List<Knot> knots, int sides, Vector2 section, bool roundEnds)
    {
        var surface = new Surface();
        // W counts too: ends that meet with different radii are closed off like open ones.
        var closed = knots[0].Point == knots[^1].Point;
        float total = knots.Zip(knots.Skip(1), (a, b) => Vector4.Distance(a.Point, b.Point)).Sum(), along = 0;
        Vector3 centre = default, heading = default, across = default, front = Vector3.UnitZ;
        Corner[]? previous = null;
        for (var i = 0; i < knots.Count; i++)
        {
            var (point, arrive, leave) = knots[i];
            if (i > 0) along += Vector4.Distance(knots[i - 1].Point, point) / total;
            centre = point.AsVector3();
            heading = Vectors.Unit((arrive + leave).AsVector3());
            // The front carries over from ring to ring, so the section does not twist suddenly.
            // Along the heading it would leave no cross product, so another axis takes over.
            if (MathF.Abs(Vector3.Dot(front, heading)) > 0.999f) front = Vector3.UnitY;
            across = Vectors.Unit(Vector3.Cross(heading, front));
            front = Vector3.Cross(across, heading);

            // At a corner the section is stretched, like a mitre, so that the tube keeps its thickness.
            var turn = Vectors.Unit(leave.AsVector3()) - Vectors.Unit(arrive.AsVector3());
            // A right-angled turn gives 1 / cos 45° - 1, about 0.41; the floor of 0.5 keeps
            // sharper ones from more than doubling the section.
            var stretch = 1 / MathF.Max(0.5f, Vector3.Dot(heading, Vectors.Unit(leave.AsVector3()))) - 1;
            var ring = Ring(point.W, 0, -MathF.Asin(Math.Clamp(leave.W, -1, 1)));
            for (var k = 0; k < ring.Length && knots[i].IsCorner; k++)
            {
                var shift = Vector3.Dot(ring[k].Position - centre, Vectors.Unit(turn)) * stretch * Vectors.Unit(turn);
                ring[k] = ring[k] with { Position = ring[k].Position + shift };
            }

            if (previous is not null) surface.Join(previous, ring);
            if (!closed && (i == 0 || i == knots.Count - 1)) Close(ring, point.W, i == 0 ? -1 : 1);
            previous = ring;
        }
        return surface;

        Corner[] Ring(float radius, float advance, float lean) => [.. Enumerable.Range(0, sides + 1).Select(step =>
        {
            // The last corner repeats the first one's place but has 1, not 0, as its coordinate
            // round the ring. The half step turns flat sides, not corners, to the front when there
            // are four.
            var (sin, cos) = MathF.SinCos((step % sides + 0.5f) * MathF.Tau / sides);
            var outward = Vectors.Unit(across * sin / section.X + front * cos / section.Y);
            return new Corner(
                centre + heading * advance + radius * (across * sin * section.X + front * cos * section.Y),
                outward * MathF.Cos(lean) + heading * MathF.Sin(lean), step / (float)sides, along);
        })];

        void Close(Corner[] ring, float radius, int way)
        {
            if (!roundEnds)
            {
                surface.Fan([.. ring.Select(corner => corner with { Normal = heading * way })]);
                return;
            }
            var steps = (sides + 1) / 4;
            for (var step = 1; step <= steps; step++)
            {
                var lean = way * MathF.PI / 2 * step / steps;
                // The last ring shrinks to a point; Surface.Add drops the triangles this leaves
                // without area.
                var next = Ring(step == steps ? 0 : radius * MathF.Cos(lean), radius * MathF.Sin(lean), lean);
                surface.Join(ring, next);
                ring = next;
            }
        }
    }
}
