using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>
/// A node's rectangle, held by anchors to that of the nearest element above it, or to the screen. The node's origin is
/// the pivot, and for UI the world is the screen: move, turn and scale the node as any other.
/// </summary>
public sealed class Element : Component
{
    Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center;
    Vector2 size = new(100, 100);
    Vector2 anchorPoint, positionBeforeAttached;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that <see cref="Position"/> places and that the element turns and scales about.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size; along an axis where the anchors lie apart, what is added to their span.</summary>
    public Vector2 Size { get => size; set => Change(ref size, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Position
    {
        get => IsAttached ? Flat(Node.LocalPosition) - anchorPoint : positionBeforeAttached;
        set
        {
            if (!IsAttached) positionBeforeAttached = value;
            else if (value != Position) Node.LocalPosition = new Vector3(anchorPoint + value, 0);
        }
    }

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition { get => Flat(Node.Position); set => Node.Position = new Vector3(value, 0); }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; }

    public float Width => Rect.Width;
    public float Height => Rect.Height;

    /// <summary>The upright rectangle round the element on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            Vector2 a = ToScreen(Rect.Min), b = ToScreen(Rect.Max);
            Vector2 c = ToScreen(new Vector2(Rect.X, Rect.Max.Y)), d = a + b - c;
            return Rect.Between(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>
    /// Whether it keeps the pointer from what lies behind. With a pointer handler on the node it always does.
    /// </summary>
    public bool TakesHits { get; set; }

    /// <summary>Whether the parent's row, column or grid leaves this element where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The element of a component's node, which is given one if it has none.</summary>
    public static Element Of(Component component) => component.Node.Get<Element>() ?? component.Node.Add(new Element());

    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, Node.Matrix);

    /// <summary>Takes a point of the screen to the node's space; not a number while the element has no area.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        ref readonly var m = ref Node.Matrix;
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));

    /// <summary>Spans two anchors, drawn in from them by the insets.</summary>
    public void Span(Vector2 min, Vector2 max, Insets insets = default)
    {
        (AnchorMin, AnchorMax, Size) = (min, max, -insets.Total);
        Position = new Vector2(insets.Left, insets.Bottom) - insets.Total * pivot;
    }

    protected override void OnEnabled() => UiSystem.Invalidate();

    protected override void OnDisabled() => UiSystem.Invalidate();

    internal override void OnPlaced(bool keptWorldPose)
    {
        if (positionBeforeAttached != default) Node.LocalPosition = new Vector3(positionBeforeAttached, 0);
        positionBeforeAttached = default;
        Fit(moveWithAnchors: !keptWorldPose);
        UiSystem.Invalidate();
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    static void FitChildren(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Get<Element>() is { } child) child.Fit();
            else FitChildren(node.Children[i]);
        }
    }

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        if (IsAttached) Fit();
    }

    void Fit(bool moveWithAnchors = true)
    {
        var outer = Node.Parent?.GetAbove<Element>()?.Rect ?? GameScreen.Rect;
        var span = outer.Size * (anchorMax - anchorMin);
        var point = outer.Min + outer.Size * anchorMin + span * pivot;
        if (moveWithAnchors && point != anchorPoint) Node.LocalPosition += new Vector3(point - anchorPoint, 0);
        anchorPoint = point;

        var whole = span + size;
        var rect = new Rect(-whole.X * pivot.X, -whole.Y * pivot.Y, whole.X, whole.Y);
        if (rect == Rect) return;
        Rect = rect;
        UiSystem.Invalidate();
        FitChildren(Node);
    }
}
