namespace Brimlo.Game.DevTools.Samples.Levels;

/// <summary>One level of the sample list: the template of its scene objects, and whether it comes back at random.</summary>
public sealed class LevelSO
{
    public int difficulty { get; init; }

    /// <summary>The level may be played again once the list is used up.</summary>
    public bool repeat { get; init; }

    /// <summary>Builds the level under the node that it is given.</summary>
    public required Func<Node, Node> levelTemplate { get; init; }
}

/// <summary>A scene component with no behaviour, kept for scenes that place one.</summary>
public sealed class LevelManager : Component;

/// <summary>Put on a level's template; it says which level it is when it starts.</summary>
public sealed class SampleLevelComponent : Component
{
    public int i { get; init; }

    protected override void OnFirstRun() => Log.Info($"level {i}loaded");
}
