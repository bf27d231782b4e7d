using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>
/// How much of each part of a surface is thin. The thickness at a point of a part's surface is how far a line runs
/// from there, inward along the normal, before it comes out of the solid again, whichever parts it passes through on
/// the way: a thin layer laid on a thick body is not thin to the eye. A point that lies inside another solid cannot be
/// seen, and an open sheet has no thickness anywhere.
/// </summary>
static class Thickness
{
    /// <summary>Crossings nearer than this to the point, or to each other, are one and the same.</summary>
    const float Touching = 1e-5f;

    /// <summary>A gap narrower than this between two parts does not show, so the line goes on across it.</summary>
    const float Seam = 0.02f;

    /// <summary>
    /// The share of each part's surface that can be seen, by area, where it is thinner than <paramref name="least"/>.
    /// Pieces that fit within <paramref name="small"/> every way are passed over, and a part of none but them has no
    /// share. Only faces whose corners carry a part are measured, or count as solid.
    /// </summary>
    public static Dictionary<int, float> ThinShares(Surface surface, float least, float small)
    {
        var pieces = Piece.Split(surface.Faces.Where(face => face.A.Part > 0));
        var (thin, seen) = (new Dictionary<int, float>(), new Dictionary<int, float>());
        foreach (var piece in pieces.Where(piece => Vectors.Longest(piece.Max - piece.Min) > small))
        {
            foreach (var triangle in piece.Triangles)
            {
                foreach (var (point, normal, area) in triangle.Samples())
                {
                    if (Depth(point, -normal, pieces) is not { } depth) continue;
                    seen[piece.Part] = seen.GetValueOrDefault(piece.Part) + area;
                    if (depth < least) thin[piece.Part] = thin.GetValueOrDefault(piece.Part) + area;
                }
            }
        }
        return seen.ToDictionary(part => part.Key, part => thin.GetValueOrDefault(part.Key) / part.Value);
    }

    /// <summary>How far the line runs inside the solid from a point on its surface; null where that is hidden.</summary>
    static float? Depth(Vector3 point, Vector3 inward, List<Piece> pieces)
    {
        // +1 where the line goes into a solid, -1 where it comes out.
        var crossings = new List<(float At, int Way, bool IsOnEdge)>();
        foreach (var piece in pieces.Where(piece => piece.Meets(point, inward)))
        {
            foreach (var triangle in piece.Triangles)
            {
                if (triangle.Crossing(point, inward) is var (at, isOnEdge) && MathF.Abs(at) >= Touching)
                    crossings.Add((at, Vector3.Dot(triangle.Normal, inward) < 0 ? 1 : -1, isOnEdge));
            }
        }
        crossings.Sort();
        // A line through an edge meets both faces of it, and crosses once; but two solids whose faces lie flush are
        // each crossed there.
        crossings = [.. crossings.Where((crossing, i) => i == 0 || crossing.Way != crossings[i - 1].Way
            || crossing.At - crossings[i - 1].At >= Touching || !crossing.IsOnEdge || !crossings[i - 1].IsOnEdge)];

        // Behind the point, the line comes out of each solid that holds the point once more than it goes in.
        if (crossings.Where(crossing => crossing.At < 0).Sum(crossing => crossing.Way) > 0) return null;
        var inside = 1;
        float? left = null;
        foreach (var (at, way, _) in crossings.Where(crossing => crossing.At > 0))
        {
            if (left is { } end && (way < 0 || at - end > Seam)) return end;
            left = null;
            inside += way;
            if (inside > 0) continue;
            inside = 0;
            left = at;
        }
        return left ?? 0;
    }
}
