/*
 * Carries a tap through a check for the item's kind and on to ShopManager, which passes
 * CompleteIAP along as the callback of a video or a checkout purchase. Success then settles the
 * item's own limit, adds its goods to the statistics and saves. A timed free item ends earlier:
 * ShopManager adds its coins itself and does not call CompleteIAP.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Piggy;

namespace Brimlo.Game.Meta.Store;

// From the tap to the goods.
public sealed partial class IAPContainer
{
    /// <summary>The bank that an item of that kind sells.</summary>
    public MainMenuPiggyBankBehavior? PiggyBank { get; init; }

    static CoreGameManager Core => CoreGameManager.Instance;

    public void BuyIAP()
    {
        // The cooldown starts here, before the coins are added, whereas a video is counted only in
        // CompleteIAP, once it has succeeded.
        bool isAvailable = Data.Type switch
        {
            IAPType.PiggyBank => TryCountPiggyCoins(),
            IAPType.FreeWithTimer => TryStartCooldown(),
            IAPType.RV => HasVideoLeft(),
            _ => true,
        };
        if (isAvailable) ShopManager.INSTANCE.TryToBuyIAP(Data, this);
    }

    public void CompleteIAP(bool success)
    {
        if (!success) return;

        Core.SoundManager.PlaySound("buy");
        // Clearing the bank before the coins are granted loses nothing, since TryCountPiggyCoins
        // copied the amount into Data at the tap.
        if (Data.Type == IAPType.RV) CountVideo();
        else if (Data.Type == IAPType.SpecialOffer) Game.SpecialOfferManager.SucceedBuyingSpecialOffer();
        else if (Data.Type == IAPType.PiggyBank) PiggyBank?.Clear();
        else if (Data.Type == IAPType.ButtonOnly && IsOneTime) HideItem();

        Grant(EnumGamestatTypeStd.HardCurrency, Data.Coins);
        // The freeze's event stands for the hints too.
        Grant(EnumGamestatTypeStd.BonusFreeze, Data.BonusHintFreeze);
        InfoGamestat.AddToValuePersistent(EnumGamestatTypeStd.BonusHint, Data.BonusHintFreeze);
        Grant(EnumGamestatTypeStd.BoosterMagnet, Data.BoosterMagnetTime);
        Grant(EnumGamestatTypeStd.BoosterTime, Data.BoosterMagnetTime);
        if (Data._unlimitedTokensHours > 0)
            Game.tokenSystem.SetUnlimitedTokens(TimeSpan.FromHours(Data._unlimitedTokensHours), "buy_iap");
        Core.CoreData.SaveAllToLocalSave(false);
    }

    bool TryCountPiggyCoins()
    {
        Data = Data with { Coins = PiggyBank?.GetPiggyCoins() ?? 0 };
        return Data.Coins > 0;
    }

    void Grant(EnumGamestatTypeStd statistic, int amount)
    {
        if (amount <= 0) return;

        // Read before the addition, so that 250 coins and an item of 100 are reported as 250 to
        // 350.
        int old = (int)InfoGamestat.GetValueCurrentPersistent(statistic);
        string reason = $"iap_{Data.Type}".ToLowerInvariant();
        Core.EventManager.SendCurrencyAcquiredEvent(statistic, old, old + amount, reason);
        InfoGamestat.AddToValuePersistent(statistic, amount);
    }
}
