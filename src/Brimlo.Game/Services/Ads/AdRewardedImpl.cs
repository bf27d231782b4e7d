using Brimlo.Game.Services.AdsKit.Placements;

namespace Brimlo.Game.Services.Ads;

/// <summary>Keeps a video loading or loaded at all times. Videos stay on offer after ads have been removed.</summary>
public sealed class AdRewardedImpl : IAdRewarded
{
    readonly IAdsKitRewardedVideo _kit;
    readonly string _placement;

    public AdRewardedImpl(IAdsKitRewardedVideo kit, string placement)
    {
        _kit = kit;
        _placement = placement;
        PreloadRewarded();
    }

    public bool RewardedLoaded => _kit.IsRewardedVideoLoaded(_placement);

    /// <summary>The kit's side of the videos.</summary>
    public IAdsKitRewardedVideo CreateRewarded() => _kit;

    public void PreloadRewarded() => _kit.PreLoadRewardedVideo(_placement);

    public void PreloadRewarded(Action? loadComplete, Action? loadFail) =>
        _kit.PreLoadRewardedVideo(_placement, loadComplete, loadFail);

    public void ShowRewarded(Action<bool>? callback) => _kit.DisplayRewardedVideo(_placement, success =>
    {
        callback?.Invoke(success);
        RewardedHasDisplayed();
    });

    void RewardedHasDisplayed() => PreloadRewarded();
}
