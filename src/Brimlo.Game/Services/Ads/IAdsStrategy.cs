namespace Brimlo.Game.Services.Ads;

/// <summary>The rules on when ads that the player did not ask for may show.</summary>
public interface IAdsStrategy
{
    bool ShouldDisplayInterstitial();

    void InterstitialDisplayed();

    void RewardVideoDisplayed();

    void OnGamePlayed();

    bool ShouldDisplayBanner();

    bool HasNoAds();
}
