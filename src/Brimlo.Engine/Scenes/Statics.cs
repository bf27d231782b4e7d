namespace Brimlo.Engine.Scenes;

/// <summary>
/// A static value that is released when the scenes are replaced: the home of every singleton and static event.
/// <code>
/// static readonly SceneStatic&lt;Shop&gt; instance = new();
/// public static Shop? Instance => instance.Value;
///
/// static readonly SceneStatic&lt;Action&gt; opened = new();
/// public static event Action Opened { add => opened.Value += value; remove => opened.Value -= value; }
/// </code>
/// </summary>
public sealed class SceneStatic<T>() : StageStatic<T>(outlivesScenes: false);

/// <summary>A static value that outlives restarts of the scenes and ends with its stage.</summary>
public sealed class RunStatic<T>() : StageStatic<T>(outlivesScenes: true);

/// <summary>A value that is static to its readers but kept by the current stage.</summary>
public abstract class StageStatic<T>
{
    readonly int slot = StaticStore.NewSlot();
    readonly bool outlivesScenes;

    private protected StageStatic(bool outlivesScenes) => this.outlivesScenes = outlivesScenes;

    /// <summary>The value; the type's default until set, and again once a node or component held here is gone.</summary>
    public T? Value
    {
        get => Store.Cell<T>(slot).Value is var value && !typeof(T).IsValueType && value is IPerishable { IsGone: true }
            ? default
            : value;
        set => Store.Cell<T>(slot).Value = value;
    }

    /// <summary>The value, for readers that cannot work without it.</summary>
    public T Required => Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at this time.");

    StaticStore Store => outlivesScenes ? Stage.Current.RunStatics : Stage.Current.SceneStatics;
}

sealed class StaticStore
{
    static int slotCount;

    object?[] cells = [];

    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    public StaticCell<T> Cell<T>(int slot)
    {
        if (slot >= cells.Length) Array.Resize(ref cells, slot * 2 + 1);
        return (StaticCell<T>)(cells[slot] ??= new StaticCell<T>());
    }

    public void Clear() => Array.Clear(cells);
}

sealed class StaticCell<T>
{
    public T? Value;
}
