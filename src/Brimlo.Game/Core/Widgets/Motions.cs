namespace Brimlo.Game.Core.Widgets;

/// <summary>
/// Moves a node for show, in real time, starting afresh each time it is enabled and putting the node back when it is
/// disabled. Two that both scale, or both turn, need a node each.
/// </summary>
public abstract class Motion : Component
{
    float? elapsed;

    protected Vector3 RestScale { get; private set; }
    protected Quaternion RestRotation { get; private set; }

    /// <summary>Starts afresh without being switched off and on.</summary>
    public void Replay() => OnDisabled();

    protected abstract void Pose(float seconds);

    protected abstract void Rest();

    protected override void OnLateFrame()
    {
        // Taken now and not when enabled, since a widget is placed after it is made.
        if (elapsed is null) (RestScale, RestRotation) = (Node.LocalScale, Node.LocalRotation);
        elapsed = elapsed + Time.RealDelta ?? 0;
        Pose(elapsed.Value);
    }

    protected override void OnDisabled()
    {
        if (elapsed is not null) Rest();
        elapsed = null;
    }
}

/// <summary>Swells and shrinks, to draw the eye.</summary>
public sealed class Pulse(float amount = 0.05f, float period = 1.1f) : Motion
{
    protected override void Pose(float seconds) =>
        Node.LocalScale = RestScale * (1 + amount * MathF.Sin(seconds / period * MathF.Tau));

    protected override void Rest() => Node.LocalScale = RestScale;
}

/// <summary>Floats up and down.</summary>
public sealed class Bob(float height = 12, float period = 2) : Motion
{
    float lift;

    protected override void Pose(float seconds)
    {
        float next = height * MathF.Sin(seconds / period * MathF.Tau);
        Node.LocalPosition += new Vector3(0, next - lift, 0);
        lift = next;
    }

    protected override void Rest() => Pose(0);
}

/// <summary>Turns steadily; counter-clockwise is positive.</summary>
public sealed class Spin(float degreesPerSecond = 60) : Motion
{
    protected override void Pose(float seconds) =>
        Node.LocalRotation = RestRotation * Rotations.Euler(0, 0, seconds * degreesPerSecond);

    protected override void Rest() => Node.LocalRotation = RestRotation;
}

/// <summary>Rattles now and then, like a chest that wants opening.</summary>
public sealed class Shake(float degrees = 9, float period = 1.8f) : Motion
{
    const float BurstSeconds = 0.55f;
    const int Swings = 4;

    protected override void Pose(float seconds)
    {
        float share = Math.Min(1, seconds % period / BurstSeconds);
        float angle = degrees * MathF.Sin(share * MathF.PI) * MathF.Sin(share * Swings * MathF.Tau);
        Node.LocalRotation = RestRotation * Rotations.Euler(0, 0, angle);
    }

    protected override void Rest() => Node.LocalRotation = RestRotation;
}

/// <summary>Grows out of nothing with an overshoot, each time the node appears.</summary>
public sealed class PopIn(float delay = 0, float length = 0.32f) : Motion
{
    bool finished;

    /// <summary>From 0 past 1 and back: the way everything in the game appears.</summary>
    public static Curve Overshoot { get; } = new(new CurveKey(0, 0, 3, 3), new(0.6f, 1.1f, 0, 0), new(1, 1, 0, 0));

    protected override void Pose(float seconds)
    {
        if (finished) return;
        finished = seconds >= delay + length;
        Node.LocalScale = RestScale * Overshoot.Evaluate((seconds - delay) / length);
    }

    protected override void Rest() => (Node.LocalScale, finished) = (finished ? Node.LocalScale : RestScale, false);
}
