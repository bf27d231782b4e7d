using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Core.Loading;

/// <summary>
/// Reads the loading screen's pictures and typeface while the window opens, then paints each picture at the window's
/// size as soon as it has been read, each on a thread of its own, while the first frame is set up; the first frame then
/// only sends them to the screen. The kit's pictures and the icons, which the home screen is made of, are read next. A
/// fault is left for the screen that shows the picture to meet and report.
/// </summary>
static class LoadingWarmUp
{
    static readonly string[] ReadNext = ["art/kit/", "art/icons/"];

    // One after the other, on one thread, so that the window opens beside as little work as may be; the largest first.
    static readonly Lazy<Task[]> reading = new(() =>
    {
        var reads = new Task[LoadingLayout.Pictures.Length];
        var last = Task.CompletedTask;
        for (int i = 0; i < reads.Length; i++)
        {
            var picture = LoadingLayout.Pictures[i].Picture;
            reads[i] = last = last.ContinueWith(_ => Try(picture.ReadAhead), TaskScheduler.Default);
        }
        last.ContinueWith(_ => ReadLetters(), TaskScheduler.Default)
            .ContinueWith(_ => ReadHomeScreen(), TaskScheduler.Default);
        return reads;
    });

    public static void Start() => _ = reading.Value;

    // Each picture waits only for its own reading: waiting for them all, the first frame came before the largest was
    // painted, and painted it itself.
    public static Task Paint(float pixelsPerUnit) => Task.Run(async () =>
    {
        await Task.WhenAll(LoadingLayout.Pictures.Zip(reading.Value, (shown, read) => read.ContinueWith(
            _ => Try(() => shown.Picture.PaintAhead(shown.Size, pixelsPerUnit)), TaskScheduler.Default)));
        StartTrace.Mark("the loading screen is painted ahead");
    });

    static void ReadLetters()
    {
        foreach (var letter in LoadingLayout.Caption.EnumerateRunes()) _ = Typeface.Heavy.Advance(letter.Value);
    }

    static void ReadHomeScreen()
    {
        var files = ContentFolder.Shipped.List("art", "*.svg").Where(file => ReadNext.Any(file.StartsWith));
        foreach (var file in files) Try(Picture.Named(file["art/".Length..^".svg".Length]).ReadAhead);
    }

    static void Try(Action warm)
    {
        try
        {
            warm();
        }
        catch (ContentException)
        {
            // The loading screen meets the same fault as it is drawn.
        }
    }
}
