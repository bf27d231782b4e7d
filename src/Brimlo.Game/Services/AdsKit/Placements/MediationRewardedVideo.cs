/*
 * Preloads and shows rewarded videos, and can hold a display request until its video has loaded.
 * DisplayRewardedVideo takes the shared full-screen turn, then either shows a loaded video or
 * stores the answer in WaitingDisplay. OnLoadEnded picks that answer up when the load succeeds or
 * fails. Once the video is asked to show, the first of reward, close or display failure removes
 * the record and gives the caller the result.
 */
using Brimlo.Game.Services.BaseKit;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.AdsKit.Placements;

public sealed class MediationRewardedVideo
    : AFullScreenPlacement<MediationRewardedVideo.RewardedAd>, IAdsKitRewardedVideo
{
    public MediationRewardedVideo(
        DeviceManager deviceManager, APublishersWrapper publisherWrapper, EventObserver observer)
        : base(deviceManager, publisherWrapper, observer, AdMediator.Current.Videos, AdType.REWARD, "Rewarded Video")
    {
        AdMediator.Current.Videos.Rewarded += ad => EventExecutor.ExecuteInUpdate(() => HandleReward(ad.AdUnitId));
    }

    public void Setup(AdsKitSetting setting) => PlacementSetup(setting, AdPlacementType.RewardedVideo);

    public void PreLoadRewardedVideo(string placementName) => Preload(placementName, null, null);

    public void PreLoadRewardedVideo(string placementName, Action? adLoaded, Action? adFailToLoad) =>
        Preload(placementName, adLoaded, adFailToLoad);

    public bool IsRewardedVideoLoaded(string placementName) => IsAdLoaded(placementName);

    public void DisplayRewardedVideo(string placementName, Action<bool> adClosed)
    {
        Precondition.CheckNotNull(adClosed);
        SendTryToDisplayEvent(placementName);
        if (_publishers.FullScreen.IsTaken)
        {
            // Refused at once, even if the video is loaded; the turn stays with the request that
            // holds it.
            adClosed(false);
        }
        else if (IsAdLoaded(placementName))
        {
            Display(_placementDictionary[placementName], _publishers.FullScreen.Take(adClosed));
        }
        else
        {
            // Creates a record, or keeps the one already loading, so the lookup on the next line
            // finds it. This relies on load reports being handled after Load returns: a failure
            // handled inside it would already have removed the record.
            PreLoadRewardedVideo(placementName);
            // The turn is held during the wait as well, so no other full-screen ad can start
            // before this one is answered.
            _placementDictionary[placementName].WaitingDisplay = _publishers.FullScreen.Take(adClosed);
        }
    }

    protected override RewardedAd NewRecord(string placementName) => new(placementName, this);

    protected override void OnClosed(RewardedAd ad) => ad.OnAdClosed?.Invoke();

    /// <summary>
    /// Runs after a load of either result. On a failure the record has already left the dictionary,
    /// so the waiting request is answered with false and not displayed.
    /// </summary>
    protected override void OnLoadEnded(RewardedAd ad)
    {
        if (ad.WaitingDisplay is not { } adClosed) return;
        // Cleared before it is used, so that a further load report can't start the same display
        // twice.
        ad.WaitingDisplay = null;
        if (ad.IsLoaded) Display(ad, adClosed);
        else adClosed(false);
    }

    void Display(RewardedAd ad, Action<bool> adClosed)
    {
        AddDisplayAdsCallback(ad.PlacementName, adClosed);
        Show(ad);
    }

    /// <summary>
    /// A reward followed by a close gives true once, because the reward has removed the record
    /// before the close arrives. A close without a reward gives false, and a reward that came after
    /// it would find no record.
    /// </summary>
    void AddDisplayAdsCallback(string placementName, Action<bool> adClosed)
    {
        var ad = _placementDictionary[placementName];
        ad.OnAdFailedToDisplay = () => adClosed(false);
        ad.OnAdClosed = () => adClosed(false);
        ad.OnAdReceivedReward = () => adClosed(true);
    }

    void HandleReward(string adUnitId)
    {
        // Taking the record here, not at the close, is what lets the game preload the next video
        // as soon as it hears of the reward.
        TakeShownRecord(adUnitId)?.OnAdReceivedReward?.Invoke();
        Debugger.Log("Rewarded Video ad received reward");
    }

    public sealed class RewardedAd(string placementName, MediationRewardedVideo placement)
        : FullScreenAd(placementName, placement.GetPlacementId(placementName))
    {
        public Action? OnAdReceivedReward { get; set; }

        public Action? OnAdClosed { get; set; }

        /// <summary>
        /// A display that waits for the load. Not among the load callbacks, which any preload replaces.
        /// </summary>
        public Action<bool>? WaitingDisplay { get; set; }
    }
}
