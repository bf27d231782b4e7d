/*
 * Keeps a stage's routines in starting order and offers each one the current phase; the routine
 * itself decides whether its wait is over.
 */
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Routines;

enum RoutinePhase { FixedStep, Frame, EndOfFrame }

/// <summary>Resumes a stage's waiting routines, oldest first.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> waiting = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        waiting.Add(routine);
        routine.Resume(owner.Node.Stage.FrameClock);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        var clock = Stage.Current.FrameClock;
        // Routines started during the pass have already run to their first wait, so count leaves
        // them out.
        for (int i = 0, count = waiting.Count; i < count; i++) waiting[i].ResumeIfDue(phase, clock);
        if (phase == RoutinePhase.EndOfFrame) waiting.RemoveAll(static routine => routine.IsDone);
    }
}
