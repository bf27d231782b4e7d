using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>A face as a corner and two edges, for measuring, with the normals that its corners are shaded with.</summary>
readonly record struct Triangle(Vector3 A, Vector3 AB, Vector3 AC, Vector3 Normal, float Area, Face Shading)
{
    /// <summary>Samples lie about this far apart on a long face, so that it tells where it thins.</summary>
    const float SampleSpacing = 0.1f;

    const int MostSplits = 8;

    public static Triangle Of(Face face)
    {
        var cross = face.Cross;
        return new(
            face.A.Position, face.B.Position - face.A.Position, face.C.Position - face.A.Position,
            Vectors.Unit(cross), cross.Length() / 2, face);
    }

    /// <summary>
    /// The centres of the small triangles of an even grid over the face, each with its area and the normal that it is
    /// shaded with: a round part cut with few sides looks round, and is measured so.
    /// </summary>
    public IEnumerable<(Vector3 Point, Vector3 Normal, float Area)> Samples()
    {
        var longest = MathF.Sqrt(
            MathF.Max(AB.LengthSquared(), MathF.Max(AC.LengthSquared(), (AC - AB).LengthSquared())));
        var splits = Math.Clamp((int)MathF.Ceiling(longest / SampleSpacing), 1, MostSplits);
        var area = Area / (splits * splits);
        for (var i = 0; i < splits; i++)
        {
            for (var j = 0; i + j < splits; j++)
            {
                yield return Sample((i + 1 / 3f) / splits, (j + 1 / 3f) / splits, area);
                if (i + j + 1 < splits) yield return Sample((i + 2 / 3f) / splits, (j + 2 / 3f) / splits, area);
            }
        }
    }

    /// <summary>
    /// How far along the line from a point, in lengths of its direction, it meets the face, and whether it meets it on
    /// an edge or a corner, which the faces round it share.
    /// </summary>
    public (float At, bool IsOnEdge)? Crossing(Vector3 from, Vector3 direction)
    {
        const float Edge = 1e-6f, NearEdge = 1e-4f;
        var across = Vector3.Cross(direction, AC);
        var determinant = Vector3.Dot(AB, across);
        if (MathF.Abs(determinant) < 1e-12f) return null;
        var offset = from - A;
        var b = Vector3.Dot(offset, across) / determinant;
        if (b < -Edge || b > 1 + Edge) return null;
        var turned = Vector3.Cross(offset, AB);
        var c = Vector3.Dot(direction, turned) / determinant;
        if (c < -Edge || b + c > 1 + Edge) return null;
        return (Vector3.Dot(AC, turned) / determinant, MathF.Min(b, MathF.Min(c, 1 - b - c)) < NearEdge);
    }

    (Vector3, Vector3, float) Sample(float b, float c, float area)
    {
        const float LeastAgreement = 0.5f;
        var shaded = Vectors.Unit((1 - b - c) * Shading.A.Normal + b * Shading.B.Normal + c * Shading.C.Normal);
        return (A + b * AB + c * AC, Vector3.Dot(shaded, Normal) < LeastAgreement ? Normal : shaded, area);
    }
}
