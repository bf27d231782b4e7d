using System.Globalization;
using Brimlo.Engine.Graphics;
using SkiaSharp;

namespace Brimlo.Tools.Play.Visibility;

/// <summary>
/// A flat picture of which item is seen where, to lay beside a shot: each numbered item in a colour of its own with its
/// number on what shows of it, the others grey, and what is no item dark.
/// </summary>
static class NumberedPicture
{
    // Hues a golden angle apart spread round the wheel without a pattern, so that the colours of nearby numbers differ
    // plainly, and two brightnesses in turn part some of the pairs that come close; others do (1 and 35 lie under 5
    // degrees apart), and there the number written on each tells them apart.
    const float GoldenAngle = 137.508f, Saturation = 70, Bright = 95, Dim = 72;
    const float NumberHeightOfPicture = 1 / 60f, NumberOutline = 3;

    static readonly SKColor Background = new(0x18, 0x18, 0x1c), Uncounted = new(0x80, 0x80, 0x80);

    /// <param name="numbers">The number of each item, or 0 for one that is not numbered.</param>
    public static void Write(string file, ShownItems shown, int[] numbers)
    {
        using var picture = new SKBitmap(shown.Width, shown.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var colours = numbers.Select(n => n == 0 ? Uncounted : ColourOf(n)).ToArray();
        var pixels = picture.GetPixelSpan();
        for (int pixel = 0; pixel < shown.Owners.Length; pixel++)
        {
            int owner = shown.Owners[pixel];
            var colour = owner == ShownItems.Nobody ? Background : colours[owner];
            (pixels[4 * pixel], pixels[4 * pixel + 1], pixels[4 * pixel + 2], pixels[4 * pixel + 3]) =
                (colour.Red, colour.Green, colour.Blue, 0xff);
        }

        using (var canvas = new SKCanvas(picture))
        {
            using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var edge = new SKPaint
            {
                Color = SKColors.Black,
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = NumberOutline,
            };
            float size = shown.Height * NumberHeightOfPicture;
            var labels = numbers.Select(n => n == 0
                ? null
                : Typeface.Bold.Outline(n.ToString(CultureInfo.InvariantCulture), size)).ToArray();
            var places = NumberPlaces.Place(shown, Array.ConvertAll(labels, SizeOf));
            // Leaders go under every number, so that none crosses one.
            foreach (var (item, place) in places.Index())
            {
                if (place is { IsAside: true } aside && shown.Shares[item].Place is { } deepest)
                    DrawLeader(canvas, aside, deepest, edge, fill);
            }
            foreach (var (item, label) in labels.Index())
            {
                using var owned = label;
                if (label is null || places[item] is not { } place) continue;
                var bounds = label.Bounds;
                label.Offset(place.X + 0.5f - bounds.MidX, place.Y + 0.5f - bounds.MidY);
                canvas.DrawPath(label, edge);
                canvas.DrawPath(label, fill);
            }
        }

        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>The pixels that a number covers, its outline included.</summary>
    static (int Width, int Height)? SizeOf(SKPath? label) => label?.Bounds is { } bounds
        ? ((int)MathF.Ceiling(bounds.Width + NumberOutline), (int)MathF.Ceiling(bounds.Height + NumberOutline))
        : null;

    /// <summary>A number that found no room on its item points at it.</summary>
    static void DrawLeader(SKCanvas canvas, NumberPlace from, ShownPlace to, SKPaint edge, SKPaint fill)
    {
        using var line = new SKPaint { Color = fill.Color, IsAntialias = true, StrokeWidth = 1 };
        canvas.DrawLine(from.X + 0.5f, from.Y + 0.5f, to.X + 0.5f, to.Y + 0.5f, edge);
        canvas.DrawLine(from.X + 0.5f, from.Y + 0.5f, to.X + 0.5f, to.Y + 0.5f, line);
    }

    static SKColor ColourOf(int number) =>
        SKColor.FromHsv(number * GoldenAngle % 360, Saturation, number % 2 == 0 ? Dim : Bright);
}
