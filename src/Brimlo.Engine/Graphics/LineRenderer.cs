using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// An unlit ribbon that faces the camera, through points of the world: beams, trails and guide lines.
/// </summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>How many times its width the ribbon may reach across a sharp corner.</summary>
    const float LongestCorner = 2;

    /// <summary>In world space, wherever the node is.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>Takes the points two by two as separate segments instead of as one path.</summary>
    public bool IsSegments { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width from the first point (0) to the last (1).</summary>
    public Curve? WidthAlong { get; set; }

    public Color Color { get; set; } = Color.White;
    public bool IsAdditive { get; set; }

    /// <summary>Fades from the middle out to both edges, like a glow.</summary>
    public bool IsSoft { get; set; }

    protected internal override void Draw(CameraView view)
    {
        var (texture, uv) = IsSoft ? ParticleShape.Glow.Region() : default;
        Vector2 left = new(uv.Min.X, uv.Center.Y), right = new(uv.Max.X, uv.Center.Y);
        uint color = WorldVertex.Pack(Color, IsAdditive);
        for (int i = 0; i + 1 < Points.Count; i += IsSegments ? 2 : 1)
        {
            var (from, to) = (Points[i], Points[i + 1]);
            var (fromSide, toSide) = (SideAt(i, view), SideAt(i + 1, view));
            view.AddQuad(
                texture, new(from - fromSide, left, color), new(from + fromSide, right, color),
                new(to + toSide, right, color), new(to - toSide, left, color));
        }
    }

    Vector3 SideAt(int index, CameraView view)
    {
        var (before, after) = IsSegments
            ? (Across(index & ~1), Across(index & ~1))
            : (Across(Math.Max(index - 1, 0)), Across(Math.Min(index, Points.Count - 2)));
        // A corner is cut along its bisector, and widened so that the ribbon is not pinched there.
        var side = (before + after).Normalized();
        float width = Width * (WidthAlong?.Evaluate(index / (Points.Count - 1f)) ?? 1);
        return side * width / 2 / Math.Max(Vector3.Dot(side, after), 1 / LongestCorner);

        Vector3 Across(int segment) => Vector3.Cross(Points[segment + 1] - Points[segment], view.Forward).Normalized();
    }
}
