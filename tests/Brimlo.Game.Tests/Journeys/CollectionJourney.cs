/*
 * Plays the collections tab through the player's clicks, on saves opened at level 6. The tests
 * follow an item from its chest to its claimed gift, the prize for a finished collection, and a
 * collection whose level is not yet reached. Each test calls Open first, because Run and Player
 * depend on it, and the first two relaunch so that what they check next has to come from the save.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Collectibles;
using Brimlo.Game.Tests.Meta.Home;

namespace Brimlo.Game.Tests.Journeys;

public sealed class CollectionJourney : HomeTest
{
    const string Badge = "Collection badge";

    static int Coins => Owned(EnumGamestatTypeStd.HardCurrency);

    [Fact]
    public void An_item_from_a_chest_joins_its_collection_and_brings_one_gift()
    {
        // A fill of 5 makes the level chest ready, so Start level below leads to the chest instead
        // of a level.
        Open(level: 6, chestFill: 5);
        Player.Click("Collection tab");
        Player.Wait(0.5f);
        Assert.True(Player.Sees("11 / 14"));
        Assert.All(Shown<CollectionViewButtonBehaviour>(), card => Assert.NotNull(card.CollectionIcon.Texture));

        Run.Play("""
            click "Home tab"
            wait 0.5
            click "Start level"
            click "Open chest"
            click "Claim"
            wait-for "Peach"
            """);
        Relaunch();
        Assert.True(Player.Sees(Badge));

        Player.Click("Collection tab");
        Player.WaitFor("12 / 14");
        Assert.False(Player.Sees(Badge));
        Player.Wait(0.5f);
        Player.Click("Fresh Fruits");
        Player.WaitFor("Find them all");
        var names = Shown<PopupCollectionViewButtonBehaviour>().Select(tile => tile.itemName.Text).ToList();
        // The 12 found items come before the 2 missing ones and each group is sorted by itself, so
        // the whole list need not be alphabetical.
        Assert.Equal([.. names[..12].Order(), .. names[12..].Order()], names);
        Assert.Contains("Peach", names[..12]);

        int coins = Coins;
        Player.Click("Gift Peach");
        Assert.False(Player.Sees("Gift Peach"));
        // Pressing all the tiles again right after the claim must add nothing: the total may rise
        // only by the 30 of one gift.
        foreach (var tile in Shown<PopupCollectionViewButtonBehaviour>()) tile.OnPresentCliked();
        Player.Wait(3);
        Assert.Equal(coins + 30, Coins);
        Assert.All(Shown<RawImage>(), preview => Assert.NotNull(preview.Texture));

        Relaunch();
        Assert.False(Player.Sees(Badge));
        Assert.False(ItemGifts.IsWaiting(EnumItemTypeStd.Peach));
    }

    [Fact]
    public void The_last_item_of_a_collection_pays_its_prize_once()
    {
        Open(level: 6);
        int coins = Coins;

        GameDataManager.UnlockItem(EnumItemTypeStd.Bread);
        Assert.Equal(coins, Coins);
        // Bread leaves an item missing and pays nothing; Muffin completes the set, and unlocking
        // it twice still gives 500 once.
        GameDataManager.UnlockItem(EnumItemTypeStd.Muffin);
        GameDataManager.UnlockItem(EnumItemTypeStd.Muffin);
        Relaunch();
        Assert.Equal(coins + 500, Coins);

        Run.Play("""
            click "Collection tab"
            wait-for "Completed!"
            wait 0.5
            click "Breakfast Club"
            wait-for "Collection complete!"
            click "Close"
            """);
    }

    [Fact]
    public void A_collection_not_yet_reached_names_its_level_and_stays_shut()
    {
        Open(level: 6);

        CollectiblesManager.instance.OpenViewAtShopIndex(EnumThemeTypeStd.ToyFactory);
        Player.Wait(0.5f);

        Assert.False(Player.Sees("Fresh Fruits"));
        Assert.True(Player.Sees("Reach level 10 to unlock"));
        Assert.True(Player.Sees("0 / 13"));
        Assert.False(Player.CanClick("Super Fast Transport"));
    }

    IEnumerable<T> Shown<T>() where T : class => Run.Stage.Scenes.FindAll<T>();
}
