using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Widgets;

/// <summary>
/// Colours the vertices of the node's graphic by their height above its pivot. The gradient spans one unit, so a quad
/// that straddles the pivot fades from the first colour at its bottom to the last at its top.
/// </summary>
public sealed class VertexGradient : Widget, IMeshEffect
{
    public Gradient ColorGradient { get; set; } = new((0, Color.White));

    public void ModifyMesh(Span<QuadVertex> vertices)
    {
        if (!IsRunning) return;
        foreach (ref var vertex in vertices)
            vertex = vertex with { Color = ColorGradient.Evaluate(vertex.Position.Y).Pack() };
    }

    public void UpdateMesh() => Node.Get<Graphic>()?.Invalidate();

    protected override void OnFrame() => UpdateMesh();

    protected override void OnDisabled() => UpdateMesh();
}
