using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.UI;

/// <summary>Which sides of an element follow what it holds.</summary>
[Flags]
public enum Hug { None = 0, Width = 1, Height = 2, Both = Width | Height }

/// <summary>Shows rich text in its element.</summary>
public sealed class Label : Graphic, ILayout
{
    static readonly TextStyle DefaultStyle = new();

    TextLayout? layout;
    Rect? setIn;
    (string Text, TextStyle Style, float Room, Vector2 Size)? measured;

    public string Text { get; set => Reset(Change(ref field, value)); } = "";

    public TextStyle Style { get; set => Reset(Change(ref field, value)); } = DefaultStyle;

    /// <summary>The sides of the element that follow the text; it then never shrinks.</summary>
    public Hug Hug { get; set => Reset(Change(ref field, value)); }

    /// <summary>Where a wrapping text that hugs its width breaks its lines.</summary>
    public float MaxWidth { get; set => Reset(Change(ref field, value)); } = GameScreen.Width;

    /// <summary>The text without tags and pictures.</summary>
    public string PlainText => TextLayout.Plain(Text, Style);

    /// <summary>The room that the text needs at full size.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            float room = (Hug & Hug.Width) != 0 ? MaxWidth : Element.Width;
            if (measured is { } known && (known.Text, known.Style, known.Room) == (Text, Style, room))
                return known.Size;
            layout ??= new TextLayout();
            layout.Set(Text, Style with { MinScale = 1 }, new Rect(0, 0, room, 0));
            (measured, setIn) = ((Text, Style, room, layout.Size), null);
            return layout.Size;
        }
    }

    /// <summary>The room that the text takes as shown, after any shrinking.</summary>
    public Vector2 FittedSize => Typeset().Size;

    /// <summary>The size of an em as shown, after any shrinking.</summary>
    public float FittedFontSize => Style.Size * Typeset().Scale;

    /// <summary>The id of the <c>&lt;link&gt;</c> at a point of the screen, or null.</summary>
    public string? LinkAt(Vector2 screenPoint) => Typeset().LinkAt(Element.ToLocal(screenPoint));

    void ILayout.AfterChildren()
    {
        if (Hug != Hug.None) Layout.Resize(Element, Hug, PreferredSize);
    }

    private protected override void Build(Rect area, float pixelsPerUnit)
    {
        Typeset().Paint(Patches, Color, pixelsPerUnit);
        foreach (var patch in Patches) AddQuad(patch, patch.Area);
    }

    TextLayout Typeset()
    {
        layout ??= new TextLayout();
        if (setIn != Element.Rect) layout.Set(Text, Style, Element.Rect);
        setIn = Element.Rect;
        return layout;
    }

    void Reset(bool changed)
    {
        if (!changed) return;
        setIn = null;
        if (Hug != Hug.None) UiSystem.Invalidate();
    }
}
