/*
 * Builds each panel on a PopupFrame with a pop-in effect and returns its node, which CoreUIManager
 * keeps and switches on and off. Failed and Thanks differ only in their words and share Notice;
 * Waiting has a spinner instead of a button.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Screens;

/// <summary>The core UI's three plain panels. They are switched on and off, with no result to report.</summary>
static class BlockingPanelLayout
{
    public static Node Waiting(Node parent)
    {
        // With no close control and no OK, the panel stays until code calls HidePopUpWaiting.
        var frame = Frame(parent, "Waiting", "One moment", height: 520).WithoutClose();
        frame.Add(Ui.Spinner(180).Tinted(Palette.Neutral.Base).At(0, -20));
        return frame.Node;
    }

    public static Node Failed(Node parent, Action close) =>
        Notice(parent, "Failure", "Oops!", "That did not work.<br>Please try again later.", close);

    public static Node Thanks(Node parent, Action close) =>
        Notice(parent, "Thanks", "Thank you!", "Your opinion helps us make Brimlo better.", close);

    /// <summary>
    /// The frame's close control and the OK button run the same action, which has to hide the panel
    /// and lift the pause.
    /// </summary>
    static Node Notice(Node parent, string name, string title, string text, Action close)
    {
        var frame = Frame(parent, name, title, height: 680);
        frame.Close.OnClick(close);
        frame.Add(Ui.Body(text, 52).Stretched(90, 140, 90, 270));
        frame.Add(Ui.Button(Palette.Go, "OK").Named($"{name} OK").At(Anchor.Bottom, 0, 170).OnClick(close));
        return frame.Node;
    }

    static PopupFrame Frame(Node parent, string name, string title, float height)
    {
        var frame = PopupFrame.Create(parent, name, title, height: height);
        frame.Panel.Also(new PopIn());
        return frame;
    }
}
