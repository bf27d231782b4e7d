namespace Brimlo.Engine.Scenes;

/// <summary>The stage's frame time, which <see cref="Time"/> shows to the game.</summary>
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

/// <summary>One hold on the clock. Disposing it twice lets go only once.</summary>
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
