/*
 * Streams quads of four vertices each through one vertex array, turning them into indexed
 * triangles. Upload replaces all vertices and must come before the Draw calls that pick ranges of
 * them. The index pattern is the same for any quads, so it is rebuilt only when more are uploaded
 * than it covers.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>
/// Quads that are sent anew every frame. A vertex is a position, texture coordinates and a packed colour.
/// </summary>
sealed unsafe class QuadStream<TVertex> where TVertex : unmanaged
{
    static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly uint layout;
    readonly uint vertexBuffer;
    int indexedQuads;

    /// <param name="dimensions">How many numbers a position has.</param>
    public QuadStream(GL gl, int dimensions)
    {
        (this.gl, layout, vertexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this index buffer, so binding the layout is enough to reach
        // it later.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.Floats<TVertex>(0, dimensions, offset: 0);
        // TVertex must be laid out to match: with two dimensions the offsets are 0, 8 and 16
        // bytes, with three 0, 12 and 20.
        gl.Floats<TVertex>(1, 2, offset: dimensions * sizeof(float));
        gl.PackedColor<TVertex>(2, offset: dimensions * sizeof(float) + sizeof(Vector2));
    }

    public void Upload(ReadOnlySpan<TVertex> vertices)
    {
        if (vertices.IsEmpty) return;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 <= indexedQuads) return;

        // Makes room for twice the quads, so that slow growth does not rebuild the indices each
        // time: 10 quads give 20, or 120 indices.
        indexedQuads = vertices.Length / 4 * 2;
        var indices = new int[indexedQuads * Corners.Length];
        // Index 7 is in quad 1, at corner 1: 7 / 6 * 4 + 1 = 5.
        for (int i = 0; i < indices.Length; i++) indices[i] = i / Corners.Length * 4 + Corners[i % Corners.Length];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstQuad, int count)
    {
        gl.BindVertexArray(layout);
        // The last argument is an offset in bytes into the index buffer: quad 3 starts at 3 * 6 *
        // 4 = 72.
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)(count * Corners.Length), DrawElementsType.UnsignedInt,
            (void*)(firstQuad * Corners.Length * sizeof(int)));
    }
}
