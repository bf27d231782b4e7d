using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>
/// Builds UI in expressions: each call changes a component's element or node and returns the component.
/// </summary>
public static class Placement
{
    /// <summary>Puts a child on top of what the parent holds already, and returns the child.</summary>
    public static T Add<T>(this Component parent, T child) where T : Component => child.In(parent.Node);

    /// <summary>Adds children and returns the parent.</summary>
    public static T Holding<T>(this T parent, params IEnumerable<Component> children) where T : Component
    {
        foreach (var child in children) parent.Add(child);
        return parent;
    }

    /// <summary>Moves it under a node, keeping its anchored position.</summary>
    public static T In<T>(this T self, Node parent) where T : Component
    {
        self.Node.SetParent(parent, keepWorldPose: false);
        return self;
    }

    /// <summary>Attaches a further component to the same node.</summary>
    public static T Also<T>(this T self, Component extra) where T : Component
    {
        self.Node.Add(extra);
        return self;
    }

    /// <summary>Places it from its anchor, which is the parent's centre unless changed; y is up.</summary>
    public static T At<T>(this T self, float x, float y) where T : Component
    {
        Element.Of(self).Position = new Vector2(x, y);
        return self;
    }

    /// <summary>Places its pivot, normally its centre, from an <see cref="Anchor"/> of the parent.</summary>
    public static T At<T>(this T self, Vector2 anchor, float x, float y) where T : Component
    {
        var element = Element.Of(self);
        element.AnchorMin = element.AnchorMax = anchor;
        return self.At(x, y);
    }

    /// <summary>Lays its own edge or corner against the same one of the parent, then moves it by x and y.</summary>
    public static T Docked<T>(this T self, Vector2 anchor, float x = 0, float y = 0) where T : Component =>
        self.Pivoted(anchor).At(anchor, x, y);

    public static T Pivoted<T>(this T self, Vector2 pivot) where T : Component
    {
        Element.Of(self).Pivot = pivot;
        return self;
    }

    public static T Sized<T>(this T self, float width, float height) where T : Component
    {
        Element.Of(self).Size = new Vector2(width, height);
        return self;
    }

    public static T Sized<T>(this T self, float side) where T : Component => self.Sized(side, side);

    public static T Wide<T>(this T self, float width) where T : Component => self.Sized(width, Element.Of(self).Size.Y);

    public static T Tall<T>(this T self, float height) where T : Component =>
        self.Sized(Element.Of(self).Size.X, height);

    /// <summary>Covers the parent, drawn in by a margin.</summary>
    public static T Stretched<T>(this T self, Insets insets = default) where T : Component
    {
        Element.Of(self).Span(Anchor.BottomLeft, Anchor.TopRight, insets);
        return self;
    }

    /// <inheritdoc cref="Stretched{T}(T, Insets)"/>
    public static T Stretched<T>(this T self, float left, float top, float right, float bottom) where T : Component =>
        self.Stretched(new Insets(left, top, right, bottom));

    /// <summary>Makes it a band of the parent's width along its top, middle or bottom.</summary>
    public static T Across<T>(this T self, Vector2 anchor, float height, float y = 0, float margin = 0)
        where T : Component
    {
        var element = Element.Of(self);
        element.Pivot = anchor with { X = 0.5f };
        (element.AnchorMin, element.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
        return self.Sized(-2 * margin, height).At(0, y);
    }

    public static T Scaled<T>(this T self, float scale) where T : Component
    {
        self.Node.LocalScale = new Vector3(scale);
        return self;
    }

    /// <summary>Turns it counter-clockwise.</summary>
    public static T Turned<T>(this T self, float degrees) where T : Component
    {
        self.Node.LocalRotation = Rotations.Euler(0, 0, degrees);
        return self;
    }

    /// <summary>Names its node, which is how scripts find what has no text.</summary>
    public static T Named<T>(this T self, string name) where T : Component
    {
        self.Node.Name = name;
        return self;
    }

    /// <summary>Switches its node off.</summary>
    public static T Hidden<T>(this T self) where T : Component => self.Shown(false);

    /// <summary>Switches its node on or off.</summary>
    public static T Shown<T>(this T self, bool shown = true) where T : Component
    {
        self.Node.SetActive(shown);
        return self;
    }

    /// <summary>Makes it stop the pointer.</summary>
    public static T Blocking<T>(this T self) where T : Component
    {
        Element.Of(self).TakesHits = true;
        return self;
    }

    /// <summary>Keeps it out of the parent's row, column or grid.</summary>
    public static T OutsideLayout<T>(this T self) where T : Component
    {
        Element.Of(self).IgnoresLayout = true;
        return self;
    }

    public static T Tinted<T>(this T self, Color color) where T : Graphic
    {
        self.Color = color;
        return self;
    }

    public static T OnClick<T>(this T self, Action handler) where T : Button
    {
        self.Clicked += handler;
        return self;
    }

    /// <summary>Lets the Escape key click it.</summary>
    public static T OnEscape<T>(this T self) where T : Button
    {
        self.AnswersEscape = true;
        return self;
    }
}
