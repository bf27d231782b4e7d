using System.Numerics;

namespace Brimlo.Engine.UI;

/// <summary>A switch that each click flips.</summary>
public class Toggle : Control, IClickHandler
{
    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public bool IsOn { get; set; }

    /// <summary>Raised when the player flips it.</summary>
    public event Action<bool>? Changed;

    void IClickHandler.OnClick(Vector2 point)
    {
        if (!IsUsable) return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
