/*
 * Poses a two-sided card from two clocks, one for its flight out of the chest and one for its
 * turn. Deal restarts the first and clears the second, Reveal starts the second, and OnFrame
 * advances both. Pose then works out place, spin, scale and visible side afresh from the clocks,
 * so no step depends on the pose before it.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Chests;

/// <summary>Moves a two-sided card: it flies out of the chest face down, and later turns over.</summary>
public sealed class TileFlip : Component
{
    const float DealSeconds = 0.5f;
    const float DealSpin = 200;
    const float FlipSeconds = 0.4f;
    const float FlipSwell = 0.22f;

    static readonly Curve Flight = new(new CurveKey(0, 0, 3, 3), new CurveKey(1, 1, 0, 0));

    float dealing;
    float? flipping;

    public required Node Back { get; init; }
    public required Node Front { get; init; }
    public required Confetti Confetti { get; init; }

    public void Deal()
    {
        (dealing, flipping) = (0, null);
        Pose();
    }

    public void Reveal() => flipping = 0;

    protected override void OnFrame()
    {
        dealing += Time.Delta;
        // Null plus a number stays null, so the turn's clock stands still until Reveal sets it to
        // 0.
        flipping += Time.Delta;
        Pose();
    }

    void Pose()
    {
        float dealt = MathX.Clamp01(dealing / DealSeconds);
        float toGo = 1 - Flight.Evaluate(dealt);
        var chest = new Vector3(GameScreen.Center, 0) - Node.Parent!.Position;
        Node.LocalPosition = chest * toGo;
        Node.LocalRotation = Rotations.Euler(0, 0, DealSpin * toGo);

        float turned = MathX.Clamp01((flipping ?? 0) / FlipSeconds);
        // Half way through the turn the swell is 1 and the width 0: the card is edge on, 1.22
        // times its height, and the sides swap unseen.
        var (swell, width) = MathF.SinCos(turned * MathF.PI);
        float size = PopIn.Overshoot.Evaluate(dealt) * (1 + FlipSwell * swell);
        Node.LocalScale = new Vector3(size * Math.Abs(width), size, 1);

        bool faceUp = turned >= 0.5f;
        // Front still holds the last frame's state here, so the burst comes once, on the frame
        // that passes half way.
        if (faceUp && !Front.IsActive) Confetti.Burst();
        Front.SetActive(faceUp);
        Back.SetActive(!faceUp);
    }
}
