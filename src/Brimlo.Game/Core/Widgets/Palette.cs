using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Core.Widgets;

/// <summary>The shades of one colour of toy plastic, from its lit top to its outline.</summary>
public sealed record Tone(Color Light, Color Base, Color Lip, Color Line)
{
    public Tone(uint light, uint main, uint lip, uint line)
        : this(Color.Hex(light), Color.Hex(main), Color.Hex(lip), Color.Hex(line)) { }

    /// <summary>
    /// Repaints a piece of the kit's art, which is drawn in the shades of <see cref="Palette.Neutral"/>.
    /// </summary>
    public Picture Paint(Picture art) =>
        art.Recolored(("#62c9ff", Light), ("#2b94f5", Base), ("#1d6ad1", Lip), ("#153d8f", Line));
}

/// <summary>The game's colours. Green goes on, blue is neutral, orange is a video, red closes.</summary>
public static class Palette
{
    public static Tone Go { get; } = new(0x9BEA3C, 0x4CC522, 0x2E9418, 0x1A5C14);
    public static Tone Buy => Go;
    public static Tone Neutral { get; } = new(0x62C9FF, 0x2B94F5, 0x1D6AD1, 0x153D8F);
    public static Tone Video { get; } = new(0xFFBE3D, 0xFF8A1C, 0xD65F0E, 0x863508);
    public static Tone Close { get; } = new(0xFF7A78, 0xF23D4F, 0xBC2240, 0x74122E);

    /// <summary>Title ribbons, offers and whatever is rare.</summary>
    public static Tone Special { get; } = new(0xC583FF, 0x9750F0, 0x6D33C7, 0x3E1A82);

    public static Tone Gold { get; } = new(0xFFE763, 0xFFBC24, 0xE08A10, 0x8F4E07);
    public static Tone Pink { get; } = new(0xFF9BCF, 0xF75CAA, 0xCB3585, 0x7F1A55);
    public static Tone Disabled { get; } = new(0xCDD2E0, 0xA5ACC2, 0x7F87A2, 0x4E5570);

    /// <summary>Cards that carry dark text.</summary>
    public static Tone Paper { get; } = new(0xFFFFFF, 0xFFF6E3, 0xEBD0A2, 0xC9A672);

    /// <summary>Wells sunk into a panel.</summary>
    public static Tone Sand { get; } = new(0xFBEBCB, 0xF4DFB6, 0xE2C592, 0xB8925C);

    /// <summary>Bars, and wells sunk into a screen's backdrop.</summary>
    public static Tone Night { get; } = new(0x4550B8, 0x303588, 0x232465, 0x1B1745);

    /// <summary>Outlines, and text on paper.</summary>
    public static Color Ink { get; } = Color.Hex(0x2B2560);

    /// <summary>Lesser text on paper.</summary>
    public static Color SoftInk { get; } = Color.Hex(0x87694A);

    public static Color Warning { get; } = Color.Hex(0xE02D46);
    public static Color Highlight { get; } = Color.Hex(0xFFE35A);
    public static Color Cream { get; } = Color.Hex(0xFFF5E0);

    /// <summary>What covers the screen behind a popup.</summary>
    public static Color Dim { get; } = Color.Hex(0x120E33).WithAlpha(0.76f);
}
