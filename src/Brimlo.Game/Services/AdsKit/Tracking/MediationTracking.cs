/*
 * Turns the mediator's reports on full-screen ads into tracking records, one for each load, failed
 * load, impression or payment, and passes them to the base class for sending.
 */
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.AdsKit.Tracking;

public sealed class MediationTracking(APublishersWrapper publishersWrapper)
    : AAdsKitTracking(publishersWrapper), IAdsKitTracking
{
    /// <summary>
    /// Looked up for each record, not at construction, when MediationWrapper is still inside its
    /// own constructor.
    /// </summary>
    AppTracking App => _publishersWrapper.AppTrackingData;

    public void AdMediationLoaded(AdReport mediationInfo, AdType adType) =>
        Send(RecordOf("admediation_loaded", mediationInfo, adType));

    /// <summary>
    /// No ad came, so the network name is null; the waterfall still supplies the latency and the
    /// attempts.
    /// </summary>
    public void AdMediationFailedToLoaded(AdFailure mediationInfo, AdType adType, string adUnitID) =>
        Send(new TrackingValue(App, "admediation_failed_to_load", adType, adUnitID, null, mediationInfo.Waterfall));

    public void AdMediationDisplay(AdReport mediationInfo, AdType adType) =>
        Send(RecordOf("admediation_impression", mediationInfo, adType));

    public void AdMediationRevenuePaid(AdReport mediationInfo, AdType adType) =>
        Send(new TrackingRevenueValue(App, "admediation_paid", adType, mediationInfo));

    TrackingValue RecordOf(string eventType, AdReport ad, AdType adType) =>
        new(App, eventType, adType, ad.AdUnitId, ad.NetworkName, ad.Waterfall);

    /// <summary>
    /// The same event type goes into the address and the body.
    /// </summary>
    void Send(TrackingValue record) => SendTracking(record.ToJson(), record.EventType);
}
