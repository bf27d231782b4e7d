using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Store;

// The two kinds that cost nothing: so many videos a day, and free coins on a cooldown.
public sealed partial class IAPContainer
{
    public const int CooldownSeconds = 6 * 60 * 60;

    bool _hasReappeared;
    int? _secondsShown;

    public Image? WatchRV { get; init; }
    public Label? RewardVideoRemainingCountText { get; init; }

    /// <summary>The preference that holds the end of a free item's cooldown.</summary>
    public string SpecialOfferCode { get; init; } = "SpecialOffer";

    /// <summary>The <see cref="StoreClock"/>'s time at which a free item can be had again.</summary>
    public int SpecialOfferAvailability
    {
        get => Preferences.Current.GetInt(SpecialOfferCode);
        private set => Preferences.Current.SetInt(SpecialOfferCode, value);
    }

    public bool IsCoolingDown => SpecialOfferAvailability > StoreClock.Now;

    bool IsGift => Data.Type is IAPType.RV or IAPType.FreeWithTimer;

    int VideosLeft => Game.LimitedRewardedVideoGiftManager.GetRemainingRewardedVideoGiftLeft(Data.Key);

    public void UpdateRemainingRewardedVideo(int count)
    {
        if (count <= 0) HideItem();
        else RewardVideoRemainingCountText?.Text = $"{count}";
    }

    protected override void OnEnabled() => _hasReappeared = true;

    protected override void OnFrame()
    {
        // Another copy may have been used while this one was out of sight.
        if (_hasReappeared && IsGift && ShopManager.INSTANCE.IsInitialized()) RefreshGift();
        _hasReappeared = false;
        if (Data.Type == IAPType.FreeWithTimer) ShowCooldown();
    }

    void RefreshGift()
    {
        if (Data.Type != IAPType.RV) return;
        TextPrice.Text = "";
        WatchRV?.Shown();
        UpdateRemainingRewardedVideo(VideosLeft);
    }

    void ShowCooldown()
    {
        int seconds = Math.Max(0, SpecialOfferAvailability - StoreClock.Now);
        if (seconds == _secondsShown) return;
        _secondsShown = seconds;
        TextPrice.Text = seconds == 0 ? "Free" : StoreClock.Countdown(TimeSpan.FromSeconds(seconds));
    }

    bool TryStartCooldown()
    {
        if (IsCoolingDown)
        {
            Log.Info("Not available yet");
            return false;
        }

        SpecialOfferAvailability = StoreClock.Now + CooldownSeconds;
        Log.Info(" available ");
        return true;
    }

    bool HasVideoLeft()
    {
        int left = VideosLeft;
        UpdateRemainingRewardedVideo(left);
        return left > 0;
    }

    void CountVideo()
    {
        Game.LimitedRewardedVideoGiftManager.UsedRewardVideoGift(Data.Key);
        UpdateRemainingRewardedVideo(VideosLeft);
    }
}
