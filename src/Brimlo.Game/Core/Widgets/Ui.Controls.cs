/*
 * Assembles the kit's interactive controls from Ui's own images, texts and layouts. The public
 * factories return the control itself, sitting on the outermost node, so a caller names, places,
 * sizes and listens through one object, and a later Sized replaces the default size given here.
 * Click sounds reach ClickSound through PlayClick by different ways: ToyButton calls it when
 * clicked, Switch when its value changes, and Pressable subscribes it.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

public static partial class Ui
{
    const float DropDownRow = 104;
    const float TallestDropDown = 760;

    public static ToyButton Button(Tone tone, string text = "") => ToyButton.Create(tone, text).Sized(520, 150);

    /// <summary>A button with an icon to the left of its text.</summary>
    public static ToyButton Button(Tone tone, Picture icon, string text) => Button(tone, text).WithIcon(icon);

    /// <summary>A button that shows a price in coins, after some text if given.</summary>
    public static ToyButton PriceButton(int price, string text = "") =>
        Button(Palette.Buy, $"{text} {price} <sprite index=0>".TrimStart()).Named(text == "" ? "Buy" : text);

    public static ToyButton IconButton(Tone tone, Picture icon, float size = 140) =>
        ToyButton.Create(tone, icon, round: false).Sized(size);

    public static ToyButton RoundButton(Tone tone, Picture icon, float size = 140) =>
        ToyButton.Create(tone, icon, round: true).Sized(size);

    /// <summary>The red cross, named "Close", which Escape also presses.</summary>
    public static ToyButton CloseButton() => RoundButton(Palette.Close, Icons.Close, 128).Named("Close").OnEscape();

    /// <summary>Makes any widget a button that gives way under the finger.</summary>
    public static Button Pressable(Component look)
    {
        // The button goes on the look's own node, so Squeeze, added beside it, scales the whole
        // look and whatever it holds.
        var button = look.Node.Add(new Button()).OnClick(PlayClick);
        return button.Also(new Squeeze(button));
    }

    public static Switch Toggle(bool isOn = false) => Switch.Create(isOn);

    public static TabStrip Tabs(params string[] names) => TabStrip.Create(names);

    public static Slider Slider(float min = 0, float max = 1)
    {
        var fill = Image(Palette.Go.Paint(Chrome.Bar)).Stretched(7);
        var handle = Icon(Palette.Gold.Paint(Chrome.Round), 96);
        var slider = new Slider(handle.Element, fill) { Min = min, Max = max };
        // The handle's parent is inset by 30 at both ends, which makes it 540 wide in a slider of
        // 600. It comes after the track so that the handle is drawn over the bar.
        return Widget.Create("Slider", slider).Sized(600, 100).Holding(
            Image(Chrome.Track).Across(Anchor.Center, 56).Holding(fill),
            Box("Travel").Stretched(30, 0, 30, 0).Holding(handle));
    }

    public static TextField Field(string placeholder = "", int maxLength = int.MaxValue)
    {
        var caret = Fill(Palette.Neutral.Base).Docked(Anchor.Left).Sized(5, 58).Hidden();
        var text = Body().AlignLeft().Stretched().Holding(caret);
        var hint = Body(placeholder).AlignLeft().Wrapping(false).Tinted(Palette.Disabled.Lip).Stretched();
        var field = new TextField(text, hint, caret.Element) { MaxLength = maxLength };
        // Hint and text fill the same masked view, so what is too long for the field is cut off at
        // its edge. The TextField is put on the outer image, so sizing the result sizes the
        // stretched view inside it too.
        return Image(Chrome.Field).Named("Field").Sized(700, 120)
            .Holding(Box("View").Stretched(32, 10, 32, 4).Also(new Mask()).Holding(hint, text))
            .Node.Add(field);
    }

    public static DropDown DropDown(params string[] options)
    {
        var caption = Heading("", 44).AlignLeft().Stretched(32, 4, 110, 18);
        var arrow = Disc(Palette.Neutral.Base, 68).At(Anchor.Right, -60, 7).Holding(Icon(Icons.Down, 46));
        // OptionList is passed as a method, not called: the rows are built from the options and
        // value that the owner has when the list is asked for.
        return Card().Named("Drop-down").Sized(520, 124).Holding(caption, arrow)
            .Node.Add(new DropDown(caption, OptionList) { Options = options });
    }

    internal static void PlayClick() => ClickSound?.Invoke();

    static Element OptionList(DropDown owner)
    {
        var list = List(spacing: 0, padding: 0).Stretched(14, 14, 14, 28);
        foreach (var (index, option) in owner.Options.Index())
        {
            var row = Rounded(index == owner.Value ? Palette.Gold.Light : Color.Clear).Tall(DropDownRow)
                .Holding(Heading(option, 42).AlignLeft().Stretched(20, 0, 20, 0));
            list.Content.Add(Pressable(row).OnClick(() => owner.Choose(index)));
        }
        // The 42 is the list's insets, 14 above and 28 below; rows have no spacing or padding to
        // add. Three options give 354, while seven would give 770 and are held to 760, from where
        // the list scrolls.
        float height = Math.Min(TallestDropDown, owner.Options.Count * DropDownRow + 42);
        return Card().Sized(owner.Element.Width, height).Holding(list).Element;
    }
}
