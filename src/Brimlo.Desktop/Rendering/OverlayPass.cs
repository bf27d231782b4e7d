/*
 * Draws the interface in one pass: all quads are uploaded once, then each batch draws its own
 * range of them with its clip, texture and hue shift. It blends over what the surface's flat
 * framebuffer holds, so the samples must have been resolved into it first.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>Draws the UI's quads over the cameras' picture.</summary>
sealed class OverlayPass(GL gl, GpuStore store)
{
    static readonly Matrix4x4 FromScreen =
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, GameScreen.Width, 0, GameScreen.Height, -1, 1) * Clip.ToGl;

    readonly ShaderProgram plain = new(gl, "quad", "STRAIGHT_ALPHA");
    readonly ShaderProgram shifted = new(gl, "quad", "STRAIGHT_ALPHA", "SHIFTED");
    readonly QuadStream<QuadVertex> stream = new(gl, dimensions: 2);

    public void Draw(QuadList quads, Surface surface)
    {
        surface.BeginFlat();
        stream.Upload(quads.Vertices);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        var scale = new Vector2(surface.Width, surface.Height) / GameScreen.Size;
        foreach (var (state, first, count) in quads.Batches)
        {
            var clip = state.Clip.Intersect(GameScreen.Rect);
            if (clip.IsEmpty) continue;
            // Rounding edges instead of sizes lets clips that share an edge meet without gap or
            // overlap. Row 0 of the surface is the top of the screen, so y is turned over: on 600
            // rows, a clip from 100 to 250 gives a scissor at 350, 150 high.
            Vector2 min = Vector2.Round(clip.Min * scale), max = Vector2.Round(clip.Max * scale);
            gl.Scissor((int)min.X, surface.Height - (int)max.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));

            var program = state.HsvShift == Vector3.Zero ? plain : shifted;
            program.Use();
            program.Set("transform", FromScreen);
            program.Set("hsvShift", state.HsvShift);
            store.Bind(state.Texture);
            stream.Draw(first, count);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }
}
