using Brimlo.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>
/// A texture being drawn into: flat things directly, solid ones by way of a multisampled buffer with depth.
/// </summary>
sealed class Surface : IDisposable
{
    const int WantedSamples = 4;

    readonly GL gl;
    readonly uint flat;
    readonly uint[] sampleBuffers = new uint[2];
    uint sampled;

    public Surface(GL gl, GpuTexture texture)
    {
        (this.gl, flat, Width, Height) = (gl, gl.GenFramebuffer(), texture.Width, texture.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, flat);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            texture.Handle, 0);
    }

    public int Width { get; }
    public int Height { get; }

    public void BeginFlat() => Bind(flat);

    public void BeginSolid()
    {
        if (sampled == 0)
        {
            Bind(sampled = gl.GenFramebuffer());
            gl.GenRenderbuffers(sampleBuffers);
            Attach(sampleBuffers[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(sampleBuffers[1], InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
        Bind(sampled);
    }

    /// <summary>Averages the samples into the texture.</summary>
    public void EndSolid() => Copy(sampled, flat, 0, 0, Height);

    /// <summary>Copies the picture into the window, with its lower left corner at this pixel.</summary>
    public void Present(int x, int y) => Copy(flat, 0, x, y + Height, y);

    public PixelTexture ReadPixels()
    {
        var picture = new PixelTexture(Width, Height);
        Bind(flat);
        gl.ReadPixels<byte>(
            0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }

    /// <summary>Gives back the multisampled buffer, which is eight times the size of the texture.</summary>
    public void FreeSamples()
    {
        if (sampled == 0) return;
        gl.DeleteFramebuffer(sampled);
        gl.DeleteRenderbuffers(sampleBuffers);
        sampled = 0;
    }

    public void Dispose()
    {
        FreeSamples();
        gl.DeleteFramebuffer(flat);
    }

    void Bind(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        uint samples = (uint)Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples));
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    void Copy(uint from, uint to, int x, int firstRow, int lastRow)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, firstRow, x + Width, lastRow, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }
}
