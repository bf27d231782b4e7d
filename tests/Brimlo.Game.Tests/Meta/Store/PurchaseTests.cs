/*
 * Buys through the store's checkout and ads and checks what the player then owns, which offers are
 * left and what was reported. Several tests relaunch the game, because coins, withdrawn offers and
 * waiting times have to survive in the save. The store exists in two copies, the tab on home and
 * the one that ShopManager opens, and limits on free gifts must hold across both. Time is moved
 * through the run's clock instead of being waited for.
 */
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.Piggy;
using Brimlo.Game.Meta.Store;
using Brimlo.Providers.Billing;
using Brimlo.Tools.Play;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Tests.Meta.Store;

public class PurchaseTests : StoreTest
{
    /// <summary>
    /// Each row gives up once before it goes through with the item; the last row's 1500 is the
    /// stock put into the bank below.
    /// </summary>
    [Theory]
    [InlineData("Buy Pouch of Coins", "Cancel", "Confirm", 3300, "iap_standard")]
    [InlineData("Watch for a gift", "Skip ad", "Finish ad", 150, "iap_rv")]
    [InlineData("Buy Peace and Quiet Offer", "Cancel", "Confirm", 2500, "iap_specialoffer")]
    [InlineData("Buy Piggy Bank", "Cancel", "Confirm", 1500, "iap_piggybank")]
    public void An_item_pays_only_when_confirmed_and_the_coins_are_saved(
        string item, string giveUp, string confirm, int coins, string reason)
    {
        OpenHome(save => save.SetInt(PiggyBankManagerImpl.PiggyBankStorageKey, 1500));
        Relaunch();
        // The relaunch leaves something open over home, which has to be closed before the store
        // can be reached.
        ClickThrough("Close", "Add coins", item, giveUp);
        Assert.Equal(StartingCoins, Coins);

        ClickThrough(item, confirm);
        Assert.Equal(reason, Sent("currency_acquired", "reason")[0]);
        // The balance is read only after another launch, so coins held just in memory would fail.
        Relaunch();
        Assert.Equal(StartingCoins + coins, Coins);
    }

    [Fact]
    public void A_bundle_gives_everything_on_its_card_and_a_one_time_bundle_goes_for_good()
    {
        OpenHome();
        ClickThrough("Add coins", "Buy Explorer Bundle", "Confirm", "Buy Starter Bundle", "Confirm");

        // The coins are the starting 500 and 6000 from the two bundles together.
        Assert.Equal(
            [6500, 9, 9, 4, 4],
            new[] { HardCurrency, BonusHint, BonusFreeze, BoosterMagnet, BoosterTime }.Select(Owned));
        Assert.Equal(4, GameManager.Required.tokenSystem.GetTimeToUnlimitedExpiration()!.Value.TotalHours, 0.01);
        Assert.Equal(["bundle_explorer", "bundle_starter"], Sent("user_click_buy", "product_id"));
        // Several rewards in a bundle are reported separately, six for these two purchases.
        Assert.Equal(6, Sent("currency_acquired", "reason").Count);
        Assert.Null(Widget("Buy Starter Bundle"));

        Relaunch();
        ClickThrough("Close", "Add coins");
        // The starter bundle must stay away after a relaunch too, while the explorer bundle can be
        // bought again.
        Assert.Null(Widget("Buy Starter Bundle"));
        Assert.NotNull(Widget("Buy Explorer Bundle"));
    }

    [Fact]
    public void A_tap_on_another_item_does_not_take_over_a_pending_purchase()
    {
        OpenHome();
        ClickThrough("Add coins", "Buy Handful of Coins");
        // Calls the button itself instead of tapping the screen, so the request arrives even while
        // the first purchase waits for its confirmation.
        Widget("Buy Chest of Coins")!.Click();
        ClickThrough("Confirm");

        // The 1000 coins are those of the handful, which was asked for first.
        Assert.Equal(StartingCoins + 1000, Coins);
    }

    /// <summary>
    /// The last name in a row is the item to buy and those before it lead there.
    /// </summary>
    [Theory]
    [InlineData("Remove ads")]
    [InlineData("Add coins", "Buy No Ads")]
    [InlineData("Open offer", "Buy Peace and Quiet Offer")]
    public void Removing_ads_anywhere_withdraws_every_way_to_buy_it_again(params string[] way)
    {
        OpenHome();
        Relaunch();
        ClickThrough(["Close", .. way, "Cancel"]);
        Assert.False(Checkout.Current.HasNoAds());

        // After the cancelled try the item is still on screen, so pressing its name again is
        // enough.
        ClickThrough(way[^1], "Confirm");
        AssertNoneIsOffered();
        Relaunch();
        AssertNoneIsOffered();
        ClickThrough("Home tab", "Start level", "Start level");
        Assert.True(Player.TryWaitUntil(() => Solver.CanTouchBoard));
        // Gives a banner time to appear once the board is in play; without the wait its absence
        // would prove little.
        Player.Wait(2);
        Assert.False(Player.Sees("Ad banner"));

        // Looks at home and at the store, since the ad-free items are offered in both, and runs
        // before and after the relaunch.
        void AssertNoneIsOffered()
        {
            ClickThrough("Home tab");
            Assert.Equal([null, null], [Widget("Remove ads"), Widget("Open offer")]);
            ClickThrough("Add coins");
            Assert.Equal([null, null], [Widget("Buy No Ads"), Widget("Buy Peace and Quiet Offer")]);
        }
    }

    [Fact]
    public void The_free_coins_come_once_in_six_hours_across_copies_and_restarts()
    {
        OpenHome();
        // Brings the second copy into being before the coins are taken, so that it has an older
        // state to be wrong about.
        LookAtTheOtherStore();
        // The second press falls within the waiting time and adds nothing, nor does the one in the
        // other copy.
        ClickThrough("Add coins", "Take free coins", "Take free coins");
        ShopManager.INSTANCE.OpenShop();
        ClickThrough("Take free coins");
        // Matches any countdown from 5:59:50 to 5:59:59, as a few seconds have passed.
        Assert.True(Player.Sees("5:59:5"));
        Assert.Equal(StartingCoins + 100, Coins);

        // 5.9 hours are still too few; the 0.1 added below completes the six.
        Relaunch(closedFor: TimeSpan.FromHours(5.9));
        ClickThrough("Close", "Add coins", "Take free coins");
        Assert.Equal(StartingCoins + 100, Coins);
        LetPass(TimeSpan.FromHours(0.1));
        ClickThrough("Free");
        Assert.Equal(StartingCoins + 200, Coins);
    }

    [Fact]
    public void The_days_last_video_cannot_be_had_again_from_another_copy()
    {
        OpenHome();
        var videos = GameManager.Required.LimitedRewardedVideoGiftManager;
        // An item has ten videos a day, so nine used leave exactly one.
        for (int watched = 0; watched < 9; watched++) videos.UsedRewardVideoGift("video_coins");
        ClickThrough("Add coins");
        ShopManager.INSTANCE.OpenShop();
        Player.Wait(0.5f);
        // The opened copy spends the last video; the final click then goes to the tab's copy,
        // which was built while one was left.
        ClickThrough("Watch for a gift", "Finish ad", "Close store", "Watch for a gift");

        Assert.False(Player.Sees("Skip ad"));
        Assert.Null(Widget("Watch for a gift"));
        Assert.Equal(StartingCoins + 150, Coins);
    }

    [Fact]
    public void Lives_refill_while_the_game_is_closed()
    {
        OpenHome(save => save.SetInt("life_token_TokenAmount", 0));
        ClickThrough("Start level");
        Assert.True(Player.Sees("Lives popup"));

        // A life takes 30 minutes: 70 minutes give two and 10 minutes towards the third, so just
        // under 20 remain, shown as 19:5 and a last digit.
        Relaunch(closedFor: TimeSpan.FromMinutes(70));
        ClickThrough("Close", "Start level");
        Assert.True(Player.Sees("Booster picker"));
        Assert.Equal(2, Owned(Token));
        Assert.True(Player.Sees("19:5"));
    }

    void LookAtTheOtherStore()
    {
        ShopManager.INSTANCE.OpenShop();
        Player.Wait(0.5f);
        ClickThrough("Close store");
        // Displays the header again after the store has closed, since the next step presses "Add
        // coins".
        HeaderBehavior.INSTANCE.Display(inGame: false);
    }
}
