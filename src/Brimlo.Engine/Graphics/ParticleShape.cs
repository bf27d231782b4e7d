/*
 * Paints each built-in particle shape in white at its first request and keeps the resulting atlas
 * region for later ones. Shapes are drawn in a space where the centre is the origin and the radius
 * is 1, so their numbers are shares of the half width.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Brimlo.Engine.Graphics;

/// <summary>The plain white shapes that particles can have without any art.</summary>
public enum ParticleShape { Glow, Dot, Ring, Star, Sparkle, Confetti }

static class ParticleShapeArt
{
    const int Pixels = 128;
    static readonly ConcurrentDictionary<ParticleShape, TextureRegion> painted = new();

    /// <summary>
    /// Two threads that ask first at once may both paint, but both get the one region that is
    /// stored.
    /// </summary>
    public static TextureRegion Region(this ParticleShape speck) =>
        painted.GetOrAdd(speck, static speck => Atlas.Paint(Pixels, Pixels, canvas => Paint(canvas, speck)));

    static void Paint(SKCanvas canvas, ParticleShape speck)
    {
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        // One unit becomes 63 pixels, which leaves a pixel free on every side for the smoothed
        // edge.
        canvas.Scale(Pixels / 2f - 1);
        using var brush = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        switch (speck)
        {
            case ParticleShape.Glow:
                // With no positions given, the alphas are spread evenly: 120 lies halfway out, and
                // 0 at the rim avoids a hard edge.
                SKColor[] fade = [.. new byte[] { 255, 215, 120, 40, 0 }.Select(SKColors.White.WithAlpha)];
                brush.Shader = SKShader.CreateRadialGradient(default, 1, fade, SKShaderTileMode.Clamp);
                canvas.DrawCircle(0, 0, 1, brush);
                break;
            case ParticleShape.Dot:
                canvas.DrawCircle(0, 0, 1, brush);
                break;
            case ParticleShape.Ring:
                (brush.IsStroke, brush.StrokeWidth) = (true, 0.12f);
                // Half the stroke lies outside the radius, so the ring ends at 0.94 + 0.06 = 1.
                canvas.DrawCircle(0, 0, 0.94f, brush);
                break;
            case ParticleShape.Star:
                (brush.Style, brush.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 0.24f);
                // The stroke rounds the tips and adds 0.12, so they reach 0.98.
                PaintStar(canvas, brush, points: 5, outer: 0.86f, inner: 0.42f);
                break;
            case ParticleShape.Sparkle:
                PaintStar(canvas, brush, points: 4, outer: 1, inner: 0.24f);
                break;
            case ParticleShape.Confetti:
                canvas.DrawRoundRect(-0.9f, -0.5f, 1.8f, 1, 0.2f, 0.2f, brush);
                break;
        }
    }

    static void PaintStar(SKCanvas canvas, SKPaint brush, int points, float outer, float inner)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, -outer);
        for (int i = 1; i < points * 2; i++)
        {
            // Angles are in half turns, clockwise from the top: with 5 points, corner 1 is an
            // inner one at 36 degrees.
            var (sin, cos) = float.SinCosPi((float)i / points);
            float radius = i % 2 == 0 ? outer : inner;
            outline.LineTo(sin * radius, -cos * radius);
        }
        outline.Close();
        using var path = outline.Detach();
        canvas.DrawPath(path, brush);
    }
}
