/*
 * Turns a tagged string into a flat list of letters that each carry their own size, colour,
 * typeface and link. Read walks the text once: ReadTag changes the open state or adds a letter,
 * and Current stamps that state on each letter it makes. State and list belong to the instance and
 * are reset by Read, so the next call overwrites the letters of the last.
 */
using System.Globalization;
using System.Text;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>One character or inline picture, with what the tags before it have set.</summary>
readonly record struct Letter(int CodePoint, float Size, Color? Color, Typeface Face, string? Link, Picture? Sprite);

/// <summary>
/// Reads the tags <c>color</c>, <c>size</c>, <c>b</c>, <c>link</c>, <c>sprite</c> and <c>br</c>. A tag may be left
/// open; anything else between angle brackets is ordinary text.
/// </summary>
sealed class Markup
{
    public const int SpriteMark = 0xFFFC;

    readonly Stack<Color> colors = new();
    readonly Stack<float> sizes = new();
    /// <summary>
    /// Unlike colours and sizes these do not nest: one closing tag ends them, however many were
    /// opened.
    /// </summary>
    bool bold;
    string? link;

    public List<Letter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, TextStyle style)
    {
        Letters.Clear();
        colors.Clear();
        sizes.Clear();
        (bold, link) = (false, null);
        while (!text.IsEmpty)
        {
            // When the tag is refused, only its '<' becomes a letter and reading resumes right
            // after it, so "<<b>" gives a '<' and then turns bold.
            if (style.Markup && text[0] == '<' && text.IndexOf('>') is > 1 and var end && ReadTag(text[1..end], style))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            if (rune.Value != '\r') Letters.Add(Current(rune.Value == '\t' ? ' ' : rune.Value, style));
            text = text[length..];
        }
    }

    Letter Current(int codePoint, TextStyle style) => new(
        codePoint, sizes.TryPeek(out float size) ? size : style.Size, colors.Count > 0 ? colors.Peek() : null,
        bold ? Typeface.Heavy : style.Face, link, null);

    bool ReadTag(ReadOnlySpan<char> tag, TextStyle style)
    {
        int split = tag.IndexOfAny('=', ' ');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim(" \"");
        switch (split < 0 ? tag : tag[..split])
        {
            case "color" when Color.TryParse(value, out var color): colors.Push(color); break;
            case "/color": colors.TryPop(out _); break;
            // A percentage is of the style's size, not of the enclosing tag's: with a style of 40,
            // "50%" gives 20 at any depth. Zero or less is refused and stays visible as text.
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size)
                && size > 0:
                sizes.Push(value[^1] == '%' ? style.Size * size / 100 : size);
                break;
            case "/size": sizes.TryPop(out _); break;
            case "b" or "/b": bold = tag[0] != '/'; break;
            case "link": link = value.ToString(); break;
            case "/link": link = null; break;
            case "br": Letters.Add(Current('\n', style)); break;
            case "sprite": AddSprite(value, style); break;
            default: return false;
        }
        return true;
    }

    void AddSprite(ReadOnlySpan<char> attributes, TextStyle style)
    {
        var name = Attribute(attributes, "name=");
        int.TryParse(Attribute(attributes, "index="), out int index);
        var sprite = name.IsEmpty ? style.Sprites.ElementAtOrDefault(index) : Picture.Named(name.ToString());
        // The tag still counts as read, so an index outside the style's sprites shows nothing. A
        // missing index is 0, the first sprite.
        if (sprite is null) return;
        var letter = Current(SpriteMark, style);
        bool tinted = Attribute(attributes, "tint=") is "1";
        // Without tint=1, white overrides an open colour tag.
        Letters.Add(letter with { Sprite = sprite, Color = tinted ? letter.Color : Color.White });
    }

    static ReadOnlySpan<char> Attribute(ReadOnlySpan<char> attributes, string key)
    {
        int start = attributes.IndexOf(key);
        var rest = start < 0 ? [] : attributes[(start + key.Length)..].TrimStart(" \"");
        return rest.IndexOfAny(' ', '"') is >= 0 and var end ? rest[..end] : rest;
    }
}
