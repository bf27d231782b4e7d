/*
 * Starts the ads kit and offers its banner, interstitial and rewarded placements to the game. Init
 * builds the facade, then the three wrappers around it, and starts a routine that raises
 * OnSdkInitialized once the mediator has answered. Until Init has run, the placements and
 * DisplayGdprIfNeeded throw, while Initialized is simply false.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Services.AdsKit;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Consent;
using static Brimlo.Game.Services.Ads.AdsKitConstants;

namespace Brimlo.Game.Services.Ads;

public sealed class AdsManagerImpl(DeviceManager deviceManager, IAdsStrategy adsStrategy) : IAdsManager
{
    AdsKitFacade? _facade;
    IAdBanner? _banner;
    IAdInterstitial? _interstitial;
    IAdRewarded? _rewarded;

    public event Action? OnSdkInitialized;

    public IAdBanner Banner => _banner ?? throw NotInitialised();

    public IAdInterstitial Interstitial => _interstitial ?? throw NotInitialised();

    public IAdRewarded Rewarded => _rewarded ?? throw NotInitialised();

    public bool Initialized => _facade is { IsKitInitialized: true };

    public void Init()
    {
        var core = CoreGameManager.Instance;
        _facade = new AdsKitFacade(deviceManager, core.EventManager.SendEvent);
        // Must come before the wrappers below: the interstitial and rewarded constructors preload
        // at once, and the facade throws until it has been initialised.
        _facade.Initialize(NewSetting());

        _banner = new AdBannerImpl(_facade, BannerPlacement, adsStrategy);
        _interstitial = new AdInterstitialImpl(_facade, InterstitialPlacement, adsStrategy);
        _rewarded = new AdRewardedImpl(_facade, RewardedPlacement);
        core.StartRoutine(AnnounceWhenInitialized());
    }

    public void DisplayGdprIfNeeded(GdprDisplayer gdprDisplayer, Action completionCallback)
    {
        // Checked first, so a call before Init throws even for a player without ads.
        var facade = _facade ?? throw NotInitialised();
        // With ads removed, the player is not asked for consent and nothing is preloaded here; the
        // callback runs at once.
        if (adsStrategy.HasNoAds()) completionCallback();
        else if (facade.ShouldDisplayConsent) gdprDisplayer.DisplayGdpr(facade, PreloadAndComplete);
        else PreloadAndComplete();

        // Shared by the two paths on which ads are on. Both loads are requested before the
        // callback, so the caller continues with them already under way.
        void PreloadAndComplete()
        {
            Interstitial.PreloadInterstitial();
            Rewarded.PreloadRewarded();
            completionCallback();
        }
    }

    static AdsKitSetting NewSetting()
    {
        var logLevel = LaunchOptions.Current.IsDev ? LogLevel.LOG : LogLevel.NONE;
        var publisher = new MediationSetting(logLevel, new InstallationIdProvider().GetInstallationId(), AppId);
        return new AdsKitSetting(publisher,
        [
            new(BannerPlacement, AndroidBannerPlacementId, IosBannerPlacementId, AdPlacementType.Banner),
            new(InterstitialPlacement, AndroidInterstitialPlacementId, IosInterstitialPlacementId,
                AdPlacementType.Interstitial),
            new(RewardedPlacement, AndroidRewardedPlacementId, IosRewardedPlacementId, AdPlacementType.RewardedVideo),
        ]);
    }

    IEnumerator<Wait> AnnounceWhenInitialized()
    {
        // Initialized also turns true when the mediator reports failure, so the event tells that
        // start-up is over, not that ads will come.
        yield return Wait.Until(() => Initialized);
        OnSdkInitialized?.Invoke();
    }

    static InvalidOperationException NotInitialised() => new("The ads manager has not been initialised");
}
