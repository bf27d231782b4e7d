using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>Shrinks a control a little while it is held.</summary>
sealed class Squeeze(Control control) : Component
{
    const float Pressed = 0.95f;

    bool squeezed;

    protected override void OnCreated() => control.StateChanged += Follow;

    void Follow()
    {
        if (squeezed == control.IsPressed) return;
        squeezed = control.IsPressed;
        Node.LocalScale *= squeezed ? Pressed : 1 / Pressed;
    }
}
