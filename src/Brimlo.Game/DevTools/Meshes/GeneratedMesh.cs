using Brimlo.Engine.Graphics;

namespace Brimlo.Game.DevTools.Meshes;

/// <summary>What a generator last uploaded, and the drawable mesh made of it. A refill of the same size allocates nothing.</summary>
public sealed class GeneratedMesh
{
    MeshVertex[] vertices = [];
    int[] indices = [];

    public MeshBuffers Buffers { get; private set; } = new();

    /// <summary>How many vertex colours it holds, or null when it was never given any.</summary>
    public int? ColorCount { get; private set; }

    public Mesh Drawable { get; private set; } = new([], []);

    public void Upload(MeshBuffers buffers, bool withColors)
    {
        Buffers = buffers;
        if (withColors) ColorCount = buffers.Count;
        else if (ColorCount != buffers.Count) ColorCount = null;

        bool keepsColors = ColorCount is not null && !withColors;
        if (vertices.Length != buffers.Count)
        {
            (vertices, indices) = (new MeshVertex[buffers.Count], new int[buffers.Count]);
            Drawable = new Mesh(vertices, indices);
        }

        for (int i = 0; i < buffers.Count; i++)
        {
            uint color = withColors ? buffers.Colors[i] : keepsColors ? vertices[i].Color : Color.White.Pack();
            vertices[i] = new MeshVertex(buffers.Vertices[i], buffers.Normals[i], color, buffers.Uvs[i]);
        }
        buffers.Triangles.CopyTo(indices);
        Drawable.MarkRewritten();
    }
}

/// <summary>Keeps a generated mesh on the node that shows it.</summary>
public sealed class MeshHolder : Component
{
    public GeneratedMesh SharedMesh { get; } = new();

    /// <summary>Whether the owner promised not to move the node.</summary>
    public bool IsStatic { get; init; }
}
