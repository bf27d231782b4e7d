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

sealed class TimeHold : IDisposable
{
    FrameClock? clock;

    public TimeHold(FrameClock clock) => (this.clock = clock).Holds++;

    public void Dispose()
    {
        if (clock is not null) clock.Holds--;
        clock = null;
    }
}

sealed class FrameClock
{
    // After a stall the game falls behind instead of catching up in a burst that would stall it again.
    const float LongestDelta = 0.1f;
    const int MostFixedStepsPerFrame = 5;

    double unstepped;
    int fixedStepsThisFrame;

    public float Scale { get; set; } = 1;
    public int Holds { get; set; }
    public float FixedStep { get; set; } = Time.DefaultFixedStep;
    public int TargetFrameRate { get; set; } = Time.MaxFrameRate;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public int Frame { get; private set; }
    public bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float FixedStepFraction => FixedStep > 0 ? (float)Math.Min(1, unstepped / FixedStep) : 1;

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = Holds > 0 ? 0 : Math.Min(realSeconds, LongestDelta) * Scale;
        Now += Delta;
        unstepped = Math.Min(unstepped + Delta, (MostFixedStepsPerFrame + 1) * FixedStep);
        fixedStepsThisFrame = 0;
    }

    public bool TryBeginFixedStep()
    {
        InFixedStep = FixedStep > 0 && unstepped >= FixedStep && fixedStepsThisFrame++ < MostFixedStepsPerFrame;
        if (InFixedStep) unstepped -= FixedStep;
        return InFixedStep;
    }
}
