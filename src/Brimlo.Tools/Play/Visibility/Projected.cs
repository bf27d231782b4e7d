using System.Numerics;
using Brimlo.Engine.Graphics;

namespace Brimlo.Tools.Play.Visibility;

/// <summary>One mesh at its pose in the world, and whether its back faces are drawn too.</summary>
readonly record struct Piece(Mesh Mesh, Matrix4x4 World, bool IsDoubleSided);

/// <summary>A piece's corners in the picture's pixels, with their depths, ready to be filled.</summary>
sealed class Projected
{
    readonly Piece piece;
    readonly Vector3[] corners;

    public Projected(in Piece piece, Matrix4x4 viewProjection, int width, int height)
    {
        this.piece = piece;
        var toClip = piece.World * viewProjection;
        var vertices = piece.Mesh.Vertices;
        var half = new Vector2(width, height) / 2;
        corners = new Vector3[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            // A corner behind a camera in perspective has no place on the picture; its triangles are left out.
            corners[i] = clip.W <= 0
                ? new Vector3(float.NaN)
                : new Vector3((clip.X / clip.W + 1) * half.X, (1 - clip.Y / clip.W) * half.Y, clip.Z / clip.W);
        }
    }

    /// <summary>The pixels that the piece's corners span, or null when none has a place on the picture.</summary>
    public PixelBox? Bounds()
    {
        var placed = corners.Where(corner => !float.IsNaN(corner.X)).ToList();
        if (placed.Count == 0) return null;
        var (min, max) = (placed.Aggregate(Vector3.Min), placed.Aggregate(Vector3.Max));
        return new PixelBox(
            TriangleRaster.PixelOf(min.X), TriangleRaster.PixelOf(min.Y), TriangleRaster.PixelOf(max.X),
            TriangleRaster.PixelOf(max.Y));
    }

    public void Fill<TSink>(PixelBox within, ref TSink sink)
        where TSink : struct, IPixelSink
    {
        // A mirroring pose turns a face's corners the other way round on the picture.
        bool isMirrored = piece.World.GetDeterminant() < 0;
        var indices = piece.Mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if (float.IsNaN(a.X) || float.IsNaN(b.X) || float.IsNaN(c.X)) continue;
            if (isMirrored) (b, c) = (c, b);
            TriangleRaster.Fill(a, b, c, within, !piece.IsDoubleSided, ref sink);
        }
    }
}
