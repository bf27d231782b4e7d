/*
 * Checks that pictures painted in parallel match those painted one at a time, byte for byte. Every
 * shipped drawing is first painted alone as copy 0, then as copies 1 to 4 on up to eight threads.
 * PixelsOf cuts each result out of its texture page, because copies may lie at different places
 * and only their pixels can be compared.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Tests.Graphics;

public class PictureThreadTests
{
    const int Copies = 4;
    const int Pixels = 96;

    /// <summary>Each copy is a picture of its own, read and painted afresh, with the same drawing.</summary>
    static Picture Copy(string name, int copy) => Picture.Named(name).Recolored(($"#copy{copy}", Color.White));

    [Fact]
    public void Pictures_read_and_painted_on_many_threads_at_once_come_out_as_they_do_one_at_a_time()
    {
        var files = ContentFolder.Shipped.List("art", "*.svg");
        // A picture's name is its path without the leading folder and the extension:
        // art/icons/coin.svg becomes icons/coin.
        string[] names = [.. files.Select(file => file["art/".Length..^".svg".Length])];
        var alone = names.ToDictionary(name => name, name => PixelsOf(Copy(name, 0).Region(Pixels)));

        var jobs = names.SelectMany(name => Enumerable.Range(1, Copies).Select(copy => (name, copy))).ToArray();
        var together = new byte[jobs.Length][];
        Parallel.For(0, jobs.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, job =>
        {
            var picture = Copy(jobs[job].name, jobs[job].copy);
            picture.ReadAhead();
            // Each job writes only to its own slot, so the array needs no lock.
            together[job] = PixelsOf(picture.Region(Pixels));
        });

        for (int job = 0; job < jobs.Length; job++) Assert.Equal(alone[jobs[job].name], together[job]);
    }

    static byte[] PixelsOf(TextureRegion region)
    {
        var page = (PixelTexture)region.Texture!;
        // Uv holds fractions of the page, and rounding brings back whole pixels: 0.25 of a page
        // 1024 wide is column 256.
        int left = (int)MathF.Round(region.Uv.X * page.Width), top = (int)MathF.Round(region.Uv.Y * page.Height);
        int width = (int)MathF.Round(region.Uv.Width * page.Width);
        int height = (int)MathF.Round(region.Uv.Height * page.Height);
        var pixels = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
        {
            // Rows of the region lie a full page width apart, with four bytes to a pixel, so they
            // are copied one by one into a tight array.
            page.Pixels.AsSpan(((top + row) * page.Width + left) * 4, width * 4)
                .CopyTo(pixels.AsSpan(row * width * 4));
        }
        return pixels;
    }
}
