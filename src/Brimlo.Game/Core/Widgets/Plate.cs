using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>A piece of art with a text on it: a ribbon, a tag or a badge.</summary>
public sealed class Plate : Widget
{
    public required Image Image { get; init; }
    public required Label Label { get; init; }
    public string Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>Shows a count, or hides the plate when it is zero.</summary>
    public void ShowCount(int count)
    {
        Text = count.ToString();
        Node.SetActive(count > 0);
    }

    internal static Plate Create(string name, Picture art, Label label)
    {
        var image = Ui.Image(art).Named(name);
        return image.Node.Add(new Plate { Image = image, Label = image.Add(label) });
    }
}
