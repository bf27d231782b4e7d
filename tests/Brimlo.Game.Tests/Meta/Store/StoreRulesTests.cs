/*
 * Checks the rules behind the store: how many gift videos a day allows, where buying a booster
 * leads and which content is rejected. The video counts live in the preferences as JSON, and each
 * query builds a new manager, so the answers rest on the stored text and not on an object's
 * memory.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Store;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Meta.Store;

public class StoreRulesTests : StoreTest
{
    const string StateKey = LimitedRewardedVideoGiftManagerImpl.PreferenceRewardedVideoGiftStateKey;

    [Fact]
    public void Videos_are_counted_for_each_item_and_calendar_day()
    {
        OpenHome();
        new LimitedRewardedVideoGiftManagerImpl().UsedRewardVideoGift("a");
        // The count is stored as what remains, 9 of 10, written as a string beside the time of
        // use.
        Assert.Matches(
            """^{"a":{"rewarded_video_gifts_date":"2027-01-04T[\d:.]+","rewarded_video_gifts_remaining":"9"}}$""",
            Preferences.Current.GetString(StateKey));
        Assert.Equal((9, 10), (VideosLeft("a"), VideosLeft("b")));

        // The limit follows the date and not a span of 24 hours: 14.9 hours on it is still the
        // same day, and 0.2 more pass midnight.
        Run.Clock.Advance(TimeSpan.FromHours(14.9));
        Assert.Equal(9, VideosLeft("a"));
        Run.Clock.Advance(TimeSpan.FromHours(0.2));
        Assert.Equal(10, VideosLeft("a"));

        // An old date, a count that is no number, a null entry and broken JSON must each give the
        // full ten. The second row bears the new day's date, so that only its count is at fault.
        string[] outdatedOrDamaged =
        [
            """{"a":{"rewarded_video_gifts_date":"2026-01-05","rewarded_video_gifts_remaining":"0"}}""",
            """{"a":{"rewarded_video_gifts_date":"2027-01-05","rewarded_video_gifts_remaining":"few"}}""",
            """{"a":null}""",
            "{",
        ];
        Assert.All(outdatedOrDamaged, stored =>
        {
            Preferences.Current.SetString(StateKey, stored);
            Assert.Equal(10, VideosLeft("a"));
        });
    }

    [Fact]
    public void A_booster_is_bought_from_the_picker_or_leads_to_the_store_tab()
    {
        OpenHome(
            save => save.SetFloat("iGamestat_[Gamestat-Std] BoosterMagnet_ValueCurrentPersistent", 0), level: 15);
        new Campaign(Run).PlayTo(15);
        // Without enough coins, "Buy booster" ends in the store, where the pouch is bought.
        ClickThrough("Start level", "Magnet booster", "Buy booster", "Buy Pouch of Coins", "Confirm");
        // Back in the picker the purchase goes through, and the last press selects the magnet.
        ClickThrough("Home tab", "Start level", "Magnet booster", "Buy booster", "Magnet booster");

        Assert.Equal((2000, 3), (Coins, Owned(EnumGamestatTypeStd.BoosterMagnet)));
        Assert.True(Player.Sees("Selected"));
    }

    [Fact]
    public void Content_that_would_not_give_what_it_shows_is_refused()
    {
        var store = StoreContent.Load(ContentFolder.Shipped);
        // Each entry spoils one thing in content that is otherwise as shipped: an empty or
        // misplaced list, an unknown product or icon, a gift with a different amount, or another
        // item's product.
        StoreContent[] faulty =
        [
            store with { Offers = [] },
            store with { Offers = store.Coins },
            store with { Coins = [store.Coins[0] with { ProductId = "unknown" }] },
            store with { Coins = [store.Coins[0] with { Icon = "icons/unknown" }] },
            store with { Gifts = [store.Gifts[0] with { Coins = 250 }] },
            store with { NoAds = store.NoAds with { ProductId = "coins_sack" } },
        ];
        Assert.All(faulty, content => Assert.Throws<ContentException>(() => content.Validate(ContentFolder.Shipped)));
    }

    static int VideosLeft(string id) => new LimitedRewardedVideoGiftManagerImpl().GetRemainingRewardedVideoGiftLeft(id);
}
