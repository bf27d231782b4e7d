using Brimlo.Engine.Logging;

namespace Brimlo.Engine.Scenes;

/// <summary>The scenes that a stage knows, numbered in the order of their definition, and those that are open.</summary>
public sealed class SceneList
{
    readonly Stage stage;
    readonly List<SceneDefinition> definitions = [];
    readonly List<Scene> open = [];
    readonly Queue<SceneRequest> requests = new();

    internal SceneList(Stage stage) => this.stage = stage;

    public IReadOnlyList<Scene> Open => open;

    /// <summary>Holds the nodes that are kept across loads, and those made while no scene is open.</summary>
    internal Scene Persistent { get; } = new("Persistent");

    /// <summary>The scene that takes new root nodes: the one opened last.</summary>
    internal Scene Receiving => open.Count > 0 ? open[^1] : Persistent;

    /// <summary>Gives the next scene number to a scene.</summary>
    public void Define(SceneDefinition definition) => definitions.Add(definition);

    /// <summary>Replaces all open scenes, releasing every <see cref="SceneStatic{T}"/>.</summary>
    public SceneRequest Load(int index)
    {
        var definition = definitions[index];
        return Request(() =>
        {
            Close(open.ToArray());
            stage.ReleaseSceneState();
            Build(definition);
        });
    }

    /// <summary>Opens a scene beside those that are open.</summary>
    public SceneRequest LoadAdditive(int index)
    {
        var definition = definitions[index];
        return Request(() => Build(definition));
    }

    /// <summary>Closes the open scene of that name, if there is one.</summary>
    public SceneRequest Unload(string name) => Request(() => Close([.. open.Where(scene => scene.Name == name)]));

    /// <summary>The first component of a type in any scene, or null. It searches: keep it off the frame's path.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type in any scene, in tree order.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        open.Append(Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllBelow<T>(includeInactive));

    internal void ApplyRequests()
    {
        for (int waiting = requests.Count; waiting > 0; waiting--)
        {
            var request = requests.Dequeue();
            Guard.Run(request.Apply);
            request.IsDone = true;
        }
    }

    internal void DestroyEverything() => Close([.. open, Persistent]);

    SceneRequest Request(Action apply)
    {
        var request = new SceneRequest(apply);
        requests.Enqueue(request);
        return request;
    }

    void Build(SceneDefinition definition)
    {
        open.Add(new Scene(definition.Name));
        using (Node.Assembling()) definition.Build();
        StartTrace.Mark($"the scene {definition.Name} is built");
    }

    void Close(Scene[] scenes)
    {
        foreach (var root in scenes.SelectMany(scene => scene.Roots).ToArray()) root.Destroy();
        stage.Lifecycle.FinishDestruction();
        open.RemoveAll(scenes.Contains);
    }
}
