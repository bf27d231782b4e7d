using Brimlo.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Brimlo.Engine.Graphics.Texture;

namespace Brimlo.Desktop.Rendering;

/// <summary>A texture in video memory; it starts with its pixels, or else clear.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;
    Surface? surface;

    public GpuTexture(GL gl, Texture texture)
    {
        (this.gl, Handle, Width, Height) = (gl, gl.NewTexture(), texture.Width, texture.Height);
        (texture as PixelTexture)?.TakeChanges();
        fixed (byte* pixels = (texture as PixelTexture)?.Pixels ?? new byte[Width * Height * 4])
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, pixels);
        }
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>What it takes to draw into this texture.</summary>
    public Surface Surface => surface ??= new Surface(gl, this);

    /// <summary>Binds the texture, after sending the rows of its source that have been written since.</summary>
    public void Bind(Texture source)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (source is not PixelTexture texture || texture.TakeChanges() is not (var first, > 0 and var count)) return;
        fixed (byte* rows = &texture.Pixels[first * Width * 4])
        {
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, first, (uint)Width, (uint)count, PixelFormat.Rgba,
                PixelType.UnsignedByte, rows);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        gl.DeleteTexture(Handle);
    }
}
