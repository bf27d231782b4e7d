namespace Brimlo.Engine.Graphics;

/// <summary>Whether and how a mesh throws a shadow.</summary>
public enum ShadowCasting { Off, On, TwoSided, ShadowsOnly }

/// <summary>Draws a mesh at its node's pose.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>The material that was handed in, or else one of this renderer's own.</summary>
    public Material Material { get; set; } = material ?? new Material();

    /// <summary>Turn it off for floors and backdrops: the fewer things throw shadows, the cheaper they are.</summary>
    public ShadowCasting ShadowCasting { get; set; } = ShadowCasting.On;

    public bool ReceivesShadows { get; set; } = true;

    protected internal override void Draw(CameraView view)
    {
        if (Mesh is { TriangleCount: > 0 })
            view.AddMesh(new MeshDraw(Mesh, Material, Node.Matrix, ShadowCasting, ReceivesShadows));
    }
}
