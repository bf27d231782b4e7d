/*
 * Checks that the glyph cache cannot be flooded, either by characters the typeface lacks or by
 * sizes that keep changing. Both tests compare the regions the cache hands back: equal regions
 * mean that a painted glyph was shared.
 */
using Brimlo.Engine.Graphics;

namespace Brimlo.Engine.Tests.Graphics;

public class GlyphCacheTests
{
    const float PixelsPerEm = 40;

    [Fact]
    public void Characters_that_the_typeface_lacks_all_share_the_one_box_it_draws_for_them()
    {
        // Private use, past the typeface's own: what a stranger can send by the thousand.
        int[] strangers = [.. Enumerable.Range(0xF0000, 2000), .. Enumerable.Range(0x100000, 2000)];
        var box = GlyphCache.Get(Typeface.Body, strangers[0], PixelsPerEm, 0);

        Assert.False(box.Area.IsEmpty);
        // Without this, a cache that returned one region for everything would pass.
        Assert.NotEqual(box.Region, GlyphCache.Get(Typeface.Body, 'A', PixelsPerEm, 0).Region);
        // Equal advances matter too, as they keep the spacing the same whichever missing character
        // is asked for.
        float advance = Typeface.Body.Advance(strangers[0]);
        Assert.All(strangers, codePoint =>
        {
            Assert.Equal(box, GlyphCache.Get(Typeface.Body, codePoint, PixelsPerEm, 0));
            Assert.Equal(advance, Typeface.Body.Advance(codePoint));
        });
    }

    /// <summary>
    /// The first row grows the letter from 1 to 2000 pixels without an outline; the second keeps
    /// its size and widens the outline.
    /// </summary>
    [Theory]
    [InlineData(1f, 2000f, 0f, 0f, 21)]
    [InlineData(PixelsPerEm, PixelsPerEm, 0f, 0.1f, 21)]
    public void A_size_or_outline_that_changes_every_frame_paints_a_letter_a_few_times_only(
        float fromPixels, float toPixels, float fromGrow, float toGrow, int most)
    {
        const int Frames = 3000;
        var painted = Enumerable.Range(0, Frames).Select(frame => frame / (Frames - 1f)).Select(time => GlyphCache.Get(
            Typeface.Heavy, 'g', float.Lerp(fromPixels, toPixels, time), float.Lerp(fromGrow, toGrow, time)).Region);

        // At least two regions are required, so the cache may not answer with a single picture for
        // the whole range.
        Assert.InRange(painted.Distinct().Count(), 2, most);
    }
}
