using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.UI;

/// <summary>Shows a part of a texture, such as one that a camera has drawn into; nothing while it has none.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>The part shown, in shares of the texture and measured from its lower left, as on the screen.</summary>
    public Rect Part { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    private protected override void Build(Rect area, float pixelsPerUnit)
    {
        var region = new TextureRegion(Texture, Part with { Y = 1 - Part.Max.Y });
        if (Texture is not null) AddQuad(new Patch(area, region, Color), area);
    }
}
