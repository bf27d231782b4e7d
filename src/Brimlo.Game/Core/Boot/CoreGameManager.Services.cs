/*
 * Starts and holds the publisher's services: analytics, session pings, events and frame rate
 * reports. The boot calls StartAnalytics before anything else is initialised, StartServices once
 * the managers are ready, and AskForTrackingPermission after the first new game. The device,
 * currency and ad services are instead made at first use and then kept.
 */
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Events;
using Brimlo.Game.Services.Feeders;
using Brimlo.Game.Services.Pings;
using Brimlo.Game.Services.Publishing;
using Brimlo.Providers.Analytics;
using Brimlo.Providers.Device;
using InstallationIdProvider = Brimlo.Game.Services.Publishing.InstallationIdProvider;

namespace Brimlo.Game.Core.Boot;

// The publisher services that the boot starts and the core owns.
public sealed partial class CoreGameManager
{
    const int AnalyticsCriticalFrameRate = 30;

    readonly CriticalFramerateEventSender _criticalFramerateEventSender = new CriticalFramerateEventSenderImpl();
    SessionPinger? _sessionPinger;

    public required EventManager EventManager { get; init; }

    public DeviceManager DeviceManager => field ??= DeviceModule.ProvideDeviceManager();

    /// <summary>
    /// Made late because it needs the two currency statistics from CoreData, which a field
    /// initialiser could not reach.
    /// </summary>
    public CurrencyManager CurrencyManager => field ??= new CurrencyManagerImpl(EventManager,
        CoreData.getInfoGamestat(EnumGamestatTypeStd.SoftCurrency),
        CoreData.getInfoGamestat(EnumGamestatTypeStd.HardCurrency));

    AdsEventStrategy AdsEventStrategy => field ??= new AdsEventStrategyImpl(EventManager);

    static void StartAnalytics()
    {
        PlayAnalytics.Current.Initialize(new AnalyticsOptions(DeviceFacts.AppVersion, AnalyticsCriticalFrameRate)
        {
            SubmitErrors = true,
            SubmitAverageFrameRate = true,
            SubmitCriticalFrameRate = true,
        });
        PlayAnalytics.Current.SubscribeToAdImpressions();
    }

    void StartServices()
    {
        var settings = ServiceSettings.Current;
        // The template's release flag picks the ping settings, while the event services below go
        // by the live options.
        _sessionPinger = new SessionPingerImpl(this, new InstallationIdProvider().GetInstallationId(),
            settings.Ping.For(CoreData.OptionsTemplate.isRelease), settings.AppId, DeviceManager.GetDeviceTarget(),
            SessionPingerImpl.DefaultPingDelay);
        _sessionPinger.StartPing();

        EventManager.Init(this, GameOptions.isRelease);
        // Relies on the EventManager initialised just above and the FpsManager initialised in
        // InitManagers.
        _criticalFramerateEventSender.Init(
            EventManager, this, FpsManager, GameOptions.CriticalFpsLimit, GameOptions.isRelease);
    }

    void AskForTrackingPermission()
    {
        // Version 14.5 is the lowest that gets the call; on 14.4 nothing happens.
        if (AppTrackingTransparency.IsOsVersionAtLeast(14, 5)) EventManager.EnableTrackingTransparency(true);
    }
}
