using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.UI;

/// <summary>Chooses a number by a press or drag along a horizontal track.</summary>
/// <param name="handle">Moves from one end of its parent to the other.</param>
/// <param name="fill">Filled as far as the value.</param>
public sealed class Slider(Element handle, Image fill) : Control, IDragHandler
{
    float number;

    public float Min { get; set { field = value; Show(); } }
    public float Max { get; set { field = value; Show(); } } = 1;

    /// <summary>Held within the range. Setting it does not raise <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Math.Max(Min, Math.Min(Max, number));
        set { number = value; Show(); }
    }

    /// <summary>Raised when the player moves it.</summary>
    public event Action<float>? Changed;

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        MoveTo(point);
    }

    void IDragHandler.OnDragBegan(Vector2 point) { }

    void IDragHandler.OnDragged(Vector2 point, Vector2 delta) => MoveTo(point);

    void IDragHandler.OnDragEnded(Vector2 point) { }

    protected override void OnEnabled() => Show();

    void MoveTo(Vector2 point)
    {
        if (!IsUsable) return;
        var track = handle.Node.Parent?.Get<Element>() ?? Element;
        float before = Value;
        Value = MathX.Lerp(Min, Max, MathX.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ToLocal(point).X));
        if (Value != before) Changed?.Invoke(Value);
    }

    void Show()
    {
        fill.Fill = MathX.InverseLerp(Min, Max, Value);
        handle.AnchorMin = handle.AnchorMax = new Vector2(fill.Fill, 0.5f);
    }
}
