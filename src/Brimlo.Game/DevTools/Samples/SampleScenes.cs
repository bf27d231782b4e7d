namespace Brimlo.Game.DevTools.Samples;

/// <summary>The sample scenes that <c>--scene NAME</c> runs.</summary>
public static class SampleScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("sample-events", SampleManagerScenes.Events),
        new("sample-pooling", SampleManagerScenes.Pooling),
        new("sample-stats", SampleComponentScenes.Statistics),
        new("sample-transitions", SampleComponentScenes.Transitions),
        new("sample-effects", SampleComponentScenes.Effects),
        new("sample-flags", SampleComponentScenes.Flags),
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
