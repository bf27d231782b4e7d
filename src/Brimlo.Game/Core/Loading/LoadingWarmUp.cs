using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Core.Loading;

/// <summary>
/// Reads the loading screen's pictures and typeface while the window opens, then paints the pictures at the window's
/// size, one on each thread, while the first frame is set up; the first frame then only sends them to the screen. The
/// kit's pictures and the icons, which the home screen is made of, are read next. A fault is left for the screen that
/// shows the picture to meet and report.
/// </summary>
static class LoadingWarmUp
{
    static readonly string[] ReadNext = ["art/kit/", "art/icons/"];

    static readonly Lazy<Task> reading = new(() => Task.Run(Read));

    public static void Start() => _ = reading.Value;

    public static Task Paint(float pixelsPerUnit) => reading.Value.ContinueWith(
        _ =>
        {
            Parallel.ForEach(
                LoadingLayout.Pictures, shown => Try(() => shown.Picture.PaintAhead(shown.Size, pixelsPerUnit)));
            StartTrace.Mark("the loading screen is painted ahead");
        },
        TaskScheduler.Default);

    static void Read()
    {
        // One thread is enough: they are read well before the window has opened.
        foreach (var (picture, _) in LoadingLayout.Pictures) Try(picture.ReadAhead);
        foreach (var letter in LoadingLayout.Caption.EnumerateRunes()) _ = Typeface.Heavy.Advance(letter.Value);
        _ = Task.Run(ReadHomeScreen);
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
