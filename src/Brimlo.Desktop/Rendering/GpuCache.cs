using System.Runtime.CompilerServices;

namespace Brimlo.Desktop.Rendering;

/// <summary>
/// The video-memory twins of the engine's objects: made at first use, freed once the original is collected.
/// </summary>
sealed class GpuCache<TSource, TTwin>(Func<TSource, TTwin> make)
    where TSource : class
    where TTwin : class, IDisposable
{
    readonly ConditionalWeakTable<TSource, TTwin> twins = [];
    readonly List<(WeakReference<TSource> Source, TTwin Twin)> made = [];
    int sweptAtCollection;

    public TTwin this[TSource source]
    {
        get
        {
            if (twins.TryGetValue(source, out var twin)) return twin;
            twins.Add(source, twin = make(source));
            made.Add((new WeakReference<TSource>(source), twin));
            return twin;
        }
    }

    /// <summary>Frees the twins of what is gone. A finaliser cannot: only this thread may speak to OpenGL.</summary>
    public void Sweep()
    {
        if (sweptAtCollection == GC.CollectionCount(0)) return;
        sweptAtCollection = GC.CollectionCount(0);
        for (int i = made.Count - 1; i >= 0; i--)
        {
            if (made[i].Source.TryGetTarget(out _)) continue;
            made[i].Twin.Dispose();
            made.RemoveAt(i);
        }
    }
}
