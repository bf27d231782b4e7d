namespace Brimlo.Engine.Scenes;

/// <summary>The current stage's frame time. For the date, see <see cref="WallClock"/>.</summary>
public static class Time
{
    /// <summary>Several rules count frames, so no display runs more than this many a second.</summary>
    public const int MaxFrameRate = 60;

    public const float ShortestFrame = 1f / MaxFrameRate;
    public const float DefaultFixedStep = 0.02f;

    /// <summary>Scaled seconds since the last frame; during a fixed step, the step's length.</summary>
    public static float Delta => Clock.InFixedStep ? Clock.FixedStep : Clock.Delta;

    /// <summary>Real seconds since the last frame.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Scaled seconds since the stage started.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real seconds from the stage's start to this frame's.</summary>
    public static float RealNow => (float)Clock.RealNow;

    /// <summary>The number of this frame, from 1.</summary>
    public static int Frame => Clock.Frame;

    /// <summary>How fast scaled time passes, from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>Scaled seconds between fixed steps; at 0 there are none.</summary>
    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = Math.Max(0, value);
    }

    /// <summary>The frames a second that the window aims for, at most <see cref="MaxFrameRate"/>.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = Math.Clamp(value, 1, MaxFrameRate);
    }

    /// <summary>
    /// Stops scaled time, from the next frame on, until the result is disposed of. <see cref="Scale"/> is left alone,
    /// so whatever the game sets meanwhile holds afterwards.
    /// </summary>
    public static IDisposable Hold() => new TimeHold(Clock);

    static FrameClock Clock => Stage.Current.FrameClock;
}
