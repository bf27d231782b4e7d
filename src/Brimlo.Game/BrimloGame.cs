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

    /// <summary>Starts the game on the current stage; its first scene opens with the next frame.</summary>
    /// <exception cref="ArgumentException">The options name a scene that does not exist.</exception>
    public static void Start(LaunchOptions options)
    {
        LaunchOptions.Current = options;
        CodeWarmUp.Start();
        if (options.Scene is null)
        {
            _ = ModelWarmUp.Start(ContentFolder.Current);
            _ = ContentWarmUp.Start(ContentFolder.Current);
        }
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

    static SceneDefinition FindSideScene(string name) =>
        SideScenes.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException(
            $"There is no scene \"{name}\". The scenes are: {string.Join(", ", SideScenes.Select(scene => scene.Name))}.");
}
