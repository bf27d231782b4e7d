using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>
/// The chrome of a popup: the dimmed screen, a panel, a title ribbon and a close button. It starts switched off, and
/// showing it and wiring its buttons are up to the components that <see cref="With{T}"/> puts on it.
/// </summary>
public sealed class PopupFrame : Widget
{
    /// <summary>Fades the whole popup.</summary>
    public required Group Group { get; init; }

    public required Image Dim { get; init; }

    /// <summary>Clicked by a tap beside the panel.</summary>
    public required Button DimButton { get; init; }

    /// <summary>Holds everything but the dim; scale this to animate the popup.</summary>
    public required Element Panel { get; init; }

    /// <summary>
    /// The frame and paper. The paper's usable area lies about 70 inside the panel, and 150 below its top.
    /// </summary>
    public required Image Paper { get; init; }

    public required Plate Ribbon { get; init; }
    public required ToyButton Close { get; init; }

    public Label Title => Ribbon.Label;

    public static PopupFrame Create(Node parent, string name, string title = "", float width = 920, float height = 1000)
    {
        var root = Ui.Layer(name).Hidden().In(parent);
        var dim = root.Add(Ui.Fill(Palette.Dim).Named("Dim").Blocking());
        var panel = root.Add(Ui.Box("Popup panel").Sized(width, height));
        return root.Node.Add(new PopupFrame
        {
            Group = root.Node.Add(new Group()),
            Dim = dim,
            DimButton = dim.Node.Add(new Button()),
            Panel = panel,
            Paper = panel.Add(Ui.Panel().Stretched()),
            Ribbon = panel.Add(Ui.Ribbon(title).Across(Anchor.Top, 180, y: 66, margin: 84).Blocking()),
            Close = panel.Add(Ui.CloseButton().At(Anchor.TopRight, -30, -34)),
        });
    }

    /// <summary>Puts a widget on the panel, and returns it.</summary>
    public T Add<T>(T widget) where T : Component
    {
        Panel.Add(widget);
        Close.Node.SiblingIndex = int.MaxValue;
        return widget;
    }

    /// <summary>Attaches the popup's script or behaviour to its root, and returns it.</summary>
    public T With<T>(T script) where T : Component => Node.Add(script);

    public PopupFrame Resized(float width, float height)
    {
        Panel.Sized(width, height);
        return this;
    }

    public PopupFrame Toned(Tone frame, Tone ribbon)
    {
        Paper.Picture = frame.Paint(Chrome.Panel);
        Ribbon.Image.Picture = ribbon.Paint(Chrome.Ribbon);
        Title.Outlined(ribbon.Line);
        return this;
    }

    public PopupFrame WithoutClose()
    {
        Close.Hidden();
        return this;
    }

    /// <summary>Leaves out the frame and paper, for a prize that stands alone on the dimmed screen.</summary>
    public PopupFrame WithoutPaper()
    {
        Paper.Hidden();
        return this;
    }
}
