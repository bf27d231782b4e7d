namespace Brimlo.Game.Services.AdsKit.Placements;

public interface IAdsKitInterstitial
{
    void PreLoadInterstitial(string placementName);

    bool IsInterstitialLoaded(string placementName);

    /// <summary>Answers exactly once: true when the ad was shown and has closed.</summary>
    void TryToDisplayInterstitial(string placementName, Action<bool> adClosed);
}
