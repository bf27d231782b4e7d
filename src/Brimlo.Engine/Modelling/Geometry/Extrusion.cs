/*
 * Builds surfaces by joining rings of corners that follow an outline's edges at different heights.
 * Slab joins an upright wall to bevel rings above and below, then fills the two flat faces inside
 * the last rings; Insets decides beforehand how far each knot may move inward, asking Room for the
 * distance to the opposite side. Cushion instead shrinks rings toward the centre until they close
 * at the top and bottom. Both use Round to turn knots into corners with outward directions.
 */
using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>Solids made by giving an outline thickness along z.</summary>
static class Extrusion
{
    /// <summary>The share of a stroke's width that the bevel of one of its sides may take.</summary>
    const float DeepestBevel = 0.42f;

    /// <summary>A slab with flat faces and rounded edges.</summary>
    public static Surface Slab(Outline outline, float depth, float bevel, Detail detail)
    {
        bevel = MathF.Min(bevel, depth / 2);
        // At a tolerance of 0.0125 the limit is 0.1125: a bevel of 0.05 gets one step, one of 0.2
        // gets two.
        var steps = bevel <= 0 ? 0 : bevel < 9 * detail.Tolerance ? 1 : 2;
        var surface = new Surface();
        var edges = outline.Edges(detail);
        var faces = new List<IEnumerable<Vector2>>();
        foreach (var edge in edges)
        {
            var insets = Insets(edge, edges, bevel);
            // An edge ends on a repeat of its first knot, which Skip drops one copy of. The full
            // inset puts the face's rim on the last bevel ring.
            faces.Add(edge.Select((knot, i) => knot.Point.Xy() + insets[i]).Skip(1));
            surface.Join(Ring(-1, 0), Ring(1, 0));
            for (var step = 0; step < steps; step++)
            {
                surface.Join(Ring(1, step), Ring(1, step + 1));
                surface.Join(Ring(-1, step), Ring(-1, step + 1));
            }

            Corner[] Ring(int side, int step)
            {
                // The end values are exact, not computed, so that the last ring meets the face
                // without a hairline gap. With two steps, the middle ring has moved in by 0.29 of
                // the inset and risen 0.71 of the bevel.
                var (sin, cos) =
                    step == 0 ? (0, 1) : step == steps ? (1, 0) : MathF.SinCos(MathF.PI / 2 * step / steps);
                return Round(edge, (i, outward) => new Corner(
                    new Vector3(edge[i].Point.Xy() + insets[i] * (1 - cos), side * (depth / 2 - bevel * (1 - sin))),
                    new Vector3(outward * cos, side * sin)));
            }
        }

        var face = Outline.Filling(faces);
        face.Fill(surface, p => new Corner(new Vector3(p, depth / 2), Vector3.UnitZ));
        face.Fill(surface, p => new Corner(new Vector3(p, -depth / 2), -Vector3.UnitZ));
        return surface;
    }

    /// <summary>
    /// A cushion: the outline shrinks toward its middle as it rises. All of it must be in sight of there.
    /// </summary>
    public static Surface Cushion(Outline outline, float depth, int? rings, Detail detail)
    {
        var surface = new Surface();
        var (edge, centre) = (outline.Edges(detail)[0], outline.Centre);
        // Counts the rings of one half, 2 to 7 unless given; a depth of 1 at tolerance 0.0125 has
        // 15 sides and so gets 4.
        var steps = rings ?? Math.Max(2, (detail.SidesOf(depth / 2) + 2) / 4);
        for (var step = -steps; step < steps; step++) surface.Join(Ring(step), Ring(step + 1));
        return surface;

        Corner[] Ring(int step)
        {
            var (sin, cos) = Math.Abs(step) == steps ? (Math.Sign(step), 0) : MathF.SinCos(MathF.PI / 2 * step / steps);
            return Round(edge, (i, outward) =>
            {
                var reach = edge[i].Point.Xy() - centre;
                // The floor keeps the normal from tipping over where the outline turns away from
                // the centre, and leaves it a length at the tips, where cos is 0.
                var lean = MathF.Max(Vector2.Dot(outward, reach), 0.01f);
                var normal = Vectors.Unit(new Vector3(outward * cos * depth / 2, lean * sin));
                return new Corner(new Vector3(centre + reach * cos, sin * depth / 2), normal);
            });
        }
    }

    /// <summary>The corners round an edge: two at a sharp knot, so that each side keeps its own shading.</summary>
    static Corner[] Round(List<Knot> edge, Func<int, Vector2, Corner> corner) => [.. edge.SelectMany((knot, i) =>
        new[] { knot.In, knot.Out }.Distinct().Select(heading => corner(i, Outward(heading))))];

    /// <summary>
    /// A quarter turn to the right of the heading, so the solid must lie on the left as the edge is
    /// followed.
    /// </summary>
    static Vector2 Outward(Vector4 heading) => Vector2.Normalize(new Vector2(heading.Y, -heading.X));

    /// <summary>How each knot moves inward for the bevel: less where the shape is thin or tightly curved.</summary>
    static Vector2[] Insets(List<Knot> edge, List<List<Knot>> edges, float bevel)
    {
        var count = edge.Count - 1;
        var insets = new Vector2[count];
        for (var i = 0; i < count && bevel > 0; i++)
        {
            var inward = -(Outward(edge[i].In) + Outward(edge[i].Out)) / 2;
            var length = inward.Length();
            if (length < 1e-3f) continue;
            var room = Room(edge[i].Point.Xy(), inward / length, edges);
            // The averaged normals shorten at a corner, and dividing by their length makes up for
            // it: a right angle gives 0.71, so the knot moves 1.41 bevels and each side one. The
            // 0.5 caps this at two bevels.
            insets[i] = inward / length * MathF.Min(bevel / MathF.Max(length, 0.5f), room * DeepestBevel);
        }
        // Shrinking one side's insets changes its neighbours too, hence the repeated passes.
        for (var pass = 0; pass < 8; pass++)
        {
            for (var i = 0; i < count; i++)
            {
                var (next, side) = ((i + 1) % count, (edge[i + 1].Point - edge[i].Point).Xy());
                // A dot product of zero or less means the inset side has collapsed or turned
                // round, which would fold the face over itself.
                if (Vector2.Dot(side, side + insets[next] - insets[i]) > 0) continue;
                insets[i] *= 0.8f;
                insets[next] *= 0.8f;
            }
        }
        return [.. insets, insets[0]];
    }

    static float Room(Vector2 from, Vector2 direction, List<List<Knot>> edges)
    {
        var nearest = float.MaxValue;
        foreach (var edge in edges)
        {
            for (var i = 1; i < edge.Count; i++)
            {
                Vector2 start = edge[i - 1].Point.Xy() - from, side = (edge[i].Point - edge[i - 1].Point).Xy();
                var slant = Vectors.Cross(direction, side);
                // Solves for where the ray crosses the side. A parallel side divides by zero, and
                // the resulting infinity or NaN fails the test on the share.
                float distance = Vectors.Cross(start, side) / slant, share = Vectors.Cross(start, direction) / slant;
                // The least distance rules out the sides that meet at the knot itself; the slack
                // on the share catches a ray that passes through a knot between two sides.
                if (distance > 1e-4f && share is >= -1e-3f and <= 1.001f) nearest = MathF.Min(nearest, distance);
            }
        }
        return nearest;
    }
}
