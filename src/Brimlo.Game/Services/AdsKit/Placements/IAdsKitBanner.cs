namespace Brimlo.Game.Services.AdsKit.Placements;

public interface IAdsKitBanner
{
    /// <summary>Whether the banner is wanted on screen; it may still be loading.</summary>
    bool IsBannerDisplayed(string placementName);

    /// <summary>Shows a banner again, if it has loaded.</summary>
    void DisplayBanner(string placementName);

    /// <summary>Makes the banner on first use, and shows it.</summary>
    void DisplayBanner(string placementName, BannerSetting setting, Action? adLoaded);

    void HideBanner(string placementName);

    /// <summary>Destroys a banner that has loaded.</summary>
    void DestroyBanner(string placementName);
}
