using Brimlo.Engine.Graphics;
using SkiaSharp;

namespace Brimlo.Desktop.Rendering;

public static class Png
{
    /// <summary>Writes a picture to a file, making its folder if need be.</summary>
    public static void SavePng(this PixelTexture picture, string path)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        using var encoded = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
