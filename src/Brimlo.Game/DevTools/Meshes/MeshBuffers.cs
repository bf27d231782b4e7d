/*
 * Keeps parallel lists in which one slot describes one vertex. Resize holds them at equal length,
 * and Write fills one corner of a triangle in all of them. Triangles share no vertices, so there
 * are as many indices as vertices.
 */
using System.Runtime.InteropServices;

namespace Brimlo.Game.DevTools.Meshes;

/// <summary>The streams of a mesh in the making, one entry to a vertex.</summary>
public sealed class MeshBuffers
{
    static readonly int[] windingOrder = [0, 1, 2];

    public List<Vector3> Vertices { get; } = [];
    public List<int> Triangles { get; } = [];
    public List<uint> Colors { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Vector4> Tangents { get; } = [];
    public List<Vector2> Uvs { get; } = [];

    public int Count => Vertices.Count;

    public static MeshBuffers Zeroed(int count)
    {
        var buffers = new MeshBuffers();
        buffers.Resize(count);
        return buffers;
    }

    public void Resize(int count)
    {
        // SetCount does not initialise the slots it adds, so they have to be written before use.
        CollectionsMarshal.SetCount(Vertices, count);
        CollectionsMarshal.SetCount(Triangles, count);
        CollectionsMarshal.SetCount(Colors, count);
        CollectionsMarshal.SetCount(Normals, count);
        CollectionsMarshal.SetCount(Tangents, count);
        CollectionsMarshal.SetCount(Uvs, count);
    }

    /// <summary>
    /// The slot must already exist, and corner runs from 0 to 2.
    /// </summary>
    public void Write(int firstOfTriangle, int corner, in VertexInfo vertex)
    {
        int slot = firstOfTriangle + corner;
        Vertices[slot] = vertex.position;
        Triangles[slot] = firstOfTriangle + windingOrder[corner];
        Colors[slot] = Pack(vertex.color);
        Normals[slot] = vertex.normal;
        Tangents[slot] = new Vector4(vertex.tangent, 0);
        Uvs[slot] = vertex.uv;
    }

    /// <summary>
    /// Red sits in the lowest byte: opaque red packs to 0xFF0000FF.
    /// </summary>
    static uint Pack(Color color) => Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    /// <summary>
    /// Clamped first, so a channel cannot spill into its neighbour; 0.5 gives 127.5, rounded to
    /// 128.
    /// </summary>
    static uint Byte(float channel) => (uint)MathF.Round(MathX.Clamp01(channel) * 255, MidpointRounding.ToEven);
}
