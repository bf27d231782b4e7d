/*
 * Base for a source of ads: the constructor applies the log level and prepares the tracking data,
 * and Initialize starts the source itself. A derived class reports the outcome through
 * RaiseInitialized, which AdsKitFacade listens to.
 */
using Brimlo.Game.Services.AdsKit.Placements;
using Brimlo.Game.Services.AdsKit.Tracking;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Consent;

namespace Brimlo.Game.Services.AdsKit;

/// <summary>Starts a source of ads, and holds what its placements share.</summary>
public abstract class APublishersWrapper
{
    protected APublishersWrapper(DeviceManager deviceManager, APublisherSetting setting)
    {
        Debugger.SetLogLevel(setting.LogLevel);
        AppTrackingData = new AppTracking(deviceManager, setting);
        IsDevMode = setting.isDevMode;
    }

    public event KitInitialized? publisherInitialized;

    public abstract IAdsKitInternalConsent AdsKitConsent { get; }

    public abstract IAdsKitTracking AdsKitTracking { get; }

    public AppTracking AppTrackingData { get; }

    public bool IsDevMode { get; }

    /// <summary>
    /// One instance per wrapper, so placements built on the same wrapper share it.
    /// </summary>
    public FullScreenTurn FullScreen { get; } = new();

    public abstract void Initialize(APublisherSetting setting);

    public abstract void DisplayPublisherDebugger();

    /// <summary>
    /// C# lets only the declaring class raise an event, so derived classes need this method.
    /// </summary>
    protected void RaiseInitialized(bool isInitialized) => publisherInitialized?.Invoke(isInitialized);
}
