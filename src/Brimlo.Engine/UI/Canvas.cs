namespace Brimlo.Engine.UI;

/// <summary>
/// Makes the elements on and below its node visible and able to take the pointer. A canvas inside another is drawn by
/// its own order, and is still faded and clipped by what lies above it.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Higher is nearer the player. Of two equals, the one created later is nearer.</summary>
    public int Order { get; set; }

    internal int Serial { get; private set; }

    /// <summary>Makes a root canvas that covers the screen.</summary>
    public static Canvas Create(string name, int order = 0)
    {
        var canvas = Create(name, new Canvas { Order = order });
        canvas.Element.Span(Anchor.BottomLeft, Anchor.TopRight);
        return canvas;
    }

    protected override void OnCreated() => Serial = UiSystem.Ensure().NextSerial();

    protected override void OnEnabled() => UiSystem.Ensure().Register(this);

    protected override void OnDisabled() => UiSystem.Current?.Unregister(this);
}
