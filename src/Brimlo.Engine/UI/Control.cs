using System.Numerics;

namespace Brimlo.Engine.UI;

/// <summary>A widget that the player operates.</summary>
public abstract class Control : Widget, IPressHandler
{
    /// <summary>The control's own switch. When off it still stops the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            StateChanged?.Invoke();
        }
    } = true;

    /// <summary>Whether it is switched on and no group above it is disabled.</summary>
    public bool IsUsable => Interactable && Inherited.On(Node).Interactable;

    /// <summary>Whether the pointer is holding it down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>
    /// Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes, for the look to follow.
    /// </summary>
    public event Action? StateChanged;

    public virtual void OnPointerDown(Vector2 point) => SetPressed(IsUsable);

    public virtual void OnPointerUp(Vector2 point) => SetPressed(false);

    protected override void OnDisabled() => SetPressed(false);

    void SetPressed(bool pressed)
    {
        if (IsPressed == pressed) return;
        IsPressed = pressed;
        StateChanged?.Invoke();
    }
}
