using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.UI;

/// <summary>Multiplies the node's graphic by a colour that changes from the bottom of its element to the top.</summary>
public sealed class VerticalShade(Color top, Color bottom) : Widget, IMeshEffect
{
    public void ModifyMesh(Span<QuadVertex> vertices)
    {
        var rect = Element.Rect;
        foreach (ref var vertex in vertices)
        {
            var shade = Color.Lerp(bottom, top, MathX.InverseLerp(rect.Y, rect.Max.Y, vertex.Position.Y));
            uint packed = vertex.Color;
            var own = new Color(Part(packed), Part(packed >> 8), Part(packed >> 16), Part(packed >> 24));
            vertex = vertex with { Color = (own * shade).Pack() };
        }

        static float Part(uint bits) => (bits & 255) / 255f;
    }
}
