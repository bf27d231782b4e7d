namespace Brimlo.Game.Services.AdsKit.Placements;

public interface IAdsKitRewardedVideo
{
    void PreLoadRewardedVideo(string placementName);

    void PreLoadRewardedVideo(string placementName, Action? adLoaded, Action? adFailToLoad);

    bool IsRewardedVideoLoaded(string placementName);

    /// <summary>Loads first if need be. Answers exactly once: true when the reward came before the close.</summary>
    void DisplayRewardedVideo(string placementName, Action<bool> adClosed);
}
