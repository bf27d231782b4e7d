namespace Brimlo.Game.Services.AdsKit;

/// <summary>Actions that any thread may add and that the game's thread runs.</summary>
public sealed class ActionQueue
{
    readonly List<Action?> adEventsQueue = [];
    volatile bool adEventsQueueEmpty = true;

    public void Add(Action? action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Add(action);
            adEventsQueueEmpty = false;
        }
    }

    /// <summary>Runs what has been added so far. An action that throws is logged, and the rest still run.</summary>
    public void Drain()
    {
        if (adEventsQueueEmpty) return;

        Action?[] actions;
        lock (adEventsQueue)
        {
            actions = [.. adEventsQueue];
            adEventsQueue.Clear();
            adEventsQueueEmpty = true;
        }
        foreach (var action in actions) Guard.Run(action);
    }
}
