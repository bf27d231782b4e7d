namespace Brimlo.Engine.Routines;

/// <summary>What a routine yields: the thing it waits for. A <see cref="Routine"/> can be yielded as it is.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    /// <summary>The end of the next fixed step.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>The end of this frame, after the late-frame callbacks.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>That much scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>That much real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>A condition, asked at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Other steps, run as part of this routine: they stop with it, and their exception ends it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>The end of another routine, whether it finishes, fails or is stopped.</summary>
    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, subject: routine);
}

enum WaitKind { Frame, FixedStep, EndOfFrame, Seconds, RealSeconds, Condition, Steps, Routine }
