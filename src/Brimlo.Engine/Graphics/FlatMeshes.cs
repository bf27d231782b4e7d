using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>White squares of side 1 round the origin that carry a whole texture.</summary>
public static class FlatMeshes
{
    /// <summary>Lies in the ground and faces up; the top of its texture is towards +z.</summary>
    public static Mesh Floor { get; } = Square(Vector3.UnitZ, Vector3.UnitY);

    /// <summary>Stands upright and faces a camera that looks along +z.</summary>
    public static Mesh Wall { get; } = Square(Vector3.UnitY, -Vector3.UnitZ);

    static Mesh Square(Vector3 up, Vector3 normal)
    {
        return new Mesh([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

        MeshVertex Corner(float u, float v) =>
            new(Vector3.UnitX * (u - 0.5f) + up * (0.5f - v), normal, Color.White.Pack(), new Vector2(u, v));
    }
}
