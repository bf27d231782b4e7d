/*
 * Names the three placements and reads their ad units and the app's id from the current mediation
 * account. AdsManagerImpl ties names to units when it builds the kit's setting, then uses the same
 * names for every call.
 */
using Brimlo.Game.Services.AdsKit;

namespace Brimlo.Game.Services.Ads;

/// <summary>The game's placements. Their ad units and the app's key are settings.</summary>
public static class AdsKitConstants
{
    public const string BannerPlacement = "banner";
    public const string InterstitialPlacement = "interstitial";
    public const string RewardedPlacement = "rewarded";

    /// <summary>
    /// This and the ids below are read from the account at each access, not cached.
    /// </summary>
    public static string AppId => MediationAccount.Current.AppId;

    public static string AndroidBannerPlacementId => MediationAccount.Current.Banner.Android;
    public static string IosBannerPlacementId => MediationAccount.Current.Banner.Ios;
    public static string AndroidInterstitialPlacementId => MediationAccount.Current.Interstitial.Android;
    public static string IosInterstitialPlacementId => MediationAccount.Current.Interstitial.Ios;
    public static string AndroidRewardedPlacementId => MediationAccount.Current.Rewarded.Android;
    public static string IosRewardedPlacementId => MediationAccount.Current.Rewarded.Ios;
}
