/*
 * Pairs each sample scene's name with the method that builds it, gathered from the sample
 * namespaces into one list. A scene that is not entered here cannot be found through this list,
 * even if its builder exists.
 */
namespace Brimlo.Game.DevTools.Samples;

/// <summary>The sample scenes that <c>--scene NAME</c> runs.</summary>
public static class SampleScenes
{
    /// <summary>
    /// The entries hold references to the builders and call none of them, so reading the list
    /// creates no nodes; a builder must therefore fit the delegate that SceneDefinition takes.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("sample-events", Managers.SampleManagerScenes.Events),
        new("sample-pooling", Managers.SampleManagerScenes.Pooling),
        new("sample-stats", Components.SampleComponentScenes.Statistics),
        new("sample-transitions", Components.SampleComponentScenes.Transitions),
        new("sample-effects", Components.SampleComponentScenes.Effects),
        new("sample-flags", Components.SampleComponentScenes.Flags),
        new("sample-levels", Levels.LevelListScene.Build),
        new("sample-event-screen", Kits.KitScenes.Events),
        new("sample-base-kit", Kits.KitScenes.BaseKit),
        new("sample-crash", Kits.KitScenes.Crash),
        new("sample-time", Services.ServiceScenes.Time),
        new("sample-sound", Services.ServiceScenes.Sound),
        new("sample-input", Services.ServiceScenes.Input),
        new("sample-camera", Services.ServiceScenes.Camera),
        new("item-viewer", Viewer.ViewerScene.Build),
        new("kit", Modules.KitScene.Build),
    ];
}
