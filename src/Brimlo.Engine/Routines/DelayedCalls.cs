/*
 * Holds callbacks until the stage's scaled clock reaches their due time. Cancel and RunDue only
 * empty an entry's Call, and the sweep that ends RunDue removes entries, so indexes hold while
 * callbacks add or cancel.
 */
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Routines;

/// <summary>Calls that wait for a moment of scaled time, whether or not their owner is active.</summary>
sealed class DelayedCalls
{
    readonly List<Entry> pending = [];

    public void Add(IPerishable owner, float seconds, Action call) =>
        pending.Add(new Entry(owner, Stage.Current.FrameClock.Now + seconds) { Call = call });

    public void Cancel(IPerishable owner, Action? call)
    {
        foreach (var entry in pending)
        {
            if (entry.Owner == owner && (call is null || call == entry.Call)) entry.Call = null;
        }
    }

    public void RunDue()
    {
        double now = Stage.Current.FrameClock.Now;
        // Goes in order of adding, not of due time. Calls added by a callback lie past count and
        // wait for the next pass, even with zero delay.
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            var entry = pending[i];
            if (entry.Due > now || entry.Owner.IsGone) continue;
            var call = entry.Call;
            entry.Call = null;
            Guard.Run(call);
        }
        pending.RemoveAll(static entry => entry.Call is null || entry.Owner.IsGone);
    }

    sealed record Entry(IPerishable Owner, double Due)
    {
        public Action? Call { get; set; }
    }
}
