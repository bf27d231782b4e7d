/*
 * Builds the combo's nodes and hands back the parts that are driven later. The ring mesh is made
 * once and shared, while each call of Build makes its own material, whose Progress sets how much
 * of the ring shows. The root and the multiplier are switched off separately, so showing the text
 * takes both.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Gameplay.Receiving;

namespace Brimlo.Game.Gameplay.Hud;

/// <summary>The combo's gauge, a ring that burns down round the receiver, and its multiplier beside it.</summary>
static class ComboLayout
{
    const int Segments = 72;
    const float Inner = ReceiverLayout.Radius + 0.08f;
    const float Outer = Inner + 0.32f;
    const float Height = 0.7f;

    // Above the tallest pile.
    static readonly Vector3 TextOffset = new(3.3f, 15, 2.1f);
    static readonly Mesh Ring = MakeRing();

    public static (Node Root, MeshRenderer Gauge, WorldText Text) Build(Node world)
    {
        var root = new Node("Combo", world, active: false) { Position = ReceiverLayout.Position with { Y = Height } };
        var material = new Material { Name = "Combo", IsUnlit = true, IsDoubleSided = true, Progress = 0 };
        var gauge = root.AddChild("Gauge", new MeshRenderer(Ring, material) { ShadowCasting = ShadowCasting.Off });

        // This parent holds the rotation that turns the text upwards, because WiggleCombo
        // overwrites the whole local rotation of the text's own node.
        var facing = new Node("Facing", root) { LocalPosition = TextOffset, Rotation = Props.FacingUp };
        var text = facing.AddChild("Multiplier", active: false)
            .Add(new WorldText { FontSize = 1.25f, Color = Palette.Highlight });
        return (root, gauge, text);
    }

    // The first texture coordinate runs clockwise from the top, which is what the material's progress cuts by.
    static Mesh MakeRing()
    {
        var heat = new Gradient(
            (0, Palette.Close.Base), (0.3f, Palette.Video.Base), (0.6f, Palette.Gold.Light), (1, Palette.Go.Base));
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        // Runs to 72 inclusive: the last pair of vertices lies on the first but carries share 1
        // instead of 0, or the closing segment would run its colour and coordinate backwards.
        for (int i = 0; i <= Segments; i++)
        {
            float share = (float)i / Segments;
            var (sin, cos) = MathF.SinCos(share * MathF.Tau);
            uint color = heat.Evaluate(share).Pack();
            foreach (float radius in (ReadOnlySpan<float>)[Inner, Outer])
                vertices.Add(new MeshVertex(
                    new Vector3(sin, 0, cos) * radius, Vector3.UnitY, color, new Vector2(share, 0)));
            // Two triangles join each pair to the next, 0, 1, 3 and 0, 3, 2 for the first; the
            // last pair has no next.
            if (i < Segments) indices.AddRange([2 * i, 2 * i + 1, 2 * i + 3, 2 * i, 2 * i + 3, 2 * i + 2]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
