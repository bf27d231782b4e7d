using System.Numerics;
using Brimlo.Engine.Graphics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>What the closed parts of a mesh hold.</summary>
static class MeshVolume
{
    /// <summary>
    /// The centre of the solid that the mesh's parts enclose, each closed on its own, and all of one density. Parts
    /// that overlap count twice. Null when they enclose nothing, as open sheets may not, or when the centre falls
    /// outside the mesh.
    /// </summary>
    public static Vector3? CentreOf(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var middle = mesh.Bounds.Center;
        double volume = 0;
        var moment = Vector3.Zero;
        // Each triangle and the middle make a tetrahedron, counted against the rest where the triangle faces away.
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position - middle;
            var b = vertices[indices[i + 1]].Position - middle;
            var c = vertices[indices[i + 2]].Position - middle;
            float piece = Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            volume += piece;
            moment += piece * (a + b + c) / 4;
        }
        if (Math.Abs(volume) < 1e-6) return null;
        var centre = middle + moment / (float)volume;
        return mesh.Bounds.Contains(centre) ? centre : null;
    }
}
