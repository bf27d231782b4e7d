using Brimlo.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>
/// A texture being drawn into: flat things directly, solid ones by way of a multisampled buffer with depth. The depth
/// is a texture, so that a pass over the picture can read it while it draws into the colours alone. Beside the colours
/// lies a number for each sample, which tells the opaque meshes apart: where two of them meet at the same depth, only
/// the numbers show that they are two.
/// </summary>
sealed class Surface : IDisposable
{
    const int WantedSamples = 4;

    readonly GL gl;
    readonly uint flat;
    uint sampled, coloursOnly, colours, depths, things;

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

    /// <summary>The samples in each pixel of the solid drawing, once it has begun.</summary>
    public int Samples { get; private set; }

    public void BeginFlat() => Bind(flat);

    public void BeginSolid()
    {
        if (sampled == 0) MakeSamples();
        Bind(sampled);
    }

    /// <summary>
    /// Clears the numbers of the things to 0, which no mesh has, and writes them from here on along with the colours.
    /// A shader that has no number to give leaves an undefined one, so only the opaque meshes are drawn meanwhile.
    /// </summary>
    public void BeginNumbered()
    {
        Bind(sampled);
        gl.DrawBuffers([GLEnum.ColorAttachment0, GLEnum.ColorAttachment1]);
        uint none = 0;
        gl.ClearBuffer(BufferKind.Color, 1, in none);
    }

    /// <summary>Writes the colours alone again.</summary>
    public void EndNumbered() => gl.DrawBuffers([GLEnum.ColorAttachment0]);

    /// <summary>
    /// Draws into the samples' colours only, and gives the multisampled textures of their depths and of the things'
    /// numbers to read meanwhile.
    /// </summary>
    public (uint Depths, uint Things) BeginOverDepths()
    {
        Bind(coloursOnly);
        return (depths, things);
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

    /// <summary>Gives back the multisampled buffers, which are ten times the size of the texture.</summary>
    public void FreeSamples()
    {
        if (sampled == 0) return;
        gl.DeleteFramebuffer(sampled);
        gl.DeleteFramebuffer(coloursOnly);
        gl.DeleteRenderbuffer(colours);
        gl.DeleteTexture(depths);
        gl.DeleteTexture(things);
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

    void MakeSamples()
    {
        // The depths and the numbers are textures, in which a driver may allow fewer samples than in a buffer, and
        // fewer still for whole numbers; the colours, the depths and the numbers must have as many, or nothing is
        // drawn at all.
        Samples = new[] { GLEnum.MaxSamples, GLEnum.MaxDepthTextureSamples, GLEnum.MaxIntegerSamples }
            .Select(limit => gl.GetInteger(limit)).Prepend(WantedSamples).Min();
        uint samples = (uint)Samples;
        colours = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colours);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, InternalFormat.Rgba8, (uint)Width, (uint)Height);
        depths = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, depths);
        // A buffer mixes with a texture only where the samples lie alike in every pixel.
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, samples, InternalFormat.DepthComponent24, (uint)Width, (uint)Height,
            fixedsamplelocations: true);
        things = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, things);
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, samples, InternalFormat.R16ui, (uint)Width, (uint)Height,
            fixedsamplelocations: true);

        Bind(coloursOnly = gl.GenFramebuffer());
        AttachColours();
        Bind(sampled = gl.GenFramebuffer());
        AttachColours();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, TextureTarget.Texture2DMultisample,
            things, 0);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2DMultisample,
            depths, 0);
        gl.DrawBuffers([GLEnum.ColorAttachment0]);
    }

    void AttachColours() => gl.FramebufferRenderbuffer(
        FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colours);

    void Copy(uint from, uint to, int x, int firstRow, int lastRow)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, firstRow, x + Width, lastRow, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }
}
