using System.Numerics;
using Brimlo.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>
/// Draws a thin line where one thing ends over another or meets the ground, seen from above, so that two things of
/// the same colour that touch still read as two. The line is the lower surface's own colour, darkened: it keeps the
/// look bright, unlike a black outline. A step in depth draws it, and so does the edge between two meshes that meet
/// with none, told apart by the numbers that the meshes wrote; there it is two pixels wide, on the lower side, so
/// that each thing on top of the pile is ringed whole.
/// </summary>
sealed class EdgePass(GL gl)
{
    const int DepthUnit = 2, ThingUnit = 3;

    // A hollow this deep begins a line, and one this deep gives it its full darkness, in the width of a pixel. A step
    // is deeper the more pixels the things span, so a thing shown small keeps fewer lines inside it. A crease is only
    // as deep as the slopes on either side of it, in those widths, so only a steep one draws a line: the sides of two
    // round things that meet, not a fold in a surface.
    const float FaintestHollow = 0.375f, FullHollow = 1.5f;

    /// <summary>The share of its colour that a line of full darkness takes away.</summary>
    const float Darkening = 0.55f;

    readonly ShaderProgram program = ShaderProgram.Covering(gl, "edges");
    readonly uint noVertices = gl.GenVertexArray();

    /// <summary>
    /// A hollow is measured in the width of a pixel, which spans the same depth everywhere only for an orthographic
    /// camera: a perspective one's depths are not even, and crowd towards the distance.
    /// </summary>
    public static bool Suits(Camera camera) => camera.IsOrthographic;

    /// <summary>Darkens the lines in the surface's samples, from the depths of what has been drawn so far.</summary>
    public void Draw(Camera camera, Surface surface) =>
        Draw(surface, (camera.Far - camera.Near) * surface.Height / (2 * camera.OrthographicSize), Darkening);

    /// <summary>Draws once without darkening anything, so that a software renderer compiles the shader now.</summary>
    public void WarmUp(Surface surface) => Draw(surface, 1, 0);

    /// <param name="depthSpan">The depth buffer's span, in the width of a pixel.</param>
    void Draw(Surface surface, float depthSpan, float darkening)
    {
        var (depths, things) = surface.BeginOverDepths();
        gl.ActiveTexture(GLEnum.Texture0 + DepthUnit);
        gl.BindTexture(TextureTarget.Texture2DMultisample, depths);
        gl.ActiveTexture(GLEnum.Texture0 + ThingUnit);
        gl.BindTexture(TextureTarget.Texture2DMultisample, things);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindVertexArray(noVertices);

        program.Use();
        program.Set("depths", DepthUnit);
        program.Set("things", ThingUnit);
        program.Set("samples", surface.Samples);
        program.Set("last", surface.Width - 1, surface.Height - 1);
        program.Set("hollows", new Vector2(FaintestHollow, FullHollow) / depthSpan);
        program.Set("darkening", darkening);

        // The colour is dimmed by the line's alpha, and the picture's own alpha is left as it is. The meshes drawn
        // after it test their depth again.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.ColorMask(true, true, true, false);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.ColorMask(true, true, true, true);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        surface.BeginSolid();
    }
}
