using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Publishing;
using Brimlo.Protocol.Publisher;
using Brimlo.Providers.Analytics;
using static Brimlo.Game.Services.Publishing.AppTrackingTransparency;
using InstallationIdProvider = Brimlo.Game.Services.Publishing.InstallationIdProvider;

namespace Brimlo.Game.Services.Events;

/// <summary>
/// Posts events in batches, once none has been raised for a moment. While the server cannot be reached they wait in a
/// file and go out with the next batch. A batch is posted once, whatever becomes of it.
/// </summary>
public sealed class GameEventSender : Component, IGameEventSender
{
    public const int MaximumNumberOfEventsPersisted = 500;

    const float SendJobDebounceTime = 1.5f;
    const string EventSdkVersion = "0.04.00";

    readonly GameEventStorage _eventStorage = new();
    readonly List<Event> _pendingEvents = [];
    readonly List<Event> _unposted = [];
    readonly List<EventInterceptor> _interceptors = [];
    List<Event> _persistedEvents = [];
    bool _isRelease;
    Attribution? _attribution;
    string? _installationId;
    Routine? _sendJob;
    Routine? _postJob;

    /// <summary>The data registry's publishing settings.</summary>
    public required PublishingConfig PublishingConfig { get; init; }

    public EnumLogLevel logLevel { get; init; }

    public string InstallationId => _installationId ?? throw NotInitialised();

    ZrvPublishingConfig Settings => PublishingConfig.ConfigObject;

    public static bool IsNetworkReachable() => ServerLink.Current.IsReachable;

    public static bool IsEditor() => false;

    public static string GetVendorId() => "android-vendor-id";

    public static string FormatATTStatus(AuthorizationStatus status) => Enum.IsDefined(status)
        ? status.ToString().ToLowerInvariant()
        : throw new ArgumentOutOfRangeException(null, "Unknown ATT status " + status);

    public void Init(bool isRelease)
    {
        _isRelease = isRelease;
        _installationId = new InstallationIdProvider().GetInstallationId();
        _persistedEvents = _eventStorage.GetSavedEvents();
        StartAttribution();

        AdvertisingIdUtils.GetAsyncAdvertisingId(id => SendEvent("advertising_id", id));
        SendEvent("app_ids", JsonText.Write(new OrderedDictionary<string, string>
        {
            ["app_key"] = GetPrototypeKey(),
            ["bundle"] = ServiceSettings.Current.BundleId,
            ["event_sdk_version"] = EventSdkVersion,
        }));
    }

    public void SendEvent(string eventType, string value)
    {
        if (logLevel == EnumLogLevel.high) Log.Info($"[event]..::Event Send::..{eventType}\n{value}");
        else if (logLevel == EnumLogLevel.low) Log.Info("..::Event Send::.." + eventType);
        SendEvent(new Event.Builder(eventType, value));
    }

    public void SendEvent(Event.Builder eventBuilder)
    {
        eventBuilder
            .Put("installation_id", InstallationId)
            .Put("local_ts_millis", WallClock.UtcNow.ToUnixTimeMilliseconds())
            .Put("online", IsNetworkReachable())
            .Put("vendor_id", GetVendorId())
            .Put("attribution_id", (_attribution ?? throw NotInitialised()).Id);
        foreach (var interceptor in _interceptors) interceptor.Intercept(eventBuilder);
        _pendingEvents.Add(eventBuilder.Build());

        if (IsNetworkReachable())
        {
            _sendJob?.Stop();
            _sendJob = StartRoutine(SendWhenQuiet());
        }
        else
        {
            PersistPendingEvents();
            Log.Info("-----------------No internet");
        }
    }

    public void AddInterceptor(EventInterceptor interceptor)
    {
        if (!_interceptors.Exists(known => ReferenceEquals(known, interceptor))) _interceptors.Add(interceptor);
    }

    public string GetPrototypeKey() => PublishingConfig.GetSetting(PropertiesEnum.PrototypeKey);

    public void EnableTrackingTransparency(bool enabled) => Log.Warning(enabled
        ? "ATT is currently only supported on iOs"
        : "App Tracking Transparency isn't desired, make sure this is normal");

    /// <summary>Posts all that waits, without waiting for a quiet moment.</summary>
    public void ForceSendStoredEvents() => SendJobs();

    /// <summary>
    /// Puts the events that wait for a quiet moment, or for their part of a burst to be posted, into the file, where
    /// the next start finds them. A post could not outlive this sender, which a reload tears down with its scene.
    /// </summary>
    public void StorePendingEvents()
    {
        _sendJob?.Stop();
        _sendJob = null;
        _postJob?.Stop();
        _postJob = null;
        KeepUnposted();
        PersistPendingEvents();
    }

    void StartAttribution()
    {
        const PropertiesEnum key = PropertiesEnum.AttributionDevKey;
        if (!Settings.Properties.TryGetValue(key, out var devKey))
            throw new KeyNotFoundException("Key not found, check config object : " + key);

        _attribution = new Attribution(devKey.Value) { CustomerUserId = InstallationId };
        _attribution.Start();
    }

    IEnumerator<Wait> SendWhenQuiet()
    {
        yield return Wait.Seconds(SendJobDebounceTime);
        // A batch that is posted to a server which has gone away is lost, so look first.
        yield return ServerLink.Current.Probe();
        SendJobs();
    }

    void SendJobs()
    {
        if (!IsNetworkReachable())
        {
            PersistPendingEvents();
            return;
        }

        Event[] batch = [.. _pendingEvents, .. _persistedEvents];
        _pendingEvents.Clear();
        if (_persistedEvents.Count > 0)
        {
            _persistedEvents.Clear();
            _eventStorage.SaveEvents(_persistedEvents);
        }
        if (batch.Length == 0) return;

        if (!_isRelease) Log.Info($"[GameEventSender] send batch of: {batch.Length} events.");
        _unposted.AddRange(batch);
        if (_postJob is not { IsDone: false }) _postJob = StartRoutine(PostInParts());
    }

    // The server takes so many events in one batch; a burst of more goes out in as many, one after another, and a
    // batch made meanwhile waits behind them, so that the server gets the events in the order one post would give.
    IEnumerator<Wait> PostInParts()
    {
        var endpoint = Settings.GetEventEndpoint(_isRelease);
        while (_unposted.Count > 0)
        {
            // A part posted to a server which has gone away is lost, as a batch is, but the parts behind it are kept.
            if (!IsNetworkReachable())
            {
                KeepUnposted();
                yield break;
            }
            var part = _unposted[..NextPartLength()];
            _unposted.RemoveRange(0, part.Count);
            yield return Wait.For(Query.POST(endpoint, Event.ToJson(part), Settings.XAppKey));
        }
    }

    // As many of the unposted events as one batch takes, by their number and by the bytes of its body.
    int NextPartLength() =>
        Event.CountWithin(_unposted, PublisherRoutes.MostEventsInBatch, PublisherRoutes.MostBatchBytes);

    // They were raised before any event that waits now, so they go ahead of those in the file.
    void KeepUnposted()
    {
        if (_unposted.Count == 0) return;
        _persistedEvents.InsertRange(0, _unposted);
        _unposted.Clear();
        SaveNewestPersisted();
    }

    // The oldest go first when the file is full.
    void PersistPendingEvents()
    {
        if (_pendingEvents.Count == 0) return;
        _persistedEvents.AddRange(_pendingEvents);
        _pendingEvents.Clear();
        SaveNewestPersisted();
    }

    void SaveNewestPersisted()
    {
        _persistedEvents.RemoveRange(0, Math.Max(0, _persistedEvents.Count - MaximumNumberOfEventsPersisted));
        _eventStorage.SaveEvents(_persistedEvents);
    }

    static InvalidOperationException NotInitialised() => new("The event sender has not been initialised");
}
