/*
 * Groups triangles that touch at corners and tests lines against the boxes of the groups. Split
 * keeps a forest in which each distinct corner points toward a leader; joining a face merges the
 * groups of its three corners, and faces with the same final leader become one piece. Meets then
 * works on the finished box alone.
 */
using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>Triangles of one part that are joined by their corners, and the box that holds them.</summary>
sealed record Piece(int Part, Triangle[] Triangles, Vector3 Min, Vector3 Max)
{
    const float Grain = 1e-4f;

    /// <summary>Splits faces into their pieces. Faces of different parts never share a piece.</summary>
    public static List<Piece> Split(IEnumerable<Face> faces)
    {
        var corners = new Dictionary<(int, Vector3), int>();
        var leaders = new List<int>();
        // The list forces every join to finish before grouping asks for leaders, as a later face
        // may still merge earlier groups.
        var joined = faces.Select(face => (Face: face, Corner: Join(face))).ToList();
        return [.. joined.GroupBy(each => Leader(each.Corner), each => each.Face).Select(piece =>
        {
            var points = piece.SelectMany(face => new[] { face.A.Position, face.B.Position, face.C.Position }).ToList();
            return new Piece(
                piece.First().A.Part,
                [.. piece.Select(Triangle.Of)],
                points.Aggregate(Vector3.Min),
                points.Aggregate(Vector3.Max));
        })];

        int Join(Face face)
        {
            int a = Leader(Of(face.A)), b = Leader(Of(face.B)), c = Leader(Of(face.C));
            // All three are leaders, so redirecting them moves their whole groups.
            leaders[b] = leaders[c] = a;
            return a;
        }

        int Of(in Corner corner)
        {
            // Positions snap to a grid: 0.00008 and 0.00012 both round to 1 and count as one
            // corner.
            var key = (corner.Part, Vector3.Round(corner.Position / Grain));
            if (corners.TryGetValue(key, out var index)) return index;
            corners[key] = leaders.Count;
            leaders.Add(leaders.Count);
            return leaders.Count - 1;
        }

        // Shortens the chain as it climbs: with 3 under 2 under 1, it jumps from 3 to 1 and stores
        // that.
        int Leader(int corner)
        {
            while (leaders[corner] != corner) corner = leaders[corner] = leaders[leaders[corner]];
            return corner;
        }
    }

    /// <summary>Whether the whole line through a point in a direction passes through the box.</summary>
    public bool Meets(Vector3 point, Vector3 direction)
    {
        // Gives a flat piece's box some thickness.
        const float Margin = 1e-4f;
        float from = float.NegativeInfinity, to = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            float low = Min[axis] - Margin - point[axis], high = Max[axis] + Margin - point[axis];
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                // A line parallel to this pair of sides never crosses them, so it must already run
                // between them.
                if (low > 0 || high < 0) return false;
                continue;
            }
            float a = low / direction[axis], b = high / direction[axis];
            (from, to) = (MathF.Max(from, MathF.Min(a, b)), MathF.Min(to, MathF.Max(a, b)));
        }
        // The line is inside the box only where its stretches between all three pairs of sides
        // overlap.
        return from <= to;
    }
}
