/*
 * Checks text layout: markup, colours, wrapping, shrinking, kerning and links, and that the
 * shipped pictures can be painted. Most tests lay text out through Set, in a box whose corner is
 * at the origin, and then read the layout's lines, scale, patches or links. The shared style holds
 * a single sprite, so index 0 exists and index 7 does not.
 */
using System.Numerics;
using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Tests.Graphics;

public class TextLayoutTests
{
    static readonly TextStyle Style = new() { Size = 50, Sprites = [Picture.Named("icons/coin")] };

    /// <summary>
    /// Known tags go even when they are closed too often or name a sprite that does not exist, and
    /// the space before a final sprite goes too. Unknown tags, tags with a bad value and lone
    /// brackets stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>1000 <sprite index=0>", "1000")]
    [InlineData("<sprite index= 0> <size=60>PLAY</size></size></color>", "PLAY")]
    [InlineData("one<br>two <sprite index=7>", "one\ntwo")]
    [InlineData("1 < 2 > 0 <what> <color=nope> <size=> <", "1 < 2 > 0 <what> <color=nope> <size=> <")]
    public void Tags_vanish_and_everything_else_stays(string text, string plain)
    {
        Assert.Equal(plain, TextLayout.Plain(text, Style));
        // With markup off, even valid tags are ordinary text.
        Assert.Equal(text, TextLayout.Plain(text, Style with { Markup = false }));
    }

    [Fact]
    public void A_colour_lasts_until_its_tag_closes_and_tints_only_sprites_that_ask()
    {
        var patches = new List<Patch>();
        Set("a<color=#f00>b<color=#00f>c</color><sprite index=0><sprite index=0 tint=1>", Style, 900, 90)
            .Paint(patches, Color.Black, 1);

        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        // Colours nest: closing the blue brings back red, not black. The plain sprite is painted
        // white, which keeps its own colours, while the one with tint=1 takes the red.
        Assert.Equal([Color.Black, red, blue, Color.White, red], patches.Select(patch => patch.Color));
    }

    /// <summary>
    /// A MinScale of 1 forbids shrinking, so long text must wrap, and a single word too wide for
    /// the box is broken. At 0.3 the same word shrinks onto one line instead. The last row may not
    /// wrap, so shrinking is all that is left.
    /// </summary>
    [Theory]
    [InlineData("word word word word word", true, 1f, 3, false)]
    [InlineData("WWWWWWWWWW", true, 1f, 2, false)]
    [InlineData("WWWWWWWWWW", true, 0.3f, 1, true)]
    [InlineData("word word word word", false, 0.3f, 1, true)]
    public void Text_wraps_or_shrinks_into_its_box(string text, bool wrap, float minScale, int lines, bool shrunk)
    {
        var layout = Set(text, Style with { Wrap = wrap, MinScale = minScale }, 300, 400);

        Assert.Equal((lines, shrunk), (layout.LineCount, layout.Scale < 1));
        Assert.InRange(layout.Size.X, 200, 300);
    }

    [Theory]
    [InlineData('A', 'V', -0.15f, -0.04f), InlineData('T', 'o', -0.15f, -0.04f), InlineData('H', 'H', 0f, 0f)]
    public void Only_pairs_that_would_gape_are_drawn_together(char first, char second, float least, float most) =>
        Assert.InRange(Typeface.Bold.Kerning(first, second), least, most);

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        // Aligned to the start, the text begins at x = 0, so 20 falls within "see" and 200 within
        // the link.
        var layout = Set("see <link=\"terms\">the terms</link>", Style with { Horizontal = Align.Start }, 900, 60);

        Assert.Null(layout.LinkAt(new Vector2(20, 30)));
        Assert.Equal("terms", layout.LinkAt(new Vector2(200, 30)));
    }

    [Fact]
    public void Every_picture_paints_something_and_a_missing_one_is_named()
    {
        Assert.All(ContentFolder.Shipped.List("art", "*.svg"), file =>
        {
            var (texture, uv) = Picture.Named(file["art/".Length..^".svg".Length]).Region(24);
            var page = (PixelTexture)texture!;
            Vector2 min = uv.Min * page.Width, max = uv.Max * page.Width;
            // One row with a byte other than zero is enough to show that the picture was painted.
            Assert.Contains(Enumerable.Range((int)min.Y, (int)(max.Y - min.Y)), row => page.Pixels
                .AsSpan((row * page.Width + (int)min.X) * 4, (int)(max.X - min.X) * 4).ContainsAnyExcept((byte)0));
        });
        // The name alone need not fail; the fault may come when the size is asked for, so both are
        // inside the call.
        var missing = Assert.Throws<ContentException>(() => Picture.Named("nothing").Size);
        Assert.Contains("art/nothing.svg", missing.Message);
    }

    static TextLayout Set(string text, TextStyle style, float width, float height)
    {
        var layout = new TextLayout();
        layout.Set(text, style, new Rect(0, 0, width, height));
        return layout;
    }
}
