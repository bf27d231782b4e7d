/*
 * Flies icons across the UI along randomly bent paths and removes them on arrival. CreateStar only
 * makes the node; MoveTo must follow to start Fly, which sets position, size and turn each frame.
 * OnFrame keeps a second clock that destroys the star even if no flight was started. Both clocks
 * stand still while the shared Pause flag is set.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Gameplay.Receiving;

/// <summary>A star that flies from the receiver to the score, each on a path of its own.</summary>
public sealed class MoveBehavior : Component
{
    const float Size = 96;
    const float LongestLife = 1.5f;

    static readonly SceneStatic<bool> pause = new();
    static readonly Curve _moveCurveY = Curve.Through((0, 0), (0.2f, 0.06f), (0.55f, 0.28f), (1, 1));

    static readonly CurveRange _randomPositionXCurve = new(
        Curve.Through((0, 0), (0.35f, -0.7f), (1, 1)), Curve.Through((0, 0), (0.35f, 0.75f), (1, 1)));

    static readonly CurveRange _randomSizeCurve = new(
        Curve.Through((0, 0), (0.15f, 0.9f), (1, 0.6f)), Curve.Through((0, 0), (0.15f, 1.35f), (1, 0.7f)));

    static readonly CurveRange _randomCurve = new(Curve.Linear(-300, 0), Curve.Linear(300, 0));

    float _lifeTime;

    /// <summary>Holds every star where it is.</summary>
    public static bool Pause
    {
        get => pause.Value;
        set => pause.Value = value;
    }

    public float _duration { get; init; } = 1;

    /// <summary>Makes a star under a node of the UI, behind those that are there.</summary>
    public static MoveBehavior CreateStar(Node parent)
    {
        var node = Ui.Icon(Icons.Star, Size).In(parent).Node;
        node.SiblingIndex = 0;
        return node.Add(new MoveBehavior());
    }

    /// <summary>Flies it between two points of the screen, and then destroys it.</summary>
    public void MoveTo(Vector3 from, Vector3 to)
    {
        if (Node.IsActiveInTree) StartRoutine(Fly(from, to));
        else Node.Destroy();
    }

    protected override void OnFrame()
    {
        if (!Pause) _lifeTime += Time.Delta;
        // This counts from the star's first frame, not from MoveTo, so the wait before the flight
        // and _duration together must stay under 1.5 seconds.
        if (_lifeTime > LongestLife) Node.Destroy();
    }

    IEnumerator<Wait> Fly(Vector3 from, Vector3 to)
    {
        // Drawn once per flight; fresh values in each frame would make the star jitter.
        float turn = Rng.Value, size = Rng.Value, swing = Rng.Value;
        for (float t = 0; t < _duration;)
        {
            // MoveTowards stops exactly at _duration, so the last pose has u = 1 and lies on the
            // target.
            if (!Pause) t = MathX.MoveTowards(t, _duration, Time.Delta);
            float u = t / _duration;
            Node.Position = new Vector3(
                float.Lerp(from.X, to.X, _randomPositionXCurve.Evaluate(u, swing)),
                float.Lerp(from.Y, to.Y, _moveCurveY.Evaluate(u)),
                0);
            Node.LocalScale = new Vector3(_randomSizeCurve.Evaluate(u, size));
            Node.LocalRotation = Rotations.Euler(0, 0, _randomCurve.Evaluate(u, turn));
            yield return Wait.Frame;
        }
        Node.Destroy();
    }

    sealed record CurveRange(Curve Low, Curve High)
    {
        /// <summary>
        /// A pick of 0 gives Low and 1 gives High. For the X curves at 0.35, a pick of 0.5 gives
        /// halfway between -0.7 and 0.75, which is 0.025.
        /// </summary>
        public float Evaluate(float time, float pick) => float.Lerp(Low.Evaluate(time), High.Evaluate(time), pick);
    }
}
