/*
 * Tests the reward popups on a home screen that the constructor opens at level 4, so Tiles and
 * Coins can be used from the first line of a test. SetupTiles is called directly where layout and
 * granting matter, and Show goes through MenuManager where the deal, the claim and the closing are
 * timed. Tiles grant their rewards while they are laid out, not when they are claimed.
 */
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Chests;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Tests.Meta.Home;

namespace Brimlo.Game.Tests.Meta.Chests;

public sealed class RewardPopupTests : HomeTest
{
    public RewardPopupTests() => Open(level: 4);

    static PopupReward Tiles => MenuManager.INSTANCE.PopupRewardImproved;

    /// <summary>
    /// Inactive tiles are left out, as a layout switches on only the ones it needs.
    /// </summary>
    static List<RewardTile> Dealt => [.. Tiles._rewardTiles.Where(tile => tile.Node.IsActive)];

    static int Coins => Owned(EnumGamestatTypeStd.HardCurrency);

    [Fact]
    public void Laying_out_the_tiles_grants_and_saves_everything()
    {
        int coins = Coins;

        Tiles.SetupTiles([Gold(50), new(EnumItemTypeStd.Peach, 2)], levelChest: false);

        // An item reward of 2 takes two tiles: one unlocks Peach, the other is marked Double and
        // adds no coins, so the total rises by 50 alone.
        Assert.Equal(["x50", "NEW", "Double"], Dealt.Select(tile => tile._chipText.Text));
        Assert.Equal(["chest_opening"], Sent("currency_acquired", "reason"));
        Relaunch();
        Assert.Equal(coins + 50, Coins);
        Assert.True(GameDataManager.IsUnlocked(EnumItemTypeStd.Peach));
    }

    [Fact]
    public void Each_number_of_rewards_has_its_layout_and_too_many_grant_nothing()
    {
        // The digits are indexes of the active tiles, then of the active rows: one reward uses
        // tile 2 in row 1, three use tiles 0, 1 and 2 in rows 0 and 1.
        string[] layouts =
            ["2 in 1", "23 in 1", "012 in 01", "0123 in 01", "01234 in 01", "012356 in 012", "0123456 in 012"];
        foreach (var (index, expected) in layouts.Index())
        {
            Tiles.SetupTiles([.. Enumerable.Repeat(Gold(1), index + 1)], levelChest: true);

            var tiles = Dealt.Select(tile => Array.IndexOf(Tiles._rewardTiles, tile));
            var rows = Tiles._rewardTileRows.Index().Where(row => row.Item.IsActive).Select(row => row.Index);
            Assert.Equal(expected, $"{string.Concat(tiles)} in {string.Concat(rows)}");
        }

        int coins = Coins;
        Assert.Throws<ArgumentException>(() => Tiles.SetupTiles([.. Enumerable.Repeat(Gold(1), 8)], levelChest: true));
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void An_early_claim_waits_for_the_deal_then_turns_the_tiles_one_by_one()
    {
        Show(Gold(1), Gold(2), Gold(3));
        Player.Wait(1);

        Player.Click("Claim");
        Player.Wait(0.8f);
        // The claim is held until the deal ends, so nothing has turned yet; half a second later
        // two of the three have.
        Assert.DoesNotContain(Dealt, tile => tile.IsTileFlipped);

        Player.Wait(0.5f);
        Assert.Equal([true, true, false], Dealt.Select(tile => tile.IsTileFlipped));

        Player.Wait(2.1f);
        Assert.Equal(PopupState.Displayed, Tiles._popUp.State);
        Player.Wait(0.3f);
        Assert.NotEqual(PopupState.Displayed, Tiles._popUp.State);
    }

    [Fact]
    public void Tiles_turned_by_hand_close_at_once_and_other_listeners_stay_subscribed()
    {
        int dismissals = 0;
        PopupBehavior.PopupDismissed += () => dismissals++;
        for (int chest = 1; chest <= 2; chest++)
        {
            Show(Gold(1));
            Player.Wait(2.1f);
            Assert.False(Dealt.Single().IsTileFlipped);

            // A lone reward lies on the tile at index 2, which the button name counts as 3.
            Player.Click("Reward card 3");
            Player.Click("Claim");

            // The test's handler is added once, before the loop; a count of 2 after the second
            // chest shows that closing the first did not remove it.
            Assert.Equal(chest, dismissals);
            Player.Wait(0.5f);
        }
    }

    [Fact]
    public void Random_items_come_from_reached_collections_and_are_mostly_ones_still_missing()
    {
        var drawn = Enumerable.Range(0, 300).Select(_ => RewardPayout.DrawItem()).ToList();

        Assert.All(drawn.Select(GameDataManager.Collection), collection =>
        {
            Assert.InRange(GameDataManager.CollectionUnlockLevel(collection), 1, 4);
            Assert.NotEqual(EnumCollectionTypeStd.HiddenDefault, collection);
        });
        // 155 to 205 of 300 is about 52 to 68 percent, a band around 60 that leaves room for
        // chance.
        Assert.InRange(drawn.Count(item => !GameDataManager.IsAvaliable(item)), 155, 205);
    }

    [Fact]
    public void A_single_item_is_unlocked_the_first_time_and_paid_in_coins_the_second()
    {
        var chest = MenuManager.INSTANCE.PopupRewards;
        chest._popUp.Display("A gift");
        int coins = Coins;

        // Both calls pass dupe as false, so it is the unlock made by the first that turns the
        // second into 100 coins.
        chest.Setup(new DataReward(EnumItemTypeStd.Peach, 1), dupe: false);
        Assert.True(GameDataManager.IsUnlocked(EnumItemTypeStd.Peach));
        Assert.Equal(coins, Coins);

        chest.Setup(new DataReward(EnumItemTypeStd.Peach, 1), dupe: false);
        Player.WaitFor("Duplicate");
        Assert.True(Player.Sees("100 Gold"));
        Assert.Equal(coins + 100, Coins);

        Assert.Throws<ArgumentOutOfRangeException>(() => chest.Setup(new((EnumRewardTypeStd)10, 1), dupe: false));
    }

    static DataReward Gold(int amount) => new(EnumRewardTypeStd.HardCurrency, amount);

    static void Show(params List<DataReward> rewards) =>
        MenuManager.INSTANCE.ShowRewards(new DataChest(rewards), isChest: false, levelChest: false, action: null);
}
