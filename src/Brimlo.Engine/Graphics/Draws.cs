using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>One mesh at one pose.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh, Material Material, Matrix4x4 World, ShadowCasting ShadowCasting, bool ReceivesShadows)
{
    /// <summary>The middle of a sphere that holds the mesh, in the world.</summary>
    public Vector3 Center { get; } = Vector3.Transform(Mesh.Bounds.Center, World);

    public float Radius { get; } = Mesh.Bounds.Extents.Length() * MathF.Sqrt(
        Math.Max(World.X.LengthSquared(), Math.Max(World.Y.LengthSquared(), World.Z.LengthSquared())));
}

/// <summary>A corner of an unlit quad in the world.</summary>
public readonly record struct WorldVertex(Vector3 Position, Vector2 Uv, uint Color)
{
    /// <summary>
    /// Packs a premultiplied colour. Without alpha it hides nothing, which is all that additive means.
    /// </summary>
    public static uint Pack(Color color, bool isAdditive) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, isAdditive ? 0 : color.A).Pack();
}

/// <summary>Something see-through: a mesh, or else a run of quads with one texture.</summary>
public readonly record struct BlendedDraw(MeshDraw? Mesh, Texture? Texture, int FirstQuad, int QuadCount, bool IsOnTop)
{
    /// <summary>Lower is drawn earlier.</summary>
    internal (int Layer, int Order, float Nearness, int Sequence) Rank { get; init; }
}
