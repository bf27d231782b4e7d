using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Store;
using Brimlo.Game.Meta.Tabs;

namespace Brimlo.Game.Meta.Lives;

// The refill for coins, and the way to the store and back when the coins are short.
public sealed partial class PopupTokens
{
    const EnumGamestatTypeStd Coins = EnumGamestatTypeStd.HardCurrency;

    // The header can open this popup afresh over the store, and the first opener still waits for its answer.
    (Action<bool>? Completion, bool InGame) _beforeStore;

    public void BuyTokens()
    {
        int old = Core.CurrencyManager.GetHardCurrency();
        int price = Lives.GetPriceToRefill();
        if (old < price)
        {
            LeaveForStore();
            Report(CloseButton);
            return;
        }

        Core.EventManager.SendCurrencySpentEvent(Coins, old, old - price, "buy_lives");
        Lives.FillTokens("currency");
        InfoGamestat.AddToValuePersistent(Coins, -price);
        Core.CoreData.SaveAllToLocalSave(false);
        Dismiss(true);
        Report(NewLives);
    }

    /// <summary>The in-game store has closed.</summary>
    public void Continue(bool result)
    {
        Log.Info("Continue");
        (_popUp._action, InGame) = _beforeStore;
        _popUp.BasicSetup("", "");
        PutHeaderAway();
        if (Lives.AreTokenFull()) StartRoutine(CloseWithNewLives());
    }

    public void ClosedShop(int boughtSomething)
    {
        if (boughtSomething == PopupResult.Done) Init();
        else if (boughtSomething == PopupResult.LeftForStore && !InGame)
        {
            Report(CloseButton);
            Dismiss(false);
        }
    }

    void LeaveForStore()
    {
        if (Core.UIManager.IsShowingStartScreen)
        {
            Log.Info("Open shop from menu");
            ButtonFooterManager.Instance.OpenShop();
        }
        else if (!ShopManager.INSTANCE.IsOpen)
        {
            // A store that is open already keeps its own way back.
            Log.Info("Open shop from in game");
            _beforeStore = (_popUp._action, InGame);
            ShopManager.INSTANCE.OpenShop(Continue);
        }

        // The whole-number path leaves the opener's completion stored and uncalled.
        _popUp.Dismiss(PopupResult.LeftForStore);
    }
}
