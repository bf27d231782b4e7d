using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>
/// Draws the engine's draw lists with OpenGL 3.3. Between passes, blending and the depth, scissor and face tests are
/// off; what a pass switches on, it switches off again. Everything in video memory ends with the context.
/// </summary>
sealed class Painter
{
    readonly GL gl;
    readonly GpuStore store;
    readonly ViewPass views;
    readonly OverlayPass overlay;
    readonly BackdropPass backdrop;
    readonly Lazy<ShaderProgram> plain;
    GpuTexture? screen;

    public Painter(GL gl)
    {
        (this.gl, store) = (gl, new GpuStore(gl));
        (views, overlay, backdrop) = (new ViewPass(gl, store), new OverlayPass(gl, store), new BackdropPass(gl));
        plain = new(() => new ShaderProgram(gl, "plain"));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Draws a frame into the window's back buffer.</summary>
    public void Draw(DrawList list, ScreenFit fit)
    {
        store.Sweep();
        var surface = ScreenSurface(fit);
        bool isBlank = true;
        foreach (var view in list.Views)
        {
            if (view.Camera.Target is not null) DrawIntoTarget(view);
            else views.Draw(view, surface, view.Camera.Background ?? (isBlank ? Color.Black : null));
            isBlank &= view.Camera.Target is not null;
        }

        if (isBlank) Blacken(surface);
        else surface.EndSolid();
        overlay.Draw(list.Overlay, surface);
        Present(surface, fit);
    }

    /// <summary>Draws a view into its camera's texture, outside any frame.</summary>
    public void DrawOnce(CameraView view)
    {
        store.Sweep();
        DrawIntoTarget(view).FreeSamples();
    }

    public IReadOnlySet<string> MeshShadersBuiltByDraws => views.MeshShadersBuiltByDraws;

    /// <summary>Builds the shaders that the play area needs, drawing nothing that a frame would keep.</summary>
    public void WarmUp(ScreenFit fit) => views.WarmUp(ScreenSurface(fit));

    /// <summary>The least that shows a view's meshes in the window: no light, shadow, texture or UI.</summary>
    public void DrawBare(CameraView view, ReadOnlySpan<MeshDraw> meshes, ScreenFit fit)
    {
        var surface = ScreenSurface(fit);
        surface.BeginSolid();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        plain.Value.Use();
        var toClip = view.ViewProjection * Clip.ToGl;
        foreach (ref readonly var draw in meshes)
        {
            plain.Value.Set("transform", draw.World * toClip);
            store.Draw(draw.Mesh);
        }
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        surface.EndSolid();
        Present(surface, fit);
    }

    /// <summary>The game's screen as it was last drawn.</summary>
    public PixelTexture ReadScreen(ScreenFit fit) => ScreenSurface(fit).ReadPixels();

    public PixelTexture Read(RenderTexture texture) => store.Textures[texture].Surface.ReadPixels();

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    Surface DrawIntoTarget(CameraView view)
    {
        var surface = store.Textures[view.Camera.Target!].Surface;
        views.Draw(view, surface, view.Camera.Background ?? Color.Clear);
        surface.EndSolid();
        return surface;
    }

    void Blacken(Surface surface)
    {
        surface.BeginFlat();
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void Present(Surface surface, ScreenFit fit)
    {
        backdrop.Draw(fit);
        surface.Present(fit.Left, fit.Bottom);
    }

    Surface ScreenSurface(ScreenFit fit)
    {
        if (screen is null || (screen.Width, screen.Height) != (fit.Width, fit.Height))
        {
            screen?.Dispose();
            screen = new GpuTexture(gl, new RenderTexture(fit.Width, fit.Height));
        }
        return screen.Surface;
    }
}
