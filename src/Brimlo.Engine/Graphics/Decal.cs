using System.Numerics;

namespace Brimlo.Engine.Graphics;

/// <summary>Throws a square picture along its node's forward axis onto the ground, the plane of height 0.</summary>
public sealed class Decal : Renderer
{
    const float Lift = 0.02f;

    public Material Material { get; set; } = new() { Blend = Blend.Alpha, IsUnlit = true };

    /// <summary>Half the side of the square.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Nothing is drawn when the ground is further away than this.</summary>
    public float Reach { get; set; } = 3;

    protected internal override void Draw(CameraView view)
    {
        float distance = -Node.Position.Y / Node.Forward.Y;
        if (!(distance >= 0 && distance <= Reach)) return;
        var world = Matrix4x4.CreateScale(2 * Size) * Matrix4x4.CreateRotationY(MathF.Atan2(Node.Up.X, Node.Up.Z));
        world.Translation = (Node.Position + Node.Forward * distance) with { Y = Lift };
        view.AddMesh(new MeshDraw(FlatMeshes.Floor, Material, world, ShadowCasting.Off, ReceivesShadows: false));
    }
}
