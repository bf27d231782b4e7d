using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>An unlit picture in its node's x-y plane, the right way round for a camera turned like the node.</summary>
public sealed class SpriteRenderer(Picture? picture = null) : Renderer
{
    readonly List<Patch> patches = [];

    /// <summary>With none, the sprite is a plain rectangle.</summary>
    public Picture? Picture { get; set; } = picture;

    /// <summary>The room that the picture is fitted into, in the node's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;
    public bool IsAdditive { get; set; }

    protected internal override void Draw(CameraView view)
    {
        var area = Rect.Between(-Size / 2, Size / 2);
        patches.Clear();
        if (Picture is null) patches.Add(new Patch(area, default, Color));
        else Picture.Cover(patches, Picture.FitInto(area), Color, view.PixelsPerUnitAt(Node));
        view.AddPatches(patches, Node.Matrix, IsAdditive);
    }
}
