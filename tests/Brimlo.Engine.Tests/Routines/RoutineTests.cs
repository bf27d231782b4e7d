/*
 * Checks when routines resume, and what stops them or the calls set for later. A Probe is spawned
 * as the host before each test, routines run on it, and what they get to do is written to a shared
 * list of notes. After is the common routine: it yields one wait and notes "done" once it is
 * resumed.
 */
using Brimlo.Engine.Routines;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Tests.Scenes;

namespace Brimlo.Engine.Tests.Routines;

public class RoutineTests : StageTest
{
    readonly Probe host;
    readonly List<string> notes = [];

    public RoutineTests() => host = Spawn(new Probe());

    /// <summary>
    /// At 60 frames a second and half speed, 0.5 scaled seconds take 60 frames and 0.5 real seconds
    /// take 30. A fixed step of 0.02 takes 0.04 real seconds, or 2.4 frames, so it falls in the
    /// third. A condition that already holds ends the routine before any frame has run.
    /// </summary>
    [Theory]
    [InlineData("frame", 1), InlineData("seconds", 60), InlineData("real", 30), InlineData("fixed", 3)]
    [InlineData("end", 1), InlineData("until", 7), InlineData("already", 0), InlineData("routine", 30), InlineData("steps", 30)]
    public void A_wait_ends_in_the_right_frame_at_half_speed(string kind, int frame)
    {
        Time.Scale = 0.5f;
        var routine = host.StartRoutine(After(kind switch
        {
            "frame" => Wait.Frame,
            "seconds" => Wait.Seconds(0.5f),
            "real" => Wait.RealSeconds(0.5f),
            "fixed" => Wait.FixedStep,
            "end" => Wait.EndOfFrame,
            "until" => Wait.Until(() => Time.Frame == 7),
            "already" => Wait.Until(() => true),
            "routine" => host.StartRoutine(After(Wait.RealSeconds(0.5f))),
            _ => Wait.For(After(Wait.RealSeconds(0.5f))),
        }));

        RunUntil(() => routine.IsDone);
        Assert.Equal(frame, Time.Frame);
    }

    /// <summary>
    /// The host is active again before the next frame, so "resumed" would be noted if the routine
    /// had only been paused.
    /// </summary>
    [Fact]
    public void Deactivating_the_owner_stops_its_routines_after_the_step_in_progress()
    {
        host.StartRoutine(SwitchOff());
        host.Node.SetActive(true);
        Frames(2);

        Assert.Equal(["step finished"], notes);

        IEnumerator<Wait> SwitchOff()
        {
            host.Node.SetActive(false);
            notes.Add("step finished");
            yield return Wait.Frame;
            notes.Add("resumed");
        }
    }

    /// <summary>
    /// The stopped routine never notes anything itself, so the two notes come from the two that
    /// waited.
    /// </summary>
    [Fact]
    public void Whoever_waits_for_a_failed_or_stopped_routine_goes_on_once()
    {
        var stopped = host.StartRoutine(After(Wait.Seconds(100)));
        host.StartRoutine(After(stopped));
        host.StartRoutine(After(host.StartRoutine(Throw())));
        stopped.Stop();
        Frames(3);

        Assert.Equal(["done", "done"], notes);
        Assert.Contains("boom", Assert.Single(Stage.Log.TakeErrors()));

        static IEnumerator<Wait> Throw()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_delayed_call_reaches_an_inactive_node_but_not_a_destroyed_or_cancelled_one()
    {
        var (doomed, cancelled) = (Spawn(new Probe()), Spawn(new Probe()));
        foreach (var probe in new[] { host, doomed, cancelled }) probe.CallLater(1, () => notes.Add(probe == host ? "host" : "other"));
        host.Node.SetActive(false);
        // Gone at 0.5 s, before its call is due at 1 s.
        doomed.Node.Destroy(0.5f);
        cancelled.CancelCalls();
        Seconds(2);

        Assert.Equal(["host"], notes);
    }

    IEnumerator<Wait> After(Wait wait)
    {
        yield return wait;
        notes.Add("done");
    }
}
