using System.Collections.Concurrent;
using Brimlo.Engine.Content;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Loading;
using Brimlo.Game.DevTools.Gallery;
using Brimlo.Game.DevTools.Samples;

namespace Brimlo.Game;

/// <summary>The game's entry point: its scenes, and how a stage is started on them.</summary>
public static class BrimloGame
{
    /// <summary>The scenes that <c>--scene NAME</c> runs instead of the game, on a throw-away save.</summary>
    public static IReadOnlyList<SceneDefinition> SideScenes { get; } =
    [
        new("widgets", WidgetGallery.Build),
        .. SampleScenes.All,
    ];

    /// <summary>The game's own scenes, by number.</summary>
    static IReadOnlyList<SceneDefinition> GameScenes { get; } =
    [
        new(SceneLoader.nameSceneLoader, () => LoadingLayout.Build()),
        new("Game", GameScene.Build),
    ];

    // Of the whole process: what is built and read is kept, or worth reading only once.
    static readonly ConcurrentDictionary<string, bool> warmedContent = new();

    /// <summary>
    /// Starts reading, on other threads, what the loading screen shows and what the game scene is built from, before
    /// there is a window or a stage; the game is to be started on the shipped content.
    /// </summary>
    public static void ReadAhead()
    {
        LoadingWarmUp.Start();
        WarmUp(ContentFolder.Shipped);
    }

    /// <summary>Starts painting the loading screen's pictures on other threads, for a screen this fine.</summary>
    /// <param name="pixelsPerUnit">How many real pixels one unit of the game's screen covers.</param>
    public static void PaintAhead(float pixelsPerUnit) => _ = LoadingWarmUp.Paint(pixelsPerUnit);

    /// <summary>Starts the game on the current stage; its first scene opens with the next frame.</summary>
    /// <exception cref="ArgumentException">The options name a scene that does not exist.</exception>
    public static void Start(LaunchOptions options)
    {
        LaunchOptions.Current = options;
        CodeWarmUp.Start();
        if (options.Scene is null) WarmUp(ContentFolder.Current);
        var scenes = Stage.Current.Scenes;
        foreach (var scene in options.Scene is { } name ? [FindSideScene(name)] : GameScenes) scenes.Define(scene);
        scenes.Load(0);
    }

    /// <summary>
    /// Whether the current stage has opened its first scene and no loading screen stands in front of it, so that the
    /// game takes input.
    /// </summary>
    public static bool TakesInput => Stage.Current.Scenes.Open is { Count: > 0 } open
        && !open.Any(scene => scene.Name == SceneLoader.nameSceneLoader);

    /// <summary>Once for each content folder in a process.</summary>
    static void WarmUp(ContentFolder content)
    {
        if (!warmedContent.TryAdd(content.Root, true)) return;
        _ = ModelWarmUp.Start(content);
        _ = ContentWarmUp.Start(content);
    }

    static SceneDefinition FindSideScene(string name) =>
        SideScenes.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException(
            $"There is no scene \"{name}\". The scenes are: {string.Join(", ", SideScenes.Select(scene => scene.Name))}.");
}
