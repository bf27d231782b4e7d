using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>A corner of a mesh; <paramref name="Color"/> is a <see cref="Maths.Color.Pack">packed</see> colour.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);

/// <summary>
/// Indexed triangles that never change, so that stages and threads can share them. For a triangle a, b, c the cross
/// product (b - a) x (c - a) points out of its front, which is clockwise as seen on screen.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = Measure(vertices);

    static Bounds Measure(MeshVertex[] vertices)
    {
        if (vertices.Length == 0) return default;
        Vector3 min = vertices[0].Position, max = min;
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
