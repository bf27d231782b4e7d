using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Input;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>All the UI of the current stage: drawing it and finding what lies at a point.</summary>
public static class Canvases
{
    /// <summary>Whether a press at the pointer would go to the UI.</summary>
    public static bool IsPointerOverUi => HitAt(Pointer.Position) is not null;

    /// <summary>Whether a text field is taking the keyboard.</summary>
    public static bool IsTyping => UiSystem.Current?.Focused is not null;

    /// <summary>Adds every canvas to a frame's drawing, back to front.</summary>
    public static void Draw(QuadList quads, float pixelsPerUnit)
    {
        if (UiSystem.Current is not { } system) return;
        foreach (var canvas in system.Settled()) Draw(canvas.Node, Inherited.On(canvas.Node), quads, pixelsPerUnit);
    }

    /// <summary>The topmost element that takes hits at a point of the screen.</summary>
    public static Element? HitAt(Vector2 point)
    {
        var canvases = UiSystem.Current?.Settled();
        for (int i = (canvases?.Count ?? 0) - 1; i >= 0; i--)
        {
            var node = canvases![i].Node;
            if (Hit(node, Inherited.On(node), point) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>The component that a click at a point of the screen would go to.</summary>
    public static Component? ClickTargetAt(Vector2 point) => HandlerFor<IClickHandler>(HitAt(point)?.Node) as Component;

    /// <summary>Settles rows, columns, grids and fitted texts now, rather than at the end of the frame.</summary>
    public static void LayOutNow() => UiSystem.Current?.Settled();

    internal static T? HandlerFor<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            if (Running<T>(node) is { } handler) return handler;
        }
        return null;
    }

    /// <summary>
    /// Whether a child is drawn in its parent's turn, and not switched off or on a canvas of its own.
    /// </summary>
    internal static bool GoesWithParent(Node child) => child.IsActive && Running<Canvas>(child) is null;

    internal static T? Running<T>(Node node) where T : class
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning && components[i] is T match) return match;
        }
        return null;
    }

    static void Draw(Node node, in Inherited state, QuadList quads, float pixelsPerUnit)
    {
        if (!state.IsVisible) return;
        Running<Graphic>(node)?.Draw(quads, state, pixelsPerUnit);
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (GoesWithParent(child)) Draw(child, state.Through(child), quads, pixelsPerUnit);
        }
    }

    static Element? Hit(Node node, in Inherited state, Vector2 point)
    {
        if (!state.BlocksHits || !state.Clip.Contains(point)) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (GoesWithParent(child) && Hit(child, state.Through(child), point) is { } hit) return hit;
        }

        if (node.Get<Element>() is not { } element) return null;
        bool takesHits = element.TakesHits || Running<IPointerHandler>(node) is not null;
        if (!takesHits || !element.Contains(point)) return null;
        return Running<IHitFilter>(node)?.AcceptsHit(point) != false ? element : null;
    }
}
