using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>Sets rich text in a box, y up. Nothing is painted until <see cref="Paint"/> is called.</summary>
public sealed class TextLayout
{
    const float SpriteSize = 1.2f;
    const float ShrinkStep = 0.95f;

    readonly Markup markup = new();
    readonly List<Line> lines = [];
    readonly List<Vector2> pens = [];
    TextStyle style = new();

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Below 1 when the text was shrunk to fit.</summary>
    public float Scale { get; private set; } = 1;

    public int LineCount => lines.Count;

    List<Letter> Letters => markup.Letters;

    /// <summary>A text as a reader sees it: without tags and pictures.</summary>
    public static string Plain(string text, TextStyle style)
    {
        var markup = new Markup();
        markup.Read(text, style);
        var letters = markup.Letters.Where(letter => letter.Sprite is null);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint))).Trim();
    }

    /// <summary>Sets a text. Without wrapping and shrinking, the box may be a mere point to align at.</summary>
    public void Set(string text, TextStyle style, Rect box)
    {
        this.style = style;
        markup.Read(text, style);
        for (Scale = 1; ; Scale = Math.Max(style.MinScale, Scale * ShrinkStep))
        {
            bool splitWord = BreakLines(style.Wrap ? box.Width + 0.01f : float.MaxValue);
            // The space above and below the letters may stick out of the box.
            float slack = (style.LineHeight - 1) * style.Size * Scale;
            bool fits = !splitWord && Size.X <= box.Width + 0.01f && Size.Y - slack <= box.Height + 0.01f;
            if (fits || Scale <= Math.Max(style.MinScale, 0.1f)) break;
        }
        PlaceLetters(box);
    }

    /// <summary>The id of the link at a point, or null.</summary>
    public string? LinkAt(Vector2 point)
    {
        for (int i = 0; i < Letters.Count; i++)
        {
            float size = Letters[i].Size * Scale;
            var area = new Rect(pens[i].X, pens[i].Y - size * 0.25f, Advance(i), size * style.LineHeight);
            if (area.Contains(point)) return Letters[i].Link;
        }
        return null;
    }

    /// <summary>Adds the text's patches, back to front, fine enough for this many pixels to a unit.</summary>
    /// <param name="color">For letters without a colour tag; its alpha fades the whole text.</param>
    public void Paint(List<Patch> patches, Color color, float pixelsPerUnit)
    {
        for (int layer = 0; layer < 3; layer++)
        {
            if (layer == 0 && style.Shadow == 0 || layer == 1 && style.Outline == 0) continue;
            for (int i = 0; i < Letters.Count; i++)
            {
                var letter = Letters[i];
                var ink = letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                float size = letter.Size * Scale;
                if (letter.Sprite is { } sprite)
                {
                    float bottom = pens[i].Y + (Typeface.CapHeight - SpriteSize) / 2 * size;
                    var area = new Rect(pens[i].X, bottom, Advance(i), SpriteSize * size);
                    if (layer == 2) sprite.Cover(patches, sprite.FitInto(area), ink, pixelsPerUnit);
                }
                else if (layer == 2) AddGlyph(letter, pens[i], 0, ink);
                else if (Math.Max(ink.R, Math.Max(ink.G, ink.B)) > 0.55f)
                {
                    var drop = new Vector2(0, layer == 0 ? style.Shadow * size : 0);
                    AddGlyph(letter, pens[i] - drop, style.Outline, style.OutlineColor * Color.White.WithAlpha(ink.A));
                }
            }
        }

        void AddGlyph(Letter letter, Vector2 pen, float grow, Color ink)
        {
            if (letter.CodePoint <= ' ') return;
            float size = letter.Size * Scale;
            var (area, region, _) = GlyphCache.Get(letter.Face, letter.CodePoint, size * pixelsPerUnit, grow);
            if (area.IsEmpty) return;
            patches.Add(new Patch(Rect.Between(pen + area.Min * size, pen + area.Max * size), region, ink));
        }
    }

    float Advance(int index)
    {
        var letter = Letters[index];
        if (letter.CodePoint < ' ') return 0;
        float ems = letter.Sprite is null ? letter.Face.Advance(letter.CodePoint) : SpriteSize;
        if (index + 1 < Letters.Count) ems += letter.Face.Kerning(letter.CodePoint, Letters[index + 1].CodePoint);
        return ems * letter.Size * Scale;
    }

    /// <returns>Whether a word was too long for a line of its own.</returns>
    bool BreakLines(float room)
    {
        lines.Clear();
        Size = Vector2.Zero;
        bool splitWord = false;
        int start = 0, lastSpace = -1;
        float width = 0;
        for (int i = 0; i < Letters.Count; i++)
        {
            int codePoint = Letters[i].CodePoint;
            width += Advance(i);
            if (codePoint == ' ') lastSpace = i;
            if (codePoint != '\n' && (codePoint == ' ' || width <= room || i == start)) continue;

            bool atSpace = codePoint != '\n' && lastSpace > start;
            splitWord |= codePoint != '\n' && !atSpace;
            int end = atSpace ? lastSpace : i;
            AddLine(start, end);
            start = codePoint == '\n' || atSpace ? end + 1 : end;
            (i, width) = (start - 1, 0);
        }
        AddLine(start, Letters.Count);
        return splitWord;
    }

    void AddLine(int start, int end)
    {
        float width = 0, em = start == end ? style.Size : 0;
        for (int i = start; i < end; i++) (width, em) = (width + Advance(i), Math.Max(em, Letters[i].Size));
        lines.Add(new Line(start, width, em * Scale));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + em * Scale * style.LineHeight);
    }

    void PlaceLetters(Rect box)
    {
        pens.Clear();
        float top = box.Max.Y - (box.Height - Size.Y) * (int)style.Vertical / 2;
        for (int number = 0; number < lines.Count; number++)
        {
            var (start, width, em) = lines[number];
            // Capitals sit in the middle of their line, which is what looks centred on a button.
            var pen = new Vector2(
                box.X + (box.Width - width) * (int)style.Horizontal / 2,
                top - (style.LineHeight + Typeface.CapHeight) / 2 * em);
            for (int i = start; i < (number + 1 < lines.Count ? lines[number + 1].Start : Letters.Count); i++)
            {
                pens.Add(pen);
                pen.X += Advance(i);
            }
            top -= style.LineHeight * em;
        }
    }

    readonly record struct Line(int Start, float Width, float Em);
}
