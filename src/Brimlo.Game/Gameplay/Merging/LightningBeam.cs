/*
 * Draws a lightning bolt as three line strokes laid over one another, from a wide glow to a thin
 * white core. OnCreated attaches the strokes, Cast replaces their points with a new random path,
 * and Stop empties them.
 */
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Gameplay.Merging;

/// <summary>A jagged white line in a blue glow, drawn anew every frame that it is cast.</summary>
public sealed class LightningBeam : Component
{
    const float SegmentLength = 0.7f;
    const float Jaggedness = 0.45f;

    // Its own dice: the flicker must not change which cubes come.
    readonly Random dice = new(1);

    readonly LineRenderer[] strokes =
    [
        new() { Width = 1.3f, Color = Color.Hex(0x3d7bff), IsSoft = true, IsAlwaysOnTop = true },
        new() { Width = 0.3f, Color = Color.Hex(0x9be7ff), IsAlwaysOnTop = true, SortingOrder = 1 },
        new() { Width = 0.14f, Color = Color.White, IsAlwaysOnTop = true, SortingOrder = 2 },
    ];

    /// <summary>
    /// Reliable because Cast adds at least three points, even between equal positions.
    /// </summary>
    public bool IsCasting => strokes[0].Points.Count > 0;

    public void Cast(Vector3 from, Vector3 to)
    {
        Stop();
        // A distance of 5 gives 2 + 7 = 9 segments, hence 10 points.
        int segments = 2 + (int)(Vector3.Distance(from, to) / SegmentLength);
        var across = Vector3.Cross(to - from, Vector3.UnitY).Normalized();
        for (int i = 0; i <= segments; i++)
        {
            // The two ends don't swing, so the bolt stays attached to its targets.
            float swing = i == 0 || i == segments ? 0 : (2 * dice.NextSingle() - 1) * Jaggedness;
            var point = Vector3.Lerp(from, to, (float)i / segments) + across * swing;
            foreach (var stroke in strokes) stroke.Points.Add(point);
        }
    }

    public void Stop()
    {
        foreach (var stroke in strokes) stroke.Points.Clear();
    }

    protected override void OnCreated()
    {
        foreach (var stroke in strokes) Node.Add(stroke);
    }
}
