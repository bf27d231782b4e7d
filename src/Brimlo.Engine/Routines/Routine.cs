using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Routines;

/// <summary>A started sequence of steps that spans frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of the round figures that are waited for.
    const double Tolerance = 1e-5;

    internal static readonly Routine Over = new();

    readonly Stack<IEnumerator<Wait>> steps = new(1);
    readonly Component? owner;
    readonly int generation;
    List<Routine>? waiters;
    Wait wait;
    int waitFrame;
    double waitEnd;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> body)
    {
        this.owner = owner;
        generation = owner.RoutineGeneration;
        steps.Push(body);
    }

    Routine() { }

    /// <summary>Whether it has finished, failed or been stopped.</summary>
    public bool IsDone => ended || owner?.RoutineGeneration != generation;

    /// <summary>Ends the routine. A step in progress runs on to its next wait.</summary>
    public void Stop() => ended = true;

    internal void ResumeIfDue(RoutinePhase phase, FrameClock clock)
    {
        try
        {
            if (IsDone || !IsDue(phase, clock)) return;
        }
        catch (Exception exception)
        {
            Fail(exception);
            return;
        }
        Resume(clock);
    }

    /// <summary>Runs up to the next wait. At the routine's end, those that wait for it go on in the same frame.</summary>
    internal void Resume(FrameClock clock)
    {
        try
        {
            while (!IsDone && !Advance(clock)) { }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        if (!IsDone || waiters is not { } waiting) return;
        waiters = null;
        foreach (var waiter in waiting) waiter.Resume(clock);
    }

    /// <summary>Runs one step and tells whether it ended in a wait.</summary>
    bool Advance(FrameClock clock)
    {
        var innermost = steps.Peek();
        if (!innermost.MoveNext())
        {
            steps.Pop();
            ended |= steps.Count == 0;
            return false;
        }

        wait = innermost.Current;
        waitFrame = clock.Frame;
        waitEnd = (wait.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now) + wait.Duration - Tolerance;
        switch (wait.Subject)
        {
            case IEnumerator<Wait> inner:
                steps.Push(inner);
                return false;
            case Func<bool> condition:
                return !condition();
            case Routine other:
                if (!other.IsDone) (other.waiters ??= []).Add(this);
                return !other.IsDone;
            default:
                return true;
        }
    }

    bool IsDue(RoutinePhase phase, FrameClock clock) => wait.Kind switch
    {
        WaitKind.FixedStep => phase == RoutinePhase.FixedStep,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame || clock.Frame == waitFrame => false,
        WaitKind.Seconds => clock.Now >= waitEnd,
        WaitKind.RealSeconds => clock.RealNow >= waitEnd,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => ((Routine)wait.Subject!).IsDone,
        _ => true,
    };

    void Fail(Exception exception)
    {
        ended = true;
        Log.Exception(exception);
    }
}
