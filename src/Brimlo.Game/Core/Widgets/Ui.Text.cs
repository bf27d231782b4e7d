using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

public static partial class Ui
{
    static readonly TextStyle Toy = new()
    {
        Face = Typeface.Heavy,
        Outline = 0.085f,
        Shadow = 0.07f,
        OutlineColor = Palette.Ink,
        MinScale = 0.4f,
        LineHeight = 1.12f,
        Sprites = [Icons.Coin],
    };

    static readonly TextStyle Print =
        new() { Face = Typeface.Body, MinScale = 0.5f, Wrap = true, Sprites = [Icons.Coin] };

    /// <summary>Large white outlined text, on one line.</summary>
    public static Label Title(string text = "", float size = 76) => Text("Title", text, Toy with { Size = size });

    /// <summary>White outlined text on one line, which reads on any background.</summary>
    public static Label Caption(string text = "", float size = 50) => Text("Caption", text, Toy with { Size = size });

    /// <summary>Heavy dark text on one line, for paper.</summary>
    public static Label Heading(string text = "", float size = 52) =>
        Text("Heading", text, Toy with { Size = size, Outline = 0, Shadow = 0 }).Tinted(Palette.Ink);

    /// <summary>Dark wrapping text for paper, with room for three lines.</summary>
    public static Label Body(string text = "", float size = 46) =>
        Text("Body", text, Print with { Size = size }).Tinted(Palette.Ink).Tall(size * 3.7f);

    /// <summary>Small print for paper.</summary>
    public static Label Note(string text = "", float size = 36) =>
        Text("Note", text, Print with { Size = size }).Tinted(Palette.SoftInk);

    static Label Text(string name, string text, TextStyle style) =>
        Widget.Create(name, new Label { Text = text, Style = style }).Sized(720, style.Size * 1.4f);
}
