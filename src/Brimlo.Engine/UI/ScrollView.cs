using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>
/// Slides its content by drag and wheel, with inertia and springy ends. Give its node a <see cref="Mask"/>.
/// </summary>
/// <param name="content">A child with its anchor and pivot on the top edge, or the left when horizontal.</param>
public sealed class ScrollView(Element content, bool horizontal = false)
    : Widget, IDragHandler, IWheelHandler, IPressHandler
{
    const float Friction = 3.5f;
    const float Spring = 14;
    const float PullBeyondEnd = 0.35f;
    const float WheelNotch = 160;
    const float RestSpeed = 8;

    float velocity, offsetLastFrame;
    bool dragging, overshooting;

    public Element Content => content;

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get => Along(content.Position);
        private set => content.Position =
            horizontal ? content.Position with { X = -value } : content.Position with { Y = value };
    }

    public float MaxOffset => Math.Max(0, horizontal ? content.Width - Element.Width : content.Height - Element.Height);

    /// <summary>From 0 at the top or left end to 1 at the other.</summary>
    public float Progress
    {
        get => MathX.InverseLerp(0, MaxOffset, Offset);
        set
        {
            Layout.Apply(Node);
            ScrollTo(value * MaxOffset);
        }
    }

    /// <summary>Stops at an offset, or as near to it as the content reaches.</summary>
    public void ScrollTo(float offset)
    {
        Layout.Apply(Node);
        (Offset, velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);
    }

    /// <summary>Brings something within the content to the start of the view.</summary>
    public void ScrollTo(Element item)
    {
        Layout.Apply(Node);
        var corner = content.ToLocal(item.ToScreen(new Vector2(item.Rect.X, item.Rect.Max.Y)));
        if (!float.IsNaN(corner.X)) ScrollTo(-Along(corner));
    }

    void IPressHandler.OnPointerDown(Vector2 point) => velocity = 0;

    void IPressHandler.OnPointerUp(Vector2 point) { }

    bool IDragHandler.TakesDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) == horizontal;

    void IDragHandler.OnDragBegan(Vector2 point) => (dragging, velocity, offsetLastFrame) = (true, 0, Offset);

    void IDragHandler.OnDragged(Vector2 point, Vector2 delta)
    {
        float step = Along(Element.ToLocal(point) - Element.ToLocal(point - delta));
        if (!float.IsNaN(step)) Offset += Offset < 0 || Offset > MaxOffset ? step * PullBeyondEnd : step;
    }

    void IDragHandler.OnDragEnded(Vector2 point) => (dragging, overshooting) = (false, true);

    void IWheelHandler.OnWheel(float notches) =>
        (velocity, overshooting) = (velocity - notches * WheelNotch * Friction, false);

    protected override void OnDisabled() => (dragging, velocity) = (false, 0);

    protected override void OnLateFrame()
    {
        float seconds = Time.RealDelta;
        if (seconds <= 0) return;
        if (!dragging) Coast(seconds);
        else velocity = MathX.Lerp(velocity, (Offset - offsetLastFrame) / seconds, 0.4f);
        offsetLastFrame = Offset;
    }

    float Along(Vector2 vector) => horizontal ? -vector.X : vector.Y;

    void Coast(float seconds)
    {
        float offset = Offset + velocity * seconds;
        // Content that has grown in this frame must be measured before it is taken for too short.
        if (offset > MaxOffset) Canvases.LayOutNow();
        float beyond = offset - Math.Clamp(offset, 0, MaxOffset);
        velocity *= MathF.Exp(-seconds * (beyond == 0 ? Friction : 2 * Spring));
        if (Math.Abs(velocity) < RestSpeed) velocity = 0;
        float kept = overshooting && Math.Abs(beyond) > 0.5f ? MathF.Exp(-seconds * Spring) : 0;
        if (velocity == 0 && kept == 0) overshooting = false;
        Offset = offset - beyond * (1 - kept);
    }
}
