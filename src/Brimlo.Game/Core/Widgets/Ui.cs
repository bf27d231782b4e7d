using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>
/// The themed widgets. Each call makes a node of a sensible size, to be placed with <see cref="Placement"/> and added
/// to a parent. See <c>docs/screens.md</c>.
/// </summary>
public static partial class Ui
{
    internal const float PatternSize = 270;

    static readonly SceneStatic<Action> clickSound = new();

    /// <summary>Played by every control of the kit that is not silent.</summary>
    public static Action? ClickSound { get => clickSound.Value; set => clickSound.Value = value; }

    /// <summary>An invisible rectangle to hold other widgets.</summary>
    public static Element Box(string name = "Box") => Widget.Create(name, new Element());

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public static Element Layer(string name) => Box(name).Stretched();

    public static Image Image(Picture? picture) =>
        Widget.Create(picture?.Name ?? "Image", new Image { Picture = picture });

    public static Image Icon(Picture picture, float size = 120) => Image(picture).Sized(size);

    /// <summary>A square for a texture that a camera draws.</summary>
    public static RawImage Preview(float size = 200) => Widget.Create("Preview", new RawImage()).Sized(size);

    /// <summary>Plain colour over the whole parent.</summary>
    public static Image Fill(Color color) => Image(null).Tinted(color).Stretched();

    public static Image Rounded(Color color) => Image(Chrome.Rounded).Tinted(color);

    public static Image Pill(Color color) => Image(Chrome.Pill).Tinted(color).Sized(260, 72);

    public static Image Disc(Color color, float size = 120) => Icon(Chrome.Disc, size).Tinted(color);

    /// <summary>A screen's calm, patterned background. It stops the pointer.</summary>
    public static Image Backdrop(Tone? tone = null)
    {
        tone ??= Palette.Neutral;
        var pattern = Image(Chrome.Pattern).Tinted(Color.White.WithAlpha(0.06f)).Stretched().Named("Pattern");
        pattern.TileSize = PatternSize;
        var shade = new VerticalShade(tone.Base, Color.Lerp(tone.Lip, tone.Line, 0.6f));
        return Fill(Color.White).Named("Backdrop").Also(shade).Blocking().Holding(pattern);
    }

    /// <summary>A thick frame round cream paper. It stops the pointer.</summary>
    public static Image Panel(Tone? tone = null) =>
        Image((tone ?? Palette.Neutral).Paint(Chrome.Panel)).Named("Panel").Sized(900, 900).Blocking();

    /// <summary>A raised tile: a row of a list, an item of a grid.</summary>
    public static Image Card(Tone? tone = null) =>
        Image((tone ?? Palette.Paper).Paint(Chrome.Card)).Named("Card").Sized(760, 170);

    /// <summary>A sunken area that groups things.</summary>
    public static Image Well(Tone? tone = null) =>
        Image((tone ?? Palette.Sand).Paint(Chrome.Well)).Named("Well").Sized(740, 300);

    /// <summary>A picture stretched to fill a rounded frame.</summary>
    public static Element Framed(Image picture, Tone tone)
    {
        picture.KeepsAspect = false;
        return Box("Framed").Holding(picture.Stretched(16), Image(tone.Paint(Chrome.Frame)).Stretched());
    }

    public static Plate Ribbon(string text = "", Tone? tone = null)
    {
        tone ??= Palette.Special;
        var title = Title(text).Outlined(tone.Line).Stretched(96, 12, 96, 50);
        return Plate.Create("Ribbon", tone.Paint(Chrome.Ribbon), title).Sized(820, 180);
    }

    /// <summary>A small sticker, such as "Best value" or "x3".</summary>
    public static Plate Tag(string text = "", Tone? tone = null)
    {
        tone ??= Palette.Close;
        var caption = Caption(text, 38).Outlined(tone.Line).Stretched(20, 8, 20, 8);
        return Plate.Create("Tag", tone.Paint(Chrome.Tag), caption).Sized(240, 76);
    }

    /// <summary>A round marker for a count or a "!".</summary>
    public static Plate Badge(string text = "!", Tone? tone = null)
    {
        var badge = Tag(text, tone).Named("Badge").Sized(76, 72);
        badge.Label.Stretched(12);
        return badge;
    }

    public static Counter Counter(Picture icon) => Widgets.Counter.Create(icon);

    public static Gauge Gauge(Tone? tone = null) => Widgets.Gauge.Create(tone ?? Palette.Go);

    public static Image Glow(float size = 500) => Icon(Chrome.Glow, size).Tinted(Palette.Highlight);

    /// <summary>Slowly turning sunbeams, to put behind a prize.</summary>
    public static Image Rays(float size = 700) => Icon(Chrome.Rays, size).Tinted(Palette.Highlight).Also(new Spin(-18));

    public static Image Sparkle(float size = 56) => Icon(Chrome.Sparkle, size).Also(new Pulse(0.4f, 1.3f));

    /// <summary>Shows that the game is waiting. It is white: tint it on paper.</summary>
    public static Image Spinner(float size = 130) => Icon(Chrome.Spinner, size).Also(new Spin(-300));
}
