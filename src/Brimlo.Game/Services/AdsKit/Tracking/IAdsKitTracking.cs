using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.AdsKit.Tracking;

/// <summary>Reports what becomes of full-screen ads to the ad tracking service.</summary>
public interface IAdsKitTracking
{
    void AdMediationLoaded(AdReport mediationInfo, AdType adType);

    void AdMediationFailedToLoaded(AdFailure mediationInfo, AdType adType, string adUnitID);

    void AdMediationDisplay(AdReport mediationInfo, AdType adType);

    void AdMediationRevenuePaid(AdReport mediationInfo, AdType adType);
}
