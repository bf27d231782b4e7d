using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

interface ILayout
{
    Hug Hug { get; }

    /// <summary>Hands sizes down.</summary>
    void BeforeChildren() { }

    /// <summary>Takes sizes up and places the children.</summary>
    void AfterChildren();
}

/// <summary>
/// Places the node's active child elements, in order, by the end of the frame in which anything changed.
/// </summary>
public abstract class Layout : Widget, ILayout
{
    readonly List<Element> items = [];

    public Insets Padding { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children lie when there is room to spare.</summary>
    public Align Horizontal { get; set => Change(ref field, value); } = Align.Center;

    /// <inheritdoc cref="Horizontal"/>
    public Align Vertical { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>The sides of the element that follow the children.</summary>
    public Hug Hug { get; set => Change(ref field, value); }

    private protected Vector2 Room => Element.Rect.Size - Padding.Total;

    /// <summary>Lays out a subtree at once, whether or not its root is active or on a canvas.</summary>
    public static void Apply(Node node)
    {
        var layout = node.Get<ILayout>() is Component { Enabled: true } and ILayout enabled ? enabled : null;
        layout?.BeforeChildren();
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive) Apply(node.Children[i]);
        }
        layout?.AfterChildren();
    }

    internal static void Resize(Element element, Hug sides, Vector2 size)
    {
        var wanted = new Vector2(
            (sides & Hug.Width) != 0 ? size.X : element.Width, (sides & Hug.Height) != 0 ? size.Y : element.Height);
        // Rounding alone must not count as a change, or the layout would never come to rest.
        if (Vector2.Distance(wanted, element.Rect.Size) > 0.005f) element.Size += wanted - element.Rect.Size;
    }

    void ILayout.BeforeChildren()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.IsActive || child.IsDoomed || child.Get<Element>() is not { IgnoresLayout: false } item)
                continue;
            var size = item.Rect.Size;
            (item.AnchorMin, item.AnchorMax) = (Anchor.TopLeft, Anchor.TopLeft);
            Resize(item, Hug.Both, size);
            Prepare(item);
            items.Add(item);
        }
    }

    void ILayout.AfterChildren()
    {
        var block = Measure(items);
        Resize(Element, Hug, block + Padding.Total);
        Arrange(items, block);
    }

    protected override void OnEnabled() => UiSystem.Invalidate();

    /// <summary>
    /// Resizes a child, except for sides that follow what it holds: the two would undo each other for ever.
    /// </summary>
    private protected static void Impose(Element item, Hug sides, Vector2 size) =>
        Resize(item, sides & ~(item.Node.Get<ILayout>()?.Hug ?? Hug.None), size);

    private protected abstract void Prepare(Element item);

    private protected abstract Vector2 Measure(List<Element> items);

    private protected abstract void Arrange(List<Element> items, Vector2 block);

    /// <summary>How far right and down something of a size starts within the padding.</summary>
    private protected Vector2 Aligned(Vector2 size) => (Room - size) * new Vector2((int)Horizontal, (int)Vertical) / 2;

    /// <summary>Puts an item's upper left corner so far right and down within the padding.</summary>
    private protected void Put(Element item, Vector2 corner) => item.Position = new Vector2(
        Padding.Left + corner.X + item.Width * item.Pivot.X,
        -(Padding.Top + corner.Y + item.Height * (1 - item.Pivot.Y)));

    private protected static void Change<T>(ref T field, T value)
    {
        field = value;
        UiSystem.Invalidate();
    }
}
