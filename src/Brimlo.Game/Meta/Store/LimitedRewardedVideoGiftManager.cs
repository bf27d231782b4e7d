namespace Brimlo.Game.Meta.Store;

/// <summary>How often each store item can still be had for a video today.</summary>
public interface LimitedRewardedVideoGiftManager
{
    int GetRemainingRewardedVideoGiftLeft(string id);

    void UsedRewardVideoGift(string id);
}
