using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Admin;

/// <summary>A button with two looks, one for each <see cref="State"/>.</summary>
public sealed class ToggleButton : Component
{
    /// <summary>Setting it shows nothing until <see cref="InitToggle"/>.</summary>
    public bool State { get; set; }

    public required Picture _toggleOn { get; init; }
    public required Picture _toggleOff { get; init; }
    public bool _useText { get; init; }
    public required Label _textOn { get; init; }
    public required Label _textOff { get; init; }
    public required Image _buttonImage { get; init; }

    /// <summary>Makes one that is green when on and grey when off, and that each click flips.</summary>
    public static ToggleButton Create(string on = "On", string off = "Off", bool state = false)
    {
        var image = Ui.Image(null).Named("Switch").Sized(220, 100);
        var toggle = image.Node.Add(new ToggleButton
        {
            State = state,
            _toggleOn = Palette.Go.Paint(Chrome.Button),
            _toggleOff = Palette.Disabled.Paint(Chrome.Button),
            _useText = true,
            _textOn = Text(on, Palette.Go),
            _textOff = Text(off, Palette.Disabled),
            _buttonImage = image,
        });
        Ui.Pressable(image).OnClick(toggle.Toggle);
        toggle.InitToggle();
        return toggle;

        Label Text(string text, Tone tone) => image.Add(Ui.Caption(text, 42).Outlined(tone.Line).Stretched(16, 6, 16, 20));
    }

    /// <summary>Calls back after each click, when the state has flipped.</summary>
    public ToggleButton OnFlip(Action handler)
    {
        Node.Require<Button>().Clicked += handler;
        return this;
    }

    public void InitToggle()
    {
        _buttonImage.Picture = State ? _toggleOn : _toggleOff;
        if (!_useText) return;

        _textOn.Shown(State);
        _textOff.Shown(!State);
    }

    public void Toggle()
    {
        State = !State;
        InitToggle();
    }
}
