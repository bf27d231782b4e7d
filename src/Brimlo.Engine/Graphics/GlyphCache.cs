using System.Collections.Concurrent;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// White glyphs, painted once for each size and outline width. It holds at most the typeface's own glyphs, times the
/// few sizes of <see cref="Atlas.Step"/> and the outline widths in use: every character that the typeface lacks shares
/// the one box that it draws for them.
/// </summary>
static class GlyphCache
{
    const int LargestPixelsPerEm = 400;

    /// <summary>
    /// Outline widths are painted in steps of an em divided by this, so that one which changes smoothly is not painted
    /// anew every frame. The widths that the game sets are whole steps, and paint exactly as asked.
    /// </summary>
    const float GrowStepsPerEm = 200;

    static readonly ConcurrentDictionary<Key, Patch> glyphs = new();

    /// <summary>A glyph grown by some ems on every side. The patch's area is in ems from the pen.</summary>
    public static Patch Get(Typeface face, int codePoint, float pixelsPerEm, float grow)
    {
        var key = new Key(face, face.Glyph(codePoint), Math.Min(Atlas.Step(pixelsPerEm), LargestPixelsPerEm),
            MathF.Round(grow * GrowStepsPerEm) / GrowStepsPerEm);
        return glyphs.GetOrAdd(key, Paint);
    }

    static Patch Paint(Key key)
    {
        using var shape = key.Face.Shape(key.Glyph);
        if (shape.IsEmpty) return default;
        using var brush = key.Face.Brush(key.Grow);
        float em = key.PixelsPerEm, scale = em / Typeface.DesignSize, margin = brush.StrokeWidth / 2 * scale + 1;
        var bounds = shape.Bounds;
        float left = MathF.Floor(bounds.Left * scale - margin), top = MathF.Floor(bounds.Top * scale - margin);
        int width = (int)MathF.Ceiling(bounds.Right * scale + margin - left);
        int height = (int)MathF.Ceiling(bounds.Bottom * scale + margin - top);
        var region = Atlas.Paint(width, height, canvas =>
        {
            canvas.Translate(-left, -top);
            canvas.Scale(scale);
            // Filled and stroked in one pass, contours that overlap would cancel each other and leave holes.
            if (brush.StrokeWidth > 0) canvas.DrawPath(shape, brush);
            brush.IsStroke = false;
            canvas.DrawPath(shape, brush);
        });
        return new Patch(new Rect(left / em, -(top + height) / em, width / em, height / em), region, Color.White);
    }

    readonly record struct Key(Typeface Face, ushort Glyph, int PixelsPerEm, float Grow);
}
