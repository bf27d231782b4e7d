/*
 * Builds the kit's consent, wrapper and placements, and passes each call on to the part that
 * handles it. Initialize wires everything before it starts the wrapper, whose answer comes back
 * through InternalKitInitialized in the base class. Having parts and having an answer are separate
 * states: calls are passed on as soon as Initialize has returned, while IsKitInitialized waits for
 * the mediator.
 */
using Brimlo.Game.Services.AdsKit.Placements;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Consent;

namespace Brimlo.Game.Services.AdsKit;

/// <summary>The ads kit's one entry point. Everything else needs <see cref="Initialize"/> to have run.</summary>
public sealed class AdsKitFacade
    : AAdsKitFacade, IAdsKitConsent, IAdsKitBanner, IAdsKitInterstitial, IAdsKitRewardedVideo
{
    /// <summary>
    /// Null until Initialize has built all the parts, and set in one step, so the kit is never seen
    /// half built.
    /// </summary>
    Parts? _parts;

    public AdsKitFacade(DeviceManager deviceManager, EventObserver observer) : base(observer)
    {
        Precondition.CheckNotNull(deviceManager);
        Precondition.CheckNotNull(observer);
        DeviceManager = deviceManager;
    }

    public DeviceManager DeviceManager { get; }

    public bool ShouldDisplayConsent => Kit.Consent.ShouldDisplayConsent;

    public GdprStatus GdprStatus => Kit.Consent.GdprStatus;

    /// <summary>
    /// Every forwarding member goes through here, so a call made too early throws an exception that
    /// says why instead of a null reference.
    /// </summary>
    Parts Kit => _parts ?? throw new InvalidOperationException("The ads kit has not been initialised");

    public override void Initialize(AdsKitSetting setting)
    {
        Precondition.CheckNotNull(setting);
        // Comes first because the executor hosts the kit's routines, and RunRoutine needs its
        // instance. It does nothing when one is already active.
        EventExecutor.Initialize();
        Debugger.Log(" Initialise");

        // The same consent object goes to the wrapper and into the parts, so a choice made through
        // this facade reaches the object that the wrapper holds.
        var consent = new MediationConsent(DeviceManager);
        var wrapper = new MediationWrapper(consent, DeviceManager, setting.PublisherSetting);
        // Subscribed before the wrapper starts, so even an answer given during wrapper.Initialize
        // is not missed.
        wrapper.publisherInitialized += InternalKitInitialized;

        var banner = new MediationBanner(DeviceManager, wrapper);
        // Each placement kind receives the whole setting, before the wrapper is started.
        banner.Setup(setting);
        var interstitial = new MediationInterstitial(DeviceManager, wrapper, _adsKitObserver);
        interstitial.Setup(setting);
        var rewarded = new MediationRewardedVideo(DeviceManager, wrapper, _adsKitObserver);
        rewarded.Setup(setting);

        // Stored before the wrapper starts, so a handler of AdsKitInitialized can already use the
        // facade if the answer comes during the call below.
        _parts = new Parts(wrapper, consent, banner, interstitial, rewarded);
        wrapper.Initialize(setting.PublisherSetting);
    }

    public override void DisplayPublisherDebugger() => Kit.Wrapper.DisplayPublisherDebugger();

    public void GrantConsentGdpr() => Kit.Consent.GrantConsentGdpr();

    public void RevokeConsentGdpr() => Kit.Consent.RevokeConsentGdpr();

    public bool IsBannerDisplayed(string placementName) => Kit.Banner.IsBannerDisplayed(placementName);

    public void DisplayBanner(string placementName) => Kit.Banner.DisplayBanner(placementName);

    public void DisplayBanner(string placementName, BannerSetting setting, Action? adLoaded) =>
        Kit.Banner.DisplayBanner(placementName, setting, adLoaded);

    public void HideBanner(string placementName) => Kit.Banner.HideBanner(placementName);

    public void DestroyBanner(string placementName) => Kit.Banner.DestroyBanner(placementName);

    public void PreLoadInterstitial(string placementName) => Kit.Interstitial.PreLoadInterstitial(placementName);

    public bool IsInterstitialLoaded(string placementName) => Kit.Interstitial.IsInterstitialLoaded(placementName);

    public void TryToDisplayInterstitial(string placementName, Action<bool> adClosed) =>
        Kit.Interstitial.TryToDisplayInterstitial(placementName, adClosed);

    public void PreLoadRewardedVideo(string placementName) => Kit.Rewarded.PreLoadRewardedVideo(placementName);

    public void PreLoadRewardedVideo(string placementName, Action? adLoaded, Action? adFailToLoad) =>
        Kit.Rewarded.PreLoadRewardedVideo(placementName, adLoaded, adFailToLoad);

    public bool IsRewardedVideoLoaded(string placementName) => Kit.Rewarded.IsRewardedVideoLoaded(placementName);

    public void DisplayRewardedVideo(string placementName, Action<bool> adClosed) =>
        Kit.Rewarded.DisplayRewardedVideo(placementName, adClosed);

    /// <summary>
    /// Typed by interface or base class, so the forwarding members depend on the mediation classes
    /// only where Initialize creates them.
    /// </summary>
    sealed record Parts(
        APublishersWrapper Wrapper,
        IAdsKitConsent Consent,
        IAdsKitBanner Banner,
        IAdsKitInterstitial Interstitial,
        IAdsKitRewardedVideo Rewarded);
}
