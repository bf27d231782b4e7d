using System.Runtime.CompilerServices;
using Brimlo.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Brimlo.Engine.Graphics.Texture;

namespace Brimlo.Desktop.Rendering;

/// <summary>The meshes and textures that have been sent to video memory.</summary>
sealed class GpuStore
{
    readonly PixelTexture white = new(1, 1);
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly ConditionalWeakTable<Mesh, Mesh> shadowShapes = [];

    public GpuStore(GL gl)
    {
        meshes = new(mesh => new GpuMesh(gl, mesh));
        Textures = new(texture => new GpuTexture(gl, texture));
        Array.Fill(white.Pixels, byte.MaxValue);
    }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    public void Draw(Mesh mesh) => meshes[mesh].Draw(mesh);

    /// <summary>Draws a mesh's <see cref="ShadowShape"/>; one that has been rewritten stands for itself.</summary>
    public void DrawCoarsely(Mesh mesh) =>
        Draw(mesh.Revision == 0 ? shadowShapes.GetValue(mesh, ShadowShape.Of) : mesh);

    /// <summary>Binds a texture, or plain white for none.</summary>
    public void Bind(Texture? texture) => Textures[texture ?? white].Bind(texture ?? white);

    public void Sweep()
    {
        meshes.Sweep();
        Textures.Sweep();
    }
}
