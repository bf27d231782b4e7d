namespace Brimlo.Engine.Scenes;

/// <summary>A named group of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
}

/// <summary>How a scene is made: <paramref name="Build"/> creates its nodes and components.</summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>A load or unload that has been asked for. It is carried out at the start of the next frame.</summary>
public sealed class SceneRequest
{
    internal SceneRequest(Action apply) => Apply = apply;

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0;

    internal Action Apply { get; }
}
