/*
 * Buys boosters, lives and a continue in the middle of a level, with and without a detour through
 * the store. Coins are set after the level has started, to amounts that either cover the price or
 * miss it by no more than the 100 free coins. The final balance then shows that the price was
 * taken exactly once, and a touchable board that play went on.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.LevelEnd;
using Brimlo.Tools.Play;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Tests.Meta.Store;

public class InLevelStoreTests : ScreensTest
{
    [Fact]
    public void A_bonus_costs_its_price_once_and_the_level_goes_on()
    {
        StartLevel(3, Without(BonusFreeze));
        Coins = 1800;
        ClickThrough("Freeze");
        // The level's clock stands still behind the offer.
        Assert.Equal(0, TimeLostIn(1));

        DoubleClick("Buy booster");
        // One purchase takes 900 of 1800 and gives three; a second charge would have left 0.
        Assert.Equal((900, 3), (Coins, Owned(BonusFreeze)));
        Assert.True(Solver.CanTouchBoard);
    }

    [Fact]
    public void Too_few_coins_lead_through_the_store_and_back_whatever_the_header_opens_on_the_way()
    {
        StartLevel(3, Without(BonusHint) + LastLife);
        Coins = 800;
        ClickThrough("Hint", "Buy booster", "Add lives", "Refill lives", "Take free coins", "Close store");
        Assert.False(Player.Sees("Add coins"));

        ClickThrough("Buy booster");
        // 800 and the 100 free coins make exactly the price of 900.
        Assert.Equal((0, 3), (Coins, Owned(BonusHint)));
        Assert.True(Solver.CanTouchBoard);
    }

    [Fact]
    public void The_continue_offer_waits_behind_the_store()
    {
        StartLevel(3);
        ContinueVideo.MarkWatched();
        Coins = 900;
        RunOutOfTime();
        // The first "Get coins" leads to the store; the second, with 900 + 100 coins, pays the
        // 1000 for going on.
        ClickThrough("Get coins", "Take free coins", "Close store", "Get coins");

        Assert.Equal(0, Coins);
        Assert.True(Solver.CanTouchBoard);
    }

    [Fact]
    public void The_lives_popup_comes_back_after_the_store_and_still_answers_its_opener()
    {
        StartLevel(3, LastLife);
        Coins = 1200;
        ClickThrough("Pause", "Retry", "Refill lives", "Take free coins", "Close store", "Refill lives");
        new Campaign(Run).EnterLevel();

        // The refill costs 1250, so 1200 + 100 leaves 50.
        Assert.Equal((50, 4), (Coins, Lives));
    }

    /// <summary>
    /// Empties the bonus in the save before the level starts; the result can be joined to another
    /// preparation with +.
    /// </summary>
    static Action<Preferences> Without(EnumGamestatTypeStd bonus) =>
        save => save.SetFloat($"iGamestat_[Gamestat-Std] {bonus}_ValueCurrentPersistent", 0);
}
