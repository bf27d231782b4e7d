using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>Rich text round its node's origin in the x-y plane, readable by a camera turned like the node.</summary>
public sealed class WorldText(string text = "") : Renderer
{
    static readonly TextStyle Outlined = new()
    {
        Face = Typeface.Heavy,
        Outline = 0.09f,
        Shadow = 0.06f,
        OutlineColor = Color.Hex(0x2a1f4d),
    };

    readonly TextLayout layout = new();
    readonly List<Patch> patches = [];
    (string Text, TextStyle Style)? laidOut;

    public string Text { get; set; } = text;
    public Color Color { get; set; } = Color.White;

    /// <summary>The size of an em in the node's units; it overrides the style's.</summary>
    public float FontSize { get; set; } = 1;

    public TextStyle Style { get; set; } = Outlined;

    protected internal override void Draw(CameraView view)
    {
        if (laidOut != (Text, Style)) layout.Set(Text, Style, default);
        laidOut = (Text, Style);

        float scale = FontSize / Style.Size;
        patches.Clear();
        layout.Paint(patches, Color, view.PixelsPerUnitAt(Node) * scale);
        view.AddPatches(patches, Matrix4x4.CreateScale(scale) * Node.Matrix, isAdditive: false);
    }
}
