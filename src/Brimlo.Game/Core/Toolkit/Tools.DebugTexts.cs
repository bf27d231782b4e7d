using System.Reflection;
using Brimlo.Engine.Audio;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Physics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Toolkit;

// One-line texts of engine values for developers' log lines. None of them changes anything.
public static partial class Tools
{
    // The renderer draws every texture alike: four bytes a pixel, smoothed, clamped at its edges, with no mipmaps.
    const string TexturePixels = "RGBA32";
    const int TextureAnisotropy = 1;
    const string TextureFilter = "Bilinear";
    const int TextureMipmaps = 1;
    const string TextureWrap = "Clamp";

    public static string GetFullInfo(RayHit hit) =>
        $"[RayHit] Col:{hit.Collider.Node.Name} me: {GetPath(hit.Collider.Node)} at pos: {hit.Point} normal: {hit.Normal}";

    public static string GetFullInfo(Image? image)
    {
        if (image is null) return "IMAGE IS NULL";

        string text = $"[Image] Name: {image.Node.Name} rect: {image.Element.Rect} hasBorder: {image.Picture?.IsSliced == true} "
            + $"type: {KindOf(image)} path: {GetPath(image.Node)}";
        return image.Picture is { } picture
            ? $"{text} sprite: {picture.Name} ({(int)picture.Size.X}, {(int)picture.Size.Y})"
            : text + " NO SPRITE";
    }

    public static string GetFullInfo(Label? label)
    {
        if (label is null) return "TEXT IS NULL";

        // The layout has no flexible or least height: a label is as tall as it is made, or as its text with a hug.
        return $"[Text] {label.Node.Name} text: {label.Text} flexibleHeight: -1 minHeight: 0 "
            + $"preferredHeight: {label.PreferredSize.Y} actual font size: {label.FittedFontSize} "
            + $"verticalOverflow: Truncate horizontalOverflow: {(label.Style.Wrap ? "Wrap" : "Overflow")}";
    }

    public static string GetFullInfo(SoundClip? clip) => clip is null
        ? "CLIP IS NULL"
        : $"name: {clip.Name} channels: {clip.Channels} frequency: {clip.SampleRate} length: {clip.Length} samples: {clip.SampleCount}";

    public static string GetSmallInfo(SoundClip? clip) => clip?.Name ?? "NoClip";

    public static string GetSmallInfo(Picture? sprite) => sprite?.Name ?? "NoSprite";

    public static string GetFullInfo(FieldInfo field) => "[FieldInfo] Name: " + field.Name;

    public static string GetFullInfo(FileInfo file) =>
        $"[FileInfo] {file.FullName} DirectoryName: {file.DirectoryName} Extension: {file.Extension}";

    public static string GetFullInfo(Texture texture) =>
        $"[Tex2D] {texture.Name} w: {texture.Width} h: {texture.Height} format{TexturePixels} aniso: {TextureAnisotropy} "
        + $"filter: {TextureFilter} mimap: {TextureMipmaps} wrap: {TextureWrap}";

    static string KindOf(Image image) => image switch
    {
        { Fill: < 1 } => "Filled",
        { TileSize: > 0 } => "Tiled",
        { Picture.IsSliced: true } => "Sliced",
        _ => "Simple",
    };
}
