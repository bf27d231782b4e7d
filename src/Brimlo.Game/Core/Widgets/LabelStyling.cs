using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>Changes to a label's style, for use in expressions.</summary>
public static class LabelStyling
{
    public static Label FontSize(this Label label, float size) => label.Styled(label.Style with { Size = size });

    public static Label AlignLeft(this Label label) => label.Styled(label.Style with { Horizontal = Align.Start });

    public static Label AlignRight(this Label label) => label.Styled(label.Style with { Horizontal = Align.End });

    public static Label AlignTop(this Label label) => label.Styled(label.Style with { Vertical = Align.Start });

    public static Label Wrapping(this Label label, bool wrap = true) => label.Styled(label.Style with { Wrap = wrap });

    public static Label Outlined(this Label label, Color color) =>
        label.Styled(label.Style with { OutlineColor = color });

    /// <summary>Shows tags as they are written. Use it for everything that a player typed.</summary>
    public static Label Verbatim(this Label label) => label.Styled(label.Style with { Markup = false });

    /// <summary>Sets what <c>&lt;sprite index=0&gt;</c> and the following show, in place of the coin.</summary>
    public static Label WithSprites(this Label label, params Picture[] sprites) =>
        label.Styled(label.Style with { Sprites = sprites });

    /// <summary>Makes the label as large as its text, for a place in a row or column.</summary>
    public static Label Hugging(this Label label, Hug sides = Hug.Both, float maxWidth = GameScreen.Width)
    {
        (label.Hug, label.MaxWidth) = (sides, maxWidth);
        return label;
    }

    public static Label Styled(this Label label, TextStyle style)
    {
        label.Style = style;
        return label;
    }
}
