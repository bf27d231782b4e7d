using Brimlo.Engine.Content;

namespace Brimlo.Providers.Ads;

/// <summary>The cards on offer and how they are shown.</summary>
/// <param name="AsksForConsent">Whether the consent rules cover our players.</param>
/// <param name="InterstitialSeconds">How long an interstitial shows before it can be closed.</param>
/// <param name="VideoSeconds">How long a rewarded card must be watched.</param>
/// <param name="Cards">Shown in turn.</param>
public sealed record HouseAds(bool AsksForConsent, float InterstitialSeconds, float VideoSeconds, HouseCard[] Cards)
{
    const string File = "settings/house-ads.json";

    public static HouseAds Load(ContentFolder content)
    {
        var ads = content.Load<HouseAds>(File);
        return ads is { InterstitialSeconds: > 0, VideoSeconds: > 0 }
            ? ads
            : throw new ContentException(File, null, "an ad must show for more than 0 seconds.");
    }
}
