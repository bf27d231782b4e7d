/*
 * Fills the margins between the game's picture and the window's edges with the backdrop shader.
 * Draw targets the window's own framebuffer, and Paint limits the same three-vertex draw to one
 * margin at a time through the scissor rectangle.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>Paints the part of the window that the game's screen leaves free.</summary>
sealed class BackdropPass(GL gl)
{
    readonly ShaderProgram program = ShaderProgram.Covering(gl, "backdrop");
    /// <summary>
    /// Core OpenGL refuses to draw without a bound vertex array, even one with no attributes.
    /// </summary>
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(ScreenFit fit)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)fit.WindowWidth, (uint)fit.WindowHeight);
        gl.BindVertexArray(noVertices);
        program.Use();
        var half = new Vector2(fit.Width, fit.Height) / 2;
        // Centre, then half size: a picture 800 by 600 at left 100, bottom 0 gives (500, 300, 400,
        // 300).
        program.Set("screen", new Vector4(fit.Left + half.X, fit.Bottom + half.Y, half.X, half.Y));

        gl.Enable(EnableCap.ScissorTest);
        Paint(0, 0, fit.Left, fit.WindowHeight);
        Paint(fit.Left + fit.Width, 0, fit.WindowWidth, fit.WindowHeight);
        Paint(0, 0, fit.WindowWidth, fit.Bottom);
        Paint(0, fit.Bottom + fit.Height, fit.WindowWidth, fit.WindowHeight);
        gl.Disable(EnableCap.ScissorTest);
    }

    void Paint(int left, int bottom, int right, int top)
    {
        // An absent margin ends here; a negative size would wrap to a huge unsigned one.
        if (right <= left || top <= bottom) return;
        gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
