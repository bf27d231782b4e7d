namespace Brimlo.Game.Services.BaseKit;

/// <summary>Runs the tasks of jobs as routines of its own.</summary>
public sealed class AsyncJobExecutorBehaviour : Component
{
    readonly Dictionary<RunningJob, Routine> _startedRoutines = [];
    readonly Dictionary<AsyncJob, List<RunningJob>> _asyncJobLinker = [];

    /// <summary>Does nothing for a job that has been executed and not cancelled since.</summary>
    public void Execute(AsyncJob asyncJob)
    {
        List<RunningJob> runningJobs = [];
        if (!_asyncJobLinker.TryAdd(asyncJob, runningJobs)) return;
        foreach (var task in asyncJob.GetTasks())
        {
            var running = new RunningJob(task, asyncJob.NotifyCallback);
            runningJobs.Add(running);
            var routine = StartRoutine(Run(running));
            // A task without a wait has answered already.
            if (!routine.IsDone) _startedRoutines[running] = routine;
        }
    }

    /// <summary>Stops the tasks that still run; each of them answers false.</summary>
    public void Cancel(AsyncJob asyncJob)
    {
        if (!_asyncJobLinker.Remove(asyncJob, out var runningJobs)) return;
        foreach (var running in runningJobs)
        {
            if (!_startedRoutines.Remove(running, out var routine)) continue;
            routine.Stop();
            running.callback(false);
        }
    }

    IEnumerator<Wait> Run(RunningJob running)
    {
        yield return Wait.For(running.task);
        _startedRoutines.Remove(running);
        running.callback(true);
    }

    sealed record RunningJob(IEnumerator<Wait> task, Action<bool> callback);
}
