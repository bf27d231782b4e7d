using Brimlo.Engine.Logging;
using Brimlo.Engine.Routines;

namespace Brimlo.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="Scenes.Node"/>. An exception in a callback is logged and ends only that callback.
/// </summary>
public abstract class Component : IPerishable
{
    Node? node;
    bool enabled = true;
    bool created;

    /// <summary>The node this is attached to. It is not known yet in the constructor.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>The component's own switch. It holds back the callbacks but not the routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (node is not null) Refresh();
        }
    }

    /// <summary>Whether it is enabled on an active node, and has been told so.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    internal bool HasFirstRun { get; set; }

    /// <summary>The lists of <see cref="Lifecycle"/> that hold this component.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Moves on when all routines are stopped; a routine of an earlier generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Starts a routine and runs it up to its first wait. An inactive node cannot start one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (Node.IsActiveInTree && !IsGone) return Node.Stage.Routines.Start(this, steps);
        Log.Error($"[Routine] {this} is inactive and cannot start a routine.");
        return Routine.Over;
    }

    /// <summary>Stops every routine of this component. A step in progress runs on to its next wait.</summary>
    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls back after that much scaled time, even if the node is inactive by then, unless it is gone.</summary>
    public void CallLater(float seconds, Action call) => Node.Stage.DelayedCalls.Add(this, seconds, call);

    /// <summary>Drops this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Node.Stage.DelayedCalls.Cancel(this, call);

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Node.Stage.Lifecycle.Doom(this);

    public override string ToString() => $"{node?.Name} ({GetType().Name})";

    /// <summary>Once, when the node is first active; in a scene, after the whole scene has been built.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the component starts running, the first time right after <see cref="OnCreated"/>.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame or fixed step.</summary>
    protected virtual void OnFirstRun() { }

    /// <summary>Every frame, before routines resume.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines have resumed.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Every fixed step, before physics moves.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Each time the component stops running, destruction included.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once, when a component that was created is destroyed.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Right after the component is attached or its node is moved in the tree, active or not.</summary>
    internal virtual void OnPlaced(bool keptWorldPose) { }

    internal bool IsAttached => node is not null;

    internal static string MethodOf(Callback callback) => callback switch
    {
        Callback.Frame => nameof(OnFrame),
        Callback.LateFrame => nameof(OnLateFrame),
        Callback.FixedStep => nameof(OnFixedStep),
        _ => throw new ArgumentOutOfRangeException(nameof(callback)),
    };

    internal void Attach(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{this} is already attached.");
        node = owner;
    }

    /// <summary>Brings the callbacks in line with the node's and the component's switches.</summary>
    internal void Refresh()
    {
        if (IsGone) return;
        var lifecycle = Node.Stage.Lifecycle;
        if (!Node.IsActiveInTree) StopAllRoutines();
        else if (!created)
        {
            if (lifecycle.HoldBack(this)) return;
            created = true;
            Call(Callback.Created);
        }

        bool shouldRun = enabled && Node.IsActiveInTree;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) lifecycle.Enlist(this);
        Call(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void Perish()
    {
        if (IsGone) return;
        Enabled = false;
        StopAllRoutines();
        if (created) Call(Callback.Destroyed);
        IsGone = true;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.FirstRun: OnFirstRun(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
