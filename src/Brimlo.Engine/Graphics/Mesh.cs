using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>A corner of a mesh; <paramref name="Color"/> is a <see cref="Maths.Color.Pack">packed</see> colour.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);

/// <summary>
/// Indexed triangles, which stages and threads can share unless their maker rewrites them. For a triangle a, b, c the cross
/// product (b - a) x (c - a) points out of its front, which is clockwise as seen on screen.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; private set; } = Measure(vertices);

    /// <summary>Moves on with each <see cref="MarkRewritten"/>.</summary>
    public int Revision { get; private set; }

    /// <summary>Tells the renderer that the arrays this was made from hold new values.</summary>
    public void MarkRewritten()
    {
        Bounds = Measure(vertices);
        Revision++;
    }

    static Bounds Measure(MeshVertex[] vertices)
    {
        if (vertices.Length == 0) return default;
        Vector3 min = vertices[0].Position, max = min;
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
