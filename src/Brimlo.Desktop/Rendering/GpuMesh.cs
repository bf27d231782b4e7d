/*
 * Keeps one mesh's vertices and indices in two buffers, with a vertex array that records how to
 * read them. The constructor uploads and describes the data; Draw uploads again only when the
 * mesh's revision differs from the last one sent.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>A mesh in video memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly uint[] buffers = new uint[2];
    /// <summary>
    /// Upload does not refresh this, so a rewritten mesh must keep its number of indices.
    /// </summary>
    readonly uint indexCount;
    int revision;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, layout, indexCount) = (gl, gl.GenVertexArray(), (uint)mesh.Indices.Length);
        gl.GenBuffers(buffers);
        gl.BindVertexArray(layout);
        Upload(mesh);
        // The attributes start at bytes 0, 12, 24 and 28, which must match the field order of
        // MeshVertex.
        gl.Floats<MeshVertex>(0, 3, offset: 0);
        gl.Floats<MeshVertex>(1, 3, offset: sizeof(Vector3));
        gl.PackedColor<MeshVertex>(2, offset: 2 * sizeof(Vector3));
        gl.Floats<MeshVertex>(3, 2, offset: 2 * sizeof(Vector3) + sizeof(uint));
    }

    public void Draw(Mesh mesh)
    {
        // Bound before any upload, because the index buffer's binding is stored in the current
        // vertex array.
        gl.BindVertexArray(layout);
        if (revision != mesh.Revision) Upload(mesh);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }

    void Upload(Mesh mesh)
    {
        revision = mesh.Revision;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
    }
}
