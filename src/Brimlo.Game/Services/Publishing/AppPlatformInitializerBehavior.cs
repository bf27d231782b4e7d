using Brimlo.Providers.Analytics;

namespace Brimlo.Game.Services.Publishing;

/// <summary>Starts the crash reporter once it is known to have what it needs. Nothing waits for this.</summary>
public sealed class AppPlatformInitializerBehavior : Component
{
    protected override void OnCreated() => Node.Stage.Background.Await(CrashReporter.CheckDependencies(), status =>
    {
        if (status == ReporterStatus.Available) _ = CrashReporter.Current;
        else Log.Warning("Could not resolve all app-platform dependencies: " + status);
    });
}
