using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>
/// A chunky button with a lip. It sinks while pressed and turns grey while it is not interactable, unless it has an
/// <see cref="InertTone"/>.
/// </summary>
public sealed class ToyButton : Button
{
    // As shares of the height: where the face lies above the lip, and how far it sinks.
    const float FaceBottom = 0.18f;
    const float FaceTop = 0.967f;
    const float Travel = 0.06f;

    readonly Image body;
    readonly bool round;
    readonly HsvTint fading = new() { TintsChildren = true };

    ToyButton(Image body, Tone tone, bool round)
    {
        (this.body, this.round) = (body, round);
        Face = body.Add(Ui.Box("Face").Also(fading));
        Face.Span(new Vector2(0, FaceBottom), new Vector2(1, FaceTop));
        Label = Face.Add(Ui.Caption("", 62).Stretched(30, 8, 30, 8));
        Icon = Face.Add(Ui.Image(null).Hidden());
        Tone = tone;
        StateChanged += Show;
    }

    /// <summary>The top of the button: what is added here sinks with it.</summary>
    public Element Face { get; }

    public Label Label { get; }
    public Image Icon { get; }
    public string Text { get => Label.Text; set => Label.Text = value; }
    public Tone Tone { get; set { field = value; Show(); } }

    /// <summary>
    /// The tone while not interactable, for a button that is inert because it is the choice made, not because it is
    /// refused. None turns it grey.
    /// </summary>
    public Tone? InertTone { get; set { field = value; Show(); } }

    /// <summary>The tone that it has now.</summary>
    public Tone ShownTone => Interactable ? Tone : InertTone ?? Palette.Disabled;

    /// <summary>Whether to leave out the click sound, for a button whose action plays its own.</summary>
    public bool IsSilent { get; set; }

    public ToyButton WithIcon(Picture picture)
    {
        Icon.Picture = picture;
        Icon.Shown().Element.Span(new Vector2(0.05f, 0.1f), new Vector2(0.29f, 0.9f));
        Label.Element.Span(new Vector2(0.29f, 0), Anchor.TopRight, new Insets(0, 8, 34, 8));
        return this;
    }

    public ToyButton FontSize(float size)
    {
        Label.FontSize(size);
        return this;
    }

    public ToyButton Silent()
    {
        IsSilent = true;
        return this;
    }

    public override void Click()
    {
        if (IsUsable && !IsSilent) Ui.PlayClick();
        base.Click();
    }

    internal static ToyButton Create(Tone tone, string text)
    {
        var button = Create(tone, round: false).Named("Button");
        button.Text = text;
        return button;
    }

    internal static ToyButton Create(Tone tone, Picture icon, bool round)
    {
        var button = Create(tone, round).Named(icon.Name);
        float margin = round ? 0.19f : 0.14f;
        button.Icon.Picture = icon;
        button.Icon.Shown().Element.Span(new Vector2(margin), new Vector2(1 - margin));
        return button;
    }

    static ToyButton Create(Tone tone, bool round)
    {
        var body = Ui.Image(null);
        return body.Node.Add(new ToyButton(body, tone, round));
    }

    void Show()
    {
        var tone = ShownTone;
        var (up, down) = round ? (Chrome.Round, Chrome.RoundDown) : (Chrome.Button, Chrome.ButtonDown);
        body.Picture = tone.Paint(IsPressed ? down : up);
        Label.Outlined(tone.Line);
        fading.Saturation = Interactable || InertTone is not null ? 0 : -0.55f;
        Face.Position = new Vector2(0, IsPressed ? -Travel * Math.Min(body.Element.Height, up.Size.Y) : 0);
    }
}
