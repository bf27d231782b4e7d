using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>
/// Draws what one camera sees: the shadows, the opaque meshes, the lines between them, the outlines, then everything
/// see-through.
/// </summary>
sealed class ViewPass
{
    readonly GL gl;
    readonly GpuStore store;
    readonly ShadowMap shadows;
    readonly MeshPass meshes;
    readonly EdgePass edges;
    readonly ShaderProgram quadProgram;
    readonly QuadStream<WorldVertex> quads;

    public ViewPass(GL gl, GpuStore store)
    {
        (this.gl, this.store) = (gl, store);
        shadows = new ShadowMap(gl, store);
        meshes = new MeshPass(gl, store, shadows);
        edges = new EdgePass(gl);
        quadProgram = new ShaderProgram(gl, "quad");
        quads = new QuadStream<WorldVertex>(gl, dimensions: 3);
    }

    public IReadOnlySet<string> MeshShadersBuiltByDraws => meshes.BuiltByDraws;

    /// <summary>Draws into the surface's samples; the caller ends the solid drawing after its last view.</summary>
    /// <param name="background">Null keeps the colours that are there.</param>
    public void Draw(CameraView view, Surface surface, Color? background)
    {
        gl.Enable(EnableCap.DepthTest);
        if (!view.ShadowCasters.IsEmpty) shadows.Draw(view);

        surface.BeginSolid();
        if (background is var (r, g, b, a)) gl.ClearColor(r * a, g * a, b * a, a);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
        meshes.Begin(surface);
        surface.BeginNumbered();
        var opaque = view.Opaque;
        for (int each = 0; each < opaque.Length; each++) meshes.Draw(view, opaque[each], Numbered(each));
        surface.EndNumbered();
        if (EdgePass.Suits(view.Camera)) edges.Draw(view.Camera, surface);
        meshes.DrawOutlines(view);
        DrawBlended(view);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Draws with each of the play area's mesh shaders once, in the state of the opaque meshes, and with the lines
    /// between them.
    /// </summary>
    public void WarmUp(Surface surface)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        surface.BeginSolid();
        surface.BeginNumbered();
        meshes.WarmUp();
        surface.EndNumbered();
        edges.WarmUp(surface);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// The number that tells an opaque mesh from the others, from 1 up. It wraps round after the largest that the
    /// samples hold, where two meshes of one number would have to touch to lose their line.
    /// </summary>
    static int Numbered(int index) => index % ushort.MaxValue + 1;

    void DrawBlended(CameraView view)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        quads.Upload(view.QuadVertices);
        foreach (ref readonly var draw in view.Blended)
        {
            gl.Switch(EnableCap.DepthTest, !draw.IsOnTop);
            if (draw.Mesh is { } mesh)
            {
                meshes.Draw(view, mesh, thing: 0);
                continue;
            }

            gl.Disable(EnableCap.CullFace);
            quadProgram.Use();
            quadProgram.Set("transform", view.ViewProjection * Clip.ToGl);
            store.Bind(draw.Texture);
            quads.Draw(draw.FirstQuad, draw.QuadCount);
        }
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }
}
