using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>A text as the player sees it: without tags, and the part of the screen that its element covers.</summary>
public readonly record struct VisibleText(string Text, Node Node, Rect ScreenRect);

/// <summary>An element and the part of it that is neither masked nor off the screen.</summary>
public readonly record struct VisibleElement(Element Element, Rect ScreenRect)
{
    public Node Node => Element.Node;
}

/// <summary>
/// Reads the screen for scripts and tests, back to front. What is faded out, masked or scaled to nothing is left out;
/// what lies behind something else is not, so ask <see cref="Canvases.ClickTargetAt"/> before clicking.
/// </summary>
public static class UiProbe
{
    public static List<VisibleElement> VisibleElements()
    {
        var found = new List<VisibleElement>();
        foreach (var canvas in UiSystem.Current?.Settled() ?? [])
            Collect(canvas.Node, Inherited.On(canvas.Node), found);
        return found;
    }

    public static List<VisibleText> VisibleTexts()
    {
        var texts = new List<VisibleText>();
        foreach (var (element, rect) in VisibleElements())
        {
            if (Canvases.Running<Label>(element.Node) is { Color.A: > 0, PlainText: not "" and var text })
                texts.Add(new VisibleText(text, element.Node, rect));
        }
        return texts;
    }

    /// <summary>
    /// How much the plain fills that span the whole screen, on the canvases above an order, hide of what lies under
    /// them: 0 nothing, 1 all of it.
    /// </summary>
    public static float ScreenCover(int aboveOrder)
    {
        float through = 1;
        foreach (var canvas in UiSystem.Current?.Settled() ?? [])
        {
            if (canvas.Order > aboveOrder) through *= SeenThrough(canvas.Node, Inherited.On(canvas.Node));
        }
        return 1 - through;
    }

    static float SeenThrough(Node node, in Inherited state)
    {
        if (!state.IsVisible) return 1;
        float through = 1;
        if (Canvases.Running<Image>(node) is { Picture: null } fill && SpansScreen(fill.Element.ScreenRect))
            through = 1 - state.Alpha * MathX.Clamp01(fill.Color.A);
        foreach (var child in node.Children)
        {
            if (Canvases.GoesWithParent(child)) through *= SeenThrough(child, state.Through(child));
        }
        return through;
    }

    static bool SpansScreen(Rect rect)
    {
        var covered = rect.Intersect(GameScreen.Rect).Size;
        return covered.X >= GameScreen.Width - 1 && covered.Y >= GameScreen.Height - 1;
    }

    static void Collect(Node node, in Inherited state, List<VisibleElement> found)
    {
        if (!state.IsVisible) return;
        if (node.Get<Element>() is { } element && element.ScreenRect.Intersect(state.Clip) is { IsEmpty: false } rect)
            found.Add(new VisibleElement(element, rect));
        foreach (var child in node.Children)
        {
            if (Canvases.GoesWithParent(child)) Collect(child, state.Through(child), found);
        }
    }
}
