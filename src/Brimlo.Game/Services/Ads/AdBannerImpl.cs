/*
 * Shows or hides one banner placement through the kit, asking the strategy at each call, so a
 * player who has had ads removed gets the banner hidden instead.
 */
using Brimlo.Game.Services.AdsKit.Placements;

namespace Brimlo.Game.Services.Ads;

public sealed class AdBannerImpl(IAdsKitBanner kit, string placement, IAdsStrategy strategy) : IAdBanner
{
    static readonly BannerSetting Setting = new(BannerPosition.Bottom, Color.Black);

    bool _isCreated;

    public void ShowBanner()
    {
        if (strategy.HasNoAds())
        {
            HideBanner();
        }
        else if (_isCreated)
        {
            kit.DisplayBanner(placement);
        }
        else
        {
            // Only the first display passes the setting; later ones, even after HideBanner, name
            // just the placement.
            kit.DisplayBanner(placement, Setting, adLoaded: null);
            _isCreated = true;
        }
    }

    public void HideBanner() => kit.HideBanner(placement);
}
