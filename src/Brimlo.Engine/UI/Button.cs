using System.Numerics;

namespace Brimlo.Engine.UI;

/// <summary>Raises an event when clicked. It has no look of its own.</summary>
public class Button : Control, IClickHandler
{
    /// <summary>
    /// Whether the Escape key clicks this, when it is the topmost such button within the player's reach.
    /// </summary>
    public bool AnswersEscape { get; set; }

    public event Action? Clicked;

    /// <summary>Raised in place of <see cref="Clicked"/> while the button is not usable.</summary>
    public event Action? Refused;

    /// <summary>Does what a click does.</summary>
    public virtual void Click() => (IsUsable ? Clicked : Refused)?.Invoke();

    /// <summary>Drops every handler of <see cref="Clicked"/>.</summary>
    public void ClearHandlers() => Clicked = null;

    void IClickHandler.OnClick(Vector2 point) => Click();
}
