namespace Brimlo.Game.Services.AdsKit;

/// <summary>
/// Runs the mediator's reports in the next frame, in the order they came, and hosts the kit's routines.
/// </summary>
public sealed class EventExecutor : Component
{
    public const string NodeName = "AdsKitMainThreadExecutor";

    static readonly RunStatic<EventExecutor> instance = new();
    static readonly SceneStatic<ActionQueue> queue = new();

    /// <summary>Other threads have no stage to find the queue by: hand them this.</summary>
    public static ActionQueue Queue => queue.Value ??= new ActionQueue();

    public static bool IsActive() => instance.Value is not null;

    public static void Initialize()
    {
        if (IsActive()) return;
        var node = new Node(NodeName);
        node.KeepAcrossScenes();
        instance.Value = node.Add(new EventExecutor());
    }

    public static void ExecuteInUpdate(Action? action) => Queue.Add(action);

    /// <summary>Queues the raising of an event that may have no handlers.</summary>
    public static void InvokeInUpdate(Action? eventParam) => ExecuteInUpdate(() => eventParam?.Invoke());

    public static Routine RunRoutine(IEnumerator<Wait> steps) => instance.Required.StartRoutine(steps);

    public static void StopRoutine(Routine routine) => routine.Stop();

    protected override void OnFrame() => queue.Value?.Drain();

    protected override void OnDisabled()
    {
        if (instance.Value == this) instance.Value = null;
    }
}
