/*
 * Preloads interstitials and shows one only when it is ready at the moment of the request. A
 * display takes the turn that all full-screen ads share, stores its answers on the record and
 * calls Show. The base class matches the mediator's close or display failure to that record, and
 * the stored answer then gives the turn back and tells the caller.
 */
using Brimlo.Game.Services.BaseKit;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.AdsKit.Placements;

public sealed class MediationInterstitial(
    DeviceManager deviceManager, APublishersWrapper publisherWrapper, EventObserver observer)
    : AFullScreenPlacement<MediationInterstitial.InterstitialAd>(
        deviceManager, publisherWrapper, observer,
        AdMediator.Current.Interstitials, AdType.INTERSTITIAL, "interstitial"),
        IAdsKitInterstitial
{
    public void Setup(AdsKitSetting setting) => PlacementSetup(setting, AdPlacementType.Interstitial);

    public void PreLoadInterstitial(string placementName) => Preload(placementName, null, null);

    public bool IsInterstitialLoaded(string placementName) => IsAdLoaded(placementName);

    public void TryToDisplayInterstitial(string placementName, Action<bool> adClosed)
    {
        Precondition.CheckNotNull(adClosed, "The callback adClosed in DisplayInterstitial can't be null");
        SendTryToDisplayEvent(placementName);
        // An ad that isn't ready is refused, not loaded. If only the turn is missing, the loaded
        // ad keeps its record for a later request.
        if (!IsAdLoaded(placementName) || _publishers.FullScreen.IsTaken)
        {
            // Answered directly, without Take, because a turn that is taken belongs to another
            // request and must not be given back here.
            adClosed(false);
            return;
        }

        var answer = _publishers.FullScreen.Take(adClosed);
        var ad = _placementDictionary[placementName];
        // Both answers are set before Show. The first outcome removes the record, so only one of
        // them can run.
        ad.OnAdFailedToDisplay = () => answer(false);
        ad.OnAdClose = () => answer(true);
        Show(ad);
    }

    protected override InterstitialAd NewRecord(string placementName) => new(placementName, this);

    protected override void OnClosed(InterstitialAd ad) => ad.OnAdClose?.Invoke();

    public sealed class InterstitialAd(string placementName, MediationInterstitial placement)
        : FullScreenAd(placementName, placement.GetPlacementId(placementName))
    {
        public Action? OnAdClose { get; set; }
    }
}
