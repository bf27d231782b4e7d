/*
 * Charges coins for a pack of one bonus or booster and saves the result straight away. A caller
 * displays the popup and then calls Setup, which picks the texts and price by type and rearms the
 * buy button. BuyBooster either completes the sale or, when coins are short, leaves for the store;
 * when the in-game store closes, Continue shows the popup again with the same item. For a bonus,
 * buying or closing also unpauses the level.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Store;
using Brimlo.Game.Meta.Tabs;

namespace Brimlo.Game.Meta.BoosterShop;

/// <summary>Sells three of one bonus or booster for coins. It answers with a <see cref="PopupResult"/>.</summary>
public sealed class PopupShop : PopupBase
{
    public const int Amount = 3;

    const int BonusPrice = 900;
    const int BoosterPrice = 1800;
    const string Reason = "buy_booster";
    const EnumGamestatTypeStd Coins = EnumGamestatTypeStd.HardCurrency;

    EnumGamestatTypeStd _type;
    int _price;
    bool _inGame;
    bool _dismissing;

    public required Image _item { get; init; }
    public required Label _textPrice { get; init; }
    public required Label _textDescription { get; init; }

    /// <summary>The player's coins: a level has no header to show them.</summary>
    public required Label Balance { get; init; }

    static CoreGameManager Core => CoreGameManager.Instance;

    /// <summary>
    /// A type outside the four throws before any text or field is changed. Init at the end clears
    /// _dismissing, without which a popup that has sold once would ignore later taps.
    /// </summary>
    public void Setup(Picture? sprite, EnumGamestatTypeStd type, bool inGame)
    {
        Log.Info($"{type}");
        (_popUp.Title.Text, _price, _textDescription.Text) = type switch
        {
            EnumGamestatTypeStd.BonusFreeze => ("Freeze", BonusPrice, "Freeze time for 10 seconds"),
            EnumGamestatTypeStd.BonusHint => ("Hint", BonusPrice, "Hightlight five pairs"),
            EnumGamestatTypeStd.BoosterMagnet => ("Magnet", BoosterPrice, "Collect 10 pairs"),
            EnumGamestatTypeStd.BoosterTime => ("Timer", BoosterPrice, "Add 60 seconds"),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only bonuses and boosters are sold here."),
        };
        (_item.Picture, _type, _inGame) = (sprite, type, inGame);
        _popUp.ButtonText?.Text = "Buy";
        _textPrice.Text = $"{_price}";
        Balance.Text = $"You have {Core.CurrencyManager.GetHardCurrency()} <sprite index=0>";
        Init();
    }

    public override void Init() => _dismissing = false;

    public void BuyBooster()
    {
        if (_dismissing) return;

        int coins = Core.CurrencyManager.GetHardCurrency();
        // Having exactly the price is enough: 900 coins buy a Freeze and leave 0.
        if (coins < _price)
        {
            LeaveForStore();
            return;
        }

        // Read before anything is added, since the events report old and new amounts: with 2000
        // coins and 1 Freeze they send 2000 to 1100 and 1 to 4.
        int owned = (int)InfoGamestat.GetValueCurrentPersistent(_type);
        Core.EventManager.SendCurrencySpentEvent(Coins, coins, coins - _price, Reason);
        Core.EventManager.SendCurrencyAcquiredEvent(_type, owned, owned + Amount, Reason);
        InfoGamestat.AddToValuePersistent(Coins, -_price);
        InfoGamestat.AddToValuePersistent(_type, Amount);
        Core.CoreData.SaveAllToLocalSave(false);
        ResumeLevel();
        // Blocks a second tap on the closing popup, which would charge again.
        _dismissing = true;
        DelayAndDismiss();
    }

    public void DelayAndDismiss() => _popUp.Dismiss(PopupResult.Done);

    public override void OnCloseClicked() => Dismiss();

    public void Dismiss()
    {
        _popUp.Dismiss(PopupResult.Closed);
        ResumeLevel();
    }

    /// <summary>The in-game store has closed.</summary>
    public void Continue(bool result)
    {
        // Leaving for the store dismissed the popup, so it is displayed anew, and Setup rereads
        // the coin balance.
        _popUp.Display("blank");
        Setup(_item.Picture, _type, _inGame);
        HeaderBehavior.INSTANCE.Dismiss();
    }

    void LeaveForStore()
    {
        Log.Info(_inGame ? "Open shop from in game" : "Open shop from menu");
        if (_inGame) ShopManager.INSTANCE.OpenShop(Continue);
        else ButtonFooterManager.Instance.OpenShop();
        _popUp.Dismiss(PopupResult.LeftForStore);
    }

    // Boosters are bought before a level, when there is nothing to resume.
    void ResumeLevel()
    {
        if (_type is EnumGamestatTypeStd.BonusFreeze or EnumGamestatTypeStd.BonusHint)
            Core.TogglePause(isPaused: false, isChangeTimeScale: false, displayAd: false);
    }
}
