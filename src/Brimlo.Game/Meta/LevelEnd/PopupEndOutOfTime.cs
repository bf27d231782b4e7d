/*
 * Sells a continue for a video or for coins. Setup displays the popup and UpdateButtons picks the
 * buttons for the offer and the balance. A successful payment dismisses with true, and closing
 * dismisses with false. Watching for coins or visiting the store gives no answer, so the popup
 * stays open for another choice. Coin changes here go through SaveBalance.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Store;

namespace Brimlo.Game.Meta.LevelEnd;

/// <summary>Offers more time when the clock has run out. It answers true once that is paid for.</summary>
public sealed class PopupEndOutOfTime : PopupBase
{
    public enum OutOfTimeType
    {
        /// <summary>A video pays.</summary>
        FirstLoseOfDay,
        PayToContinue,
    }

    public const int Price = 1000;
    public const int CoinsForAVideo = 100;

    const EnumGamestatTypeStd Coins = EnumGamestatTypeStd.HardCurrency;

    public required Node ButtonPayToContinue { get; init; }
    public required Node ButtonGetCoins { get; init; }
    public required Node ButtonWatchToContinue { get; init; }
    public required Node ButtonWatchForCoins { get; init; }

    /// <summary>Reminds the player of the stars that giving up would lose.</summary>
    public required Node StarsAtStake { get; init; }

    public GameOverBehavior? _gameOverBehavior { get; private set; }

    static CoreGameManager Core => CoreGameManager.Instance;

    static int Balance => Core.CurrencyManager.GetHardCurrency();

    public void Setup(OutOfTimeType type, Action<bool> action, GameOverBehavior gob)
    {
        _popUp.Display("<sprite index= 0> 00:00", action, "");
        _gameOverBehavior = gob;
        StarsAtStake.SetActive(InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.Score) > 0);
        UpdateButtons(type);
        Core.EventManager.SendContinueDisplay();
    }

    public void UpdateButtons(OutOfTimeType type)
    {
        // An undefined value would otherwise pass for the free offer, since only PayToContinue is
        // tested below.
        if (!Enum.IsDefined(type)) throw new ArgumentOutOfRangeException(nameof(type));

        bool paid = type == OutOfTimeType.PayToContinue;
        // Exactly 1000 coins is enough, which matches the test in ContinueWithCoins.
        bool affordable = Balance >= Price;
        ButtonWatchToContinue.SetActive(!paid);
        ButtonWatchForCoins.SetActive(paid);
        ButtonPayToContinue.SetActive(paid && affordable);
        ButtonGetCoins.SetActive(paid && !affordable);
        PrintLogLevel(paid ? "NOT first lose of the day" : "first lose of the day");
        if (!paid) return;

        // The header belongs to the paid offer only, so the ways out of that offer dismiss it
        // again.
        HeaderBehavior.INSTANCE.Display(inGame: true);
        PrintLogLevel(affordable ? "we got more than 1000" : "we dont'got more than 1000");
    }

    public void WatchRVForContinue() => GameManager.Required.ShowRewarded("continue", WatchedRVContinue);

    public void WatchedRVContinue(bool success)
    {
        // A failed video changes nothing, and the offer can be tried again.
        if (!success) return;

        // Starts the 24 hours, so a further loss within them brings the paid offer.
        ContinueVideo.MarkWatched();
        Core.EventManager.SendContinueDismiss("RV");
        _popUp.Dismiss(true);
    }

    public void ContinueWithCoins()
    {
        // Read at the tap and not taken from the button shown, because the store may have changed
        // the balance since UpdateButtons ran. A second tap after a purchase can therefore pay.
        int old = Balance;
        if (old < Price)
        {
            ShopManager.INSTANCE.OpenShop(ShopClosed);
            return;
        }

        Core.EventManager.SendContinueDismiss("paid_coins");
        // Uses the balance from before the charge: 1200 coins are reported as going from 1200 to
        // 200.
        Core.EventManager.SendCurrencySpentEvent(Coins, old, old - Price, "buy_time");
        SaveBalance(old - Price);
        HeaderBehavior.INSTANCE.Dismiss();
        _popUp.Dismiss(true);
    }

    public void WatchRVForCoins() => GameManager.Required.ShowRewarded("rv_for_coins", WatchedRVForCoins);

    public void WatchedRVForCoins(bool success)
    {
        if (!success) return;

        int old = Balance;
        Core.SoundManager.PlaySound("rv");
        Core.EventManager.SendCurrencyAcquiredEvent(Coins, old, old + CoinsForAVideo, "iap_free");
        SaveBalance(old + CoinsForAVideo);
        // The reward may reach the price: 950 coins become 1050, and the button that leads to the
        // store gives way to the one that pays.
        UpdateButtons(OutOfTimeType.PayToContinue);
    }

    public void ShopClosed(bool result) { }

    public override void OnCloseClicked() => Dismiss();

    public void Dismiss()
    {
        HeaderBehavior.INSTANCE.Dismiss();
        _popUp.Dismiss(false);
    }

    /// <summary>
    /// Sets the balance and saves it in one step, so that a payment or reward is stored before the
    /// popup moves on.
    /// </summary>
    static void SaveBalance(int coins)
    {
        InfoGamestat.SetNewValuePersistent(Coins, coins);
        Core.CoreData.SaveAllToLocalSave(false);
    }
}
