using Brimlo.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Brimlo.Engine.Graphics.Texture;

namespace Brimlo.Desktop.Rendering;

/// <summary>The meshes and textures that have been sent to video memory.</summary>
sealed class GpuStore
{
    readonly PixelTexture white = new(1, 1);

    public GpuStore(GL gl)
    {
        Meshes = new(mesh => new GpuMesh(gl, mesh));
        Textures = new(texture => new GpuTexture(gl, texture));
        Array.Fill(white.Pixels, byte.MaxValue);
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }

    public void Draw(Mesh mesh) => Meshes[mesh].Draw(mesh);

    /// <summary>Binds a texture, or plain white for none.</summary>
    public void Bind(Texture? texture) => Textures[texture ?? white].Bind(texture ?? white);

    public void Sweep()
    {
        Meshes.Sweep();
        Textures.Sweep();
    }
}
