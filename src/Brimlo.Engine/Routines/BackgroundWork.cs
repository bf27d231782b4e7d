using System.Collections.Concurrent;
using Brimlo.Engine.Logging;

namespace Brimlo.Engine.Routines;

/// <summary>
/// Brings the results of other threads to the game's thread, at the start of a frame. Results that were meant for
/// scenes that have since been replaced are dropped.
/// </summary>
public sealed class BackgroundWork
{
    readonly List<(Task Task, Action Finish)> awaited = [];
    readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Whether an awaited task has yet to be delivered.</summary>
    public bool IsBusy => awaited.Count > 0;

    /// <summary>
    /// Calls back on the game's thread once a task has ended; without <paramref name="failed"/> its exception is logged.
    /// A virtual clock holds until then, so await only work that ends by itself.
    /// </summary>
    public void Await<T>(Task<T> task, Action<T> done, Action<Exception>? failed = null) =>
        Await((Task)task, () => done(task.Result), failed);

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task, Action done, Action<Exception>? failed = null)
    {
        awaited.Add((task, Finish));

        void Finish()
        {
            if (task.IsCompletedSuccessfully) done();
            else (failed ?? Log.Exception)(task.Exception?.InnerException ?? new TaskCanceledException(task));
        }
    }

    /// <summary>Queues a call for the game's thread. Any thread may do this.</summary>
    public void Post(Action call) => posted.Enqueue(call);

    /// <summary>Blocks until every awaited task has ended, so that the next frame delivers them all in order.</summary>
    public void WaitUntilSettled()
    {
        foreach (var (task, _) in awaited) task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    internal void Deliver()
    {
        for (int i = 0, count = awaited.Count; i < count; i++)
        {
            var (task, finish) = awaited[i];
            if (!task.IsCompleted) continue;
            awaited.RemoveAt(i--);
            count--;
            Guard.Run(finish);
        }
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var call); count--) Guard.Run(call);
    }

    internal void Abandon()
    {
        awaited.Clear();
        posted.Clear();
    }
}
