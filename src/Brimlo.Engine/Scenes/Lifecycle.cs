/*
 * Decides when components get their callbacks and when doomed nodes and components go. Components
 * not yet created are queued while an assembly scope is open, and refreshed once the outermost one
 * closes. Component.Refresh calls Enlist, which lists a component under the repeating callbacks
 * its type overrides. Run walks one such list after any pending first runs, and FinishDestruction
 * empties the queue that Doom fills.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brimlo.Engine.Scenes;

[Flags]
enum Callback
{
    None = 0,
    Created = 1,
    Enabled = 2,
    FirstRun = 4,
    Frame = 8,
    LateFrame = 16,
    FixedStep = 32,
    Disabled = 64,
    Destroyed = 128,
}

/// <summary>While one is open, new components wait for their first callbacks. See <see cref="Node.Assembling"/>.</summary>
public readonly struct AssemblyScope : IDisposable
{
    readonly Lifecycle lifecycle;

    internal AssemblyScope(Lifecycle lifecycle) => (this.lifecycle = lifecycle).BeginAssembly();

    public void Dispose() => lifecycle.EndAssembly();
}

/// <summary>Keeps the components that are due a callback, so that a frame visits only those that do something.</summary>
sealed class Lifecycle
{
    static readonly Callback[] Repeating = [Callback.Frame, Callback.LateFrame, Callback.FixedStep];
    static readonly ConcurrentDictionary<Type, Callback> Overridden = new();

    /// <summary>
    /// Index i belongs to Repeating[i]. Component.Listed mirrors membership as flags, so a list and
    /// its flag must change together.
    /// </summary>
    readonly List<Component>[] running = [[], [], []];
    readonly Queue<Component> heldBack = new();
    readonly Queue<Component> awaitingFirstRun = new();
    readonly Queue<IPerishable> doomed = new();
    int openAssemblies;

    public void BeginAssembly() => openAssemblies++;

    public void EndAssembly()
    {
        if (--openAssemblies > 0 || heldBack.Count == 0) return;
        // Taken out first: a callback may assemble something of its own.
        var released = heldBack.ToArray();
        heldBack.Clear();
        foreach (var component in released) component.Refresh();
    }

    public bool HoldBack(Component component)
    {
        if (openAssemblies > 0) heldBack.Enqueue(component);
        return openAssemblies > 0;
    }

    public void Enlist(Component component)
    {
        if (!component.HasFirstRun) awaitingFirstRun.Enqueue(component);
        // A component switched off and on between runs is still listed, so only absent flags
        // count: overriding Frame and FixedStep (40) with Frame (8) listed leaves 32.
        var missing = Overridden.GetOrAdd(component.GetType(), FindOverridden) & ~component.Listed;
        for (int i = 0; i < Repeating.Length; i++)
        {
            if ((missing & Repeating[i]) != 0) running[i].Add(component);
        }
        component.Listed |= missing;
    }

    public void Doom(IPerishable victim) => doomed.Enqueue(victim);

    /// <summary>Gives one of the repeating callbacks to every running component, in the order they were enabled.</summary>
    public void Run(Callback callback)
    {
        RunFirstRuns();
        var list = running[Array.IndexOf(Repeating, callback)];
        // Those still running move to the front in order: of five entries with two stopped, kept
        // ends at 3 and two are removed. Components enlisted by a callback lie past count and wait
        // for the next run.
        int kept = 0;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsRunning && component.HasFirstRun) component.Call(callback);
            if (component.IsRunning) list[kept++] = component;
            else component.Listed &= ~callback;
        }
        list.RemoveRange(kept, count - kept);
    }

    public void FinishDestruction()
    {
        // Victims doomed by destruction callbacks are taken in the same pass.
        while (doomed.TryDequeue(out var victim))
        {
            if (victim is Node node) node.DestroyNow();
            else if (victim is Component component)
            {
                component.Perish();
                component.Node.Detach(component);
            }
        }
    }

    void RunFirstRuns()
    {
        while (awaitingFirstRun.TryDequeue(out var component))
        {
            // One stopped before its first run is dropped here, and Enlist queues it again when it
            // restarts. Switching off and on in between queues it twice, hence the second test.
            if (!component.IsRunning || component.HasFirstRun) continue;
            component.HasFirstRun = true;
            component.Call(Callback.FirstRun);
        }
    }

    static Callback FindOverridden(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        return Repeating
            .Where(callback => type.GetMethod(Component.MethodOf(callback), Protected, [])?.DeclaringType != typeof(Component))
            .Aggregate(Callback.None, (all, callback) => all | callback);
    }
}
