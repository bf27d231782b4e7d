using System.Globalization;
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Input;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>One line of text that the player types. It is never read as markup.</summary>
/// <param name="label">Shows the text from its left edge; it slides to keep the caret in view.</param>
/// <param name="placeholder">Shown while the field is empty.</param>
/// <param name="caret">A child of the label, anchored at its left.</param>
public sealed class TextField(Label label, Label placeholder, Element caret) : Control, IClickHandler
{
    const float BlinkPeriod = 1;

    readonly TextLayout beforeCursor = new();
    string text = "";
    int cursor;
    float lastEdit;

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set { (text, cursor) = (value, value.Length); Show(); }
    }

    public Label Placeholder => placeholder;

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsFocused => UiSystem.Current?.Focused == this;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Return key, after which the field lets go of the keyboard.</summary>
    public event Action<string>? Submitted;

    /// <summary>Takes the keyboard, if the field is showing and usable.</summary>
    public void Focus()
    {
        if (IsFocused || !IsRunning || !IsUsable) return;
        UiSystem.Ensure().Focused?.Blur();
        cursor = text.Length;
        SetFocus(true);
    }

    public void Blur()
    {
        if (IsFocused) SetFocus(false);
    }

    public override void OnPointerDown(Vector2 point) => Focus();

    // A field is a place to click, as a button is; the press has already given it the keyboard.
    public void OnClick(Vector2 point) => Focus();

    internal void TakeKeys(Key key, string typed)
    {
        if (typed != "") Replace(cursor, cursor, string.Concat(typed.Where(letter => !char.IsControl(letter))));
        switch (key)
        {
            case Key.Backspace: Replace(Before(cursor), cursor, ""); break;
            case Key.Delete: Replace(cursor, After(cursor), ""); break;
            case Key.Left: cursor = Before(cursor); break;
            case Key.Right: cursor = After(cursor); break;
            case Key.Home: cursor = 0; break;
            case Key.End: cursor = text.Length; break;
            case Key.Escape: Blur(); break;
            case Key.Return:
                Submitted?.Invoke(text);
                Blur();
                break;
        }

        if (key != Key.None || typed != "") Show();
        caret.Node.SetActive(IsFocused && (Time.RealNow - lastEdit) % BlinkPeriod < BlinkPeriod / 2);
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled() => Blur();

    int After(int index) => index + StringInfo.GetNextTextElementLength(text, index);

    int Before(int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    void SetFocus(bool focused)
    {
        UiSystem.Ensure().Focused = focused ? this : null;
        Node.Stage.Display?.SetTextInput(focused);
        Show();
    }

    void Replace(int from, int to, string typed)
    {
        int room = Math.Max(0, MaxLength - (text.Length - (to - from)));
        if (typed.Length > room) typed = typed[..(char.IsLowSurrogate(typed[room]) && room > 0 ? room - 1 : room)];
        if (from == to && typed == "") return;
        (text, cursor) = (text[..from] + typed + text[to..], from + typed.Length);
        Changed?.Invoke(text);
    }

    void Show()
    {
        var style = label.Style = label.Style with { Markup = false, Wrap = false, MinScale = 1 };
        label.Text = text;
        placeholder.Node.SetActive(text == "");
        caret.Node.SetActive(IsFocused);
        lastEdit = Time.RealNow;

        if (IsFocused) beforeCursor.Set(text[..cursor], style, default);
        float x = IsFocused ? beforeCursor.Size.X : 0;
        caret.Position = caret.Position with { X = x };
        label.Element.Position = label.Element.Position with { X = Math.Min(0, label.Element.Width - caret.Width - x) };
    }
}
