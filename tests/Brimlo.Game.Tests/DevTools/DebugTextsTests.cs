/*
 * Pins the exact wording of the one-line descriptions that GetFullInfo and GetSmallInfo give for
 * images, labels, sounds, pictures, files and textures.
 */
using Brimlo.Engine.Audio;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using static Brimlo.Game.Core.Toolkit.Tools;

namespace Brimlo.Game.Tests.DevTools;

public class DebugTextsTests : StageTest
{
    [Fact]
    public void Missing_values_are_named_in_fixed_texts()
    {
        // The casts choose the overload, since a bare null would fit several of them.
        Assert.Equal(
            ["IMAGE IS NULL", "TEXT IS NULL", "CLIP IS NULL", "NoClip", "NoSprite"],
            [GetFullInfo((Image?)null), GetFullInfo((Label?)null),
                GetFullInfo((SoundClip?)null), GetSmallInfo((SoundClip?)null),
                GetSmallInfo((Picture?)null)]);
    }

    [Fact]
    public void An_image_says_whether_it_has_a_picture_and_how_large_it_is()
    {
        var bare = Ui.Image(null).Named("Bare");
        // The rectangle's numbers between this start and the ending below are left unpinned.
        Assert.StartsWith("[Image] Name: Bare rect: ", GetFullInfo(bare));
        Assert.EndsWith("type: Simple path: /Bare NO SPRITE", GetFullInfo(bare));

        var coin = Ui.Icon(Icons.Coin);
        // Setting a partial fill is what turns the reported type from Simple into Filled. The icon
        // was given no name here, yet its path shows the picture's.
        coin.Fill = 0.5f;
        var size = Icons.Coin.Size;
        Assert.EndsWith($"type: Filled path: /icons/coin sprite: icons/coin ({(int)size.X}, {(int)size.Y})", GetFullInfo(coin));
    }

    [Fact]
    public void A_file_gives_its_path_its_folder_and_its_extension()
    {
        // The file need not exist, because its path, folder and extension all come from the path
        // text.
        var file = new FileInfo(Path.Combine(Path.GetTempPath(), "saves", "preferences.json"));
        Assert.Equal(
            $"[FileInfo] {file.FullName} DirectoryName: {file.DirectoryName} Extension: .json", GetFullInfo(file));
    }

    [Fact]
    public void A_texture_gives_its_size_and_its_format_right_after_the_word()
    {
        var texture = new PixelTexture(256, 128) { Name = "shadow" };
        // The missing space between "format" and "RGBA32" is part of the expected text.
        Assert.Equal(
            "[Tex2D] shadow w: 256 h: 128 formatRGBA32 aniso: 1 filter: Bilinear mimap: 1 wrap: Clamp", GetFullInfo(texture));
    }
}
