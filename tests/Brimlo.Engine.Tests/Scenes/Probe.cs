/*
 * Records the callbacks a component receives, in order, as label plus name.
 */
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Tests.Scenes;

/// <summary>Writes down its callbacks, and can do something in each.</summary>
sealed class Probe(List<string>? calls = null, string label = "") : Component
{
    /// <summary>
    /// Runs after the call is written down, so a callback that throws here is still recorded.
    /// </summary>
    public Action<string>? During { get; set; }
    /// <summary>
    /// Probes given the same list show their order relative to one another; the label tells them
    /// apart.
    /// </summary>
    public List<string> Calls { get; } = calls ?? [];

    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnFirstRun() => Note("first");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnFixedStep() => Note("fixed");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");

    void Note(string call)
    {
        Calls.Add(label + call);
        During?.Invoke(call);
    }
}
