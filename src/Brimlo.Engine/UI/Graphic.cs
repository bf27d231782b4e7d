using System.Numerics;
using System.Runtime.InteropServices;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.UI;

/// <summary>Changes the quads of the graphic on the same node each time they are rebuilt.</summary>
public interface IMeshEffect
{
    /// <param name="vertices">Four for each quad, in the node's own space.</param>
    void ModifyMesh(Span<QuadVertex> vertices);
}

/// <summary>
/// What an element shows, one to a node. Its quads are built when it is drawn and kept until it changes.
/// </summary>
public abstract class Graphic : Widget
{
    readonly List<QuadVertex> vertices = [];
    readonly List<Texture?> textures = [];
    (Rect Rect, float PixelsPerUnit) builtFor;

    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Room to gather patches in while building; it is empty at the start.</summary>
    private protected List<Patch> Patches => field ??= [];

    /// <summary>Has the quads built again before they are next drawn.</summary>
    public void Invalidate() => builtFor = default;

    internal void Draw(QuadList quads, in Inherited state, float pixelsPerUnit)
    {
        if (Color.A <= 0 || IsOutside(state.Clip)) return;
        if (builtFor != (Element.Rect, pixelsPerUnit)) Rebuild(pixelsPerUnit);
        var shift = state.HsvShift;
        if (Canvases.Running<HsvTint>(Node) is { TintsChildren: false } tint) shift += tint.Shift;

        var matrix = Node.Matrix;
        float alpha = state.Alpha;
        for (int i = 0; i < textures.Count; i++)
        {
            var quad = new QuadState(textures[i], state.Clip, shift);
            quads.Add(quad, Placed(4 * i), Placed(4 * i + 1), Placed(4 * i + 2), Placed(4 * i + 3));
        }

        QuadVertex Placed(int index)
        {
            var (position, uv, color) = vertices[index];
            uint faded = color & 0xFFFFFF | (uint)((color >> 24) * alpha) << 24;
            return new QuadVertex(Vector2.Transform(position, matrix), uv, faded);
        }
    }

    private protected abstract void Build(Rect area, float pixelsPerUnit);

    private protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        Invalidate();
        return true;
    }

    /// <summary>Adds the part of a patch between four points.</summary>
    private protected void AddQuad(in Patch patch, params ReadOnlySpan<Vector2> corners)
    {
        uint color = patch.Color.Pack();
        textures.Add(patch.Region.Texture);
        foreach (var corner in corners) vertices.Add(new QuadVertex(corner, patch.UvAt(corner), color));
    }

    private protected void AddQuad(in Patch patch, Rect part)
    {
        if (part.IsEmpty) return;
        AddQuad(patch, part.Min, new Vector2(part.X, part.Max.Y), part.Max, new Vector2(part.Max.X, part.Y));
    }

    bool IsOutside(Rect clip)
    {
        // A text may spill a little over its rectangle.
        const float Margin = 120;
        var rect = Element.ScreenRect;
        return Rect.Between(rect.Min - new Vector2(Margin), rect.Max + new Vector2(Margin)).Intersect(clip).IsEmpty;
    }

    void Rebuild(float pixelsPerUnit)
    {
        builtFor = (Element.Rect, pixelsPerUnit);
        vertices.Clear();
        textures.Clear();
        Patches.Clear();
        Build(Element.Rect, pixelsPerUnit);
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IMeshEffect effect and Scenes.Component { IsRunning: true })
                effect.ModifyMesh(CollectionsMarshal.AsSpan(vertices));
        }
    }
}
