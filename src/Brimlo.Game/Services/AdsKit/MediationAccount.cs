using Brimlo.Engine.Content;

namespace Brimlo.Game.Services.AdsKit;

/// <summary>A placement's ad unit on each platform.</summary>
public sealed record AdUnits(string Android, string Ios);

/// <summary>The game's account with the mediator.</summary>
/// <param name="SdkKey">Names the account to the mediator.</param>
/// <param name="AppId">Names the app to the ad tracking service.</param>
/// <param name="Banner">The banner's ad units.</param>
/// <param name="Interstitial">The interstitial's ad units.</param>
/// <param name="Rewarded">The rewarded video's ad units.</param>
/// <param name="ConsentLinks">The pages that the consent dialog links to, by link id.</param>
public sealed record MediationAccount(
    string SdkKey,
    string AppId,
    AdUnits Banner,
    AdUnits Interstitial,
    AdUnits Rewarded,
    Dictionary<string, string> ConsentLinks)
{
    static readonly RunStatic<MediationAccount> current = new();

    public static MediationAccount Current =>
        current.Value ??= ContentFolder.Current.Load<MediationAccount>("settings/ads.json");
}
