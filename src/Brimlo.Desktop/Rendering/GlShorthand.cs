/*
 * Extension methods that bundle OpenGL calls for vertex attributes, feature switches and 2D
 * textures. They act on whatever is bound at the time, so a caller describing vertices must first
 * bind its vertex array and its vertex buffer.
 */
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>The runs of OpenGL calls that always go together.</summary>
static unsafe class GlShorthand
{
    /// <summary>
    /// The offset is in bytes from the start of a vertex, and the vertex type's size is the stride.
    /// </summary>
    public static void Floats<TVertex>(this GL gl, uint attribute, int count, int offset) where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)sizeof(TVertex), offset);
    }

    /// <summary>
    /// Reads four bytes and normalizes them, so 255 reaches the shader as 1.0.
    /// </summary>
    public static void PackedColor<TVertex>(this GL gl, uint attribute, int offset) where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(TVertex), offset);
    }

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }

    /// <summary>Makes and binds a texture that is filtered, does not repeat and has no storage yet.</summary>
    public static uint NewTexture(this GL gl)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // OpenGL's default here expects mipmaps, and a texture with only its base level would be
        // incomplete.
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTextureOption(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Still bound, so the caller can give it storage straight away.
        return texture;
    }

    public static void SetTextureOption(this GL gl, TextureParameterName option, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, option, (int)value);
}
