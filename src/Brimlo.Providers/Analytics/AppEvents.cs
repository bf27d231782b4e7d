using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;

namespace Brimlo.Providers.Analytics;

/// <summary>The few milestones that a social network's campaigns would be told of. They go to the log.</summary>
public static class AppEvents
{
    static readonly RunStatic<bool> isInitialized = new();

    public static bool IsInitialized => isInitialized.Value;

    /// <summary>Starts the service, and calls back in a later frame.</summary>
    public static void Initialize(Action done) => Stage.Current.Background.Post(() =>
    {
        isInitialized.Value = true;
        done();
    });

    public static void ReportActivation() => Report("activated");

    public static void Report(string name, params (string Name, object Value)[] parameters) =>
        Log.Info($"[AppEvents] {name}{string.Concat(parameters.Select(p => $" {p.Name}={p.Value}"))}");
}
