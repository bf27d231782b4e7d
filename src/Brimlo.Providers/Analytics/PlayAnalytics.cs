/*
 * Writes the game's figures to the log as lines with a common prefix. Design, progression,
 * resource and impression reports go out at once, while frame rates and errors are gathered and
 * summed up after every 60 measured seconds. Initialize supplies the options, without which no
 * frames are measured, and loads the remote values after a short delay. Errors are counted from
 * the component's creation until its destruction, through the log's own event.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Providers.Ads;

namespace Brimlo.Providers.Analytics;

public enum ProgressionStatus { Start, Complete, Fail }

public enum ResourceFlow { Source, Sink }

/// <summary>What the analytics service reports by itself.</summary>
/// <param name="Build">The version that the reports belong to.</param>
/// <param name="CriticalFrameRate">A second with fewer frames than this is critical.</param>
public sealed record AnalyticsOptions(string Build, int CriticalFrameRate)
{
    /// <summary>
    /// These switches are off unless set. They decide only what a summary reports: the figures are
    /// gathered and cleared either way.
    /// </summary>
    public bool SubmitErrors { get; init; }
    public bool SubmitAverageFrameRate { get; init; }
    public bool SubmitCriticalFrameRate { get; init; }
}

/// <summary>Design, progression and resource figures for balancing the game. They go to the log.</summary>
public sealed class PlayAnalytics : Component
{
    const string RemoteConfigFile = "settings/remote-config.json";
    const float RemoteConfigDelay = 0.5f;
    const int SecondsPerSummary = 60;

    static readonly SceneStatic<PlayAnalytics> current = new();

    Dictionary<string, string> remoteConfig = [];
    AnalyticsOptions? options;
    float secondSoFar;
    int framesThisSecond, frames, seconds, criticalSeconds, errors;

    public static PlayAnalytics Current => current.Value ??= new Node(nameof(PlayAnalytics)).Add(new PlayAnalytics());

    /// <summary>Raised once, shortly after <see cref="Initialize"/>, when the remote values can be read.</summary>
    public event Action? RemoteConfigUpdated;

    public void Initialize(AnalyticsOptions analyticsOptions)
    {
        options = analyticsOptions;
        Report($"session of build {options.Build}");
        CallLater(RemoteConfigDelay, () =>
        {
            // Assigned before the event is raised, so that handlers can already read the values.
            remoteConfig = ContentFolder.Current.Load<Dictionary<string, string>>(RemoteConfigFile);
            RemoteConfigUpdated?.Invoke();
        });
    }

    /// <summary>
    /// Call it once: a second call would have each impression reported twice.
    /// </summary>
    public void SubscribeToAdImpressions()
    {
        AdMediator.Current.Interstitials.Paid += ReportImpression;
        AdMediator.Current.Videos.Paid += ReportImpression;
    }

    /// <summary>
    /// Null for an unknown key, and for any key until the remote values have loaded.
    /// </summary>
    public string? GetRemoteValue(string key) => remoteConfig.GetValueOrDefault(key);

    public void ReportDesign(string id) => Report("design " + id);

    public void ReportProgression(ProgressionStatus status, string progression) =>
        Report($"progression {status} {progression}");

    public void ReportResource(ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        Report($"resource {flow} {amount} {currency} {itemType}:{itemId}");

    protected override void OnCreated() => Node.Stage.Log.Written += CountError;

    protected override void OnDestroyed() => Node.Stage.Log.Written -= CountError;

    protected override void OnFrame()
    {
        if (options is null) return;
        framesThisSecond++;
        secondSoFar += Time.RealDelta;
        // A measured second ends with the first frame that reaches it, so it may run longer.
        // Dividing by the real length corrects for that: 30 frames in 1.5 seconds count as a rate
        // of 20.
        if (secondSoFar < 1) return;

        if (framesThisSecond / secondSoFar < options.CriticalFrameRate) criticalSeconds++;
        frames += (int)MathF.Round(framesThisSecond / secondSoFar);
        (framesThisSecond, secondSoFar) = (0, 0);
        // Summarise sets the count back to zero, without which this equality would not be met
        // again.
        if (++seconds == SecondsPerSummary) Summarise(options);
    }

    void Summarise(AnalyticsOptions wanted)
    {
        // Whole-number division drops the fraction: 3590 frames over 60 seconds give 59.
        if (wanted.SubmitAverageFrameRate) Report($"average frame rate {frames / seconds}");
        if (wanted.SubmitCriticalFrameRate && criticalSeconds > 0) Report($"critical seconds {criticalSeconds}");
        // The exchange comes first, so the count is cleared even when errors are not submitted.
        // Reading and clearing in one step loses no error logged meanwhile on another thread.
        if (Interlocked.Exchange(ref errors, 0) is > 0 and var count && wanted.SubmitErrors) Report($"errors {count}");
        (frames, seconds, criticalSeconds) = (0, 0, 0);
    }

    void CountError(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error) Interlocked.Increment(ref errors);
    }

    static void ReportImpression(AdReport ad) => Report($"impression {ad.NetworkName} {ad.AdUnitId} {ad.Revenue}");

    /// <summary>
    /// Logged as information, so a report never adds to the error count.
    /// </summary>
    static void Report(string text) => Log.Info("[Analytics] " + text);
}
