/*
 * Tests the rules for which items are open, drawn and saved, on a small catalogue made for the
 * purpose. The constructor boots a core and swaps in six items, four collections and three themes,
 * with the player at level 1. Tests then complete levels, unlock items or set the level, and ask
 * GameDataManager what is available. Expected lists depend on the order and flags set up here, so
 * a change to the tables affects many tests at once.
 */
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Levels;
using static Brimlo.Game.Core.Catalogue.EnumCollectionTypeStd;
using static Brimlo.Game.Core.Catalogue.EnumItemTypeStd;
using static Brimlo.Game.Core.Catalogue.EnumThemeTypeStd;
using static Brimlo.Game.Core.Catalogue.UnlockState;

namespace Brimlo.Game.Tests.Core;

public sealed class CatalogueTests : CoreTest
{
    public CatalogueTests() => Boot(core =>
    {
        core.CoreData.infosItems =
        [
            Item(Apple, FreshFruits, byDefault: true), Item(Pear, FreshFruits),
            Item(Kiwi, FreshFruits, true, inGame: false),
            Item(Corn, SoupIngredient, byDefault: true), Item(Leek, SoupIngredient),
            Item(Bomb, Weapons, byDefault: true),
        ];
        // Weapons stands first here but last among the items, and Pear comes before Apple. Results
        // that follow the collections can thus be told from results that follow the item table.
        core.CoreData.infosCollections =
        [
            Collection(Weapons, Armement, level: 1, Bomb),
            Collection(FreshFruits, DeliciousFoodStore, level: 1, Pear, Kiwi, Apple),
            Collection(SoupIngredient, DeliciousFoodStore, level: 2, Corn, Leek),
            new InfoCollection(Font) { CollectionUnlockLevel = 1 },
        ];
        core.CoreData.infosThemes =
        [
            new InfoTheme(DeliciousFoodStore) { Collections = [FreshFruits, SoupIngredient] },
            new InfoTheme(Armement) { Collections = [Weapons], IsHiddenInCollection = true },
            new InfoTheme(Noel),
        ];
    });

    [Fact]
    public void The_level_pool_grows_with_levels_and_unlocks_in_catalogue_order()
    {
        // Corn is unlocked by default, but its collection opens at level 2, so it joins the pool
        // only after the level is completed below.
        Assert.Equal([Bomb, Apple], GameDataManager.GetAllAvaliableItems());

        Core.CompletedLevel(1);
        GameDataManager.UnlockItem(Pear);
        Assert.Equal([Bomb, Pear, Apple, Corn], GameDataManager.GetAllAvaliableItems());
    }

    [Theory]
    [InlineData(Yes, new[] { Apple }), InlineData(No, new[] { Leek })]
    [InlineData(Any, new[] { Pear, Apple, Corn, Leek })]
    public void A_state_is_asked_of_both_collection_and_item(UnlockState state, EnumItemTypeStd[] items)
    {
        // At level 1, Yes needs an open collection and an unlocked item, which leaves Apple. No
        // needs both closed, which leaves Leek. Pear and Corn have one of each and appear under
        // Any alone.
        Assert.Equal(items, GameDataManager.GetThemeItemsEnums(DeliciousFoodStore, state));
        // Font was built without IsInGame, so it matches no state, not even Any, although its
        // unlock level is 1.
        Assert.False(GameDataManager.CollectionUnlockState(Font, state));
    }

    [Fact]
    public void A_theme_opens_with_its_first_collection()
    {
        EnumThemeTypeStd[] themes = [DeliciousFoodStore, Noel];
        Assert.Equal([true, false], themes.Select(theme => GameDataManager.ThemeUnlockState(theme, Yes)));
        // A theme opens at the lowest level among its collections, here 1, and is full at the
        // highest, 2. Noel has no collections, so it keeps the extreme values and counts as
        // closed.
        Assert.Equal([1, int.MaxValue], themes.Select(GameDataManager.GetThemeUnlockLevel));
        Assert.Equal([2, int.MinValue], themes.Select(GameDataManager.GetThemeFullUnlockLevel));
    }

    [Fact]
    public void A_chest_draws_a_locked_item_then_any_item_then_none()
    {
        // Pear is the one locked item in an open collection; Leek is locked too, but its
        // collection is still closed.
        Assert.Equal([Pear], Draws());

        GameDataManager.UnlockItem(Pear);
        // With nothing locked left to give, unlocked items are drawn. Bomb stays out because its
        // theme is hidden from the collection.
        Assert.Equal([Apple, Pear], Draws());

        // At level 0 no collection is open, so there is nothing to draw and None comes back.
        Stat(EnumGamestatTypeStd.Level).ValueCurrentPersistent = 0;
        Assert.Equal([EnumItemTypeStd.None], Draws());

        static IEnumerable<EnumItemTypeStd> Draws() =>
            Enumerable.Range(0, 40).Select(_ => GameDataManager.GetRandomItem(No, No)).Distinct().Order();
    }

    [Fact]
    public void An_unlock_is_announced_once_and_outlives_the_scene_unlike_its_listeners()
    {
        var heard = new List<(EnumItemTypeStd, bool, bool, bool)>();
        InfoItem.OnUnlockCurrentPersistentChanged +=
            (type, old, next) => heard.Add((type, old, next, GameDataManager.IsUnlocked(type)));
        Assert.False(GameDataManager.IsCollectionCompleted(SoupIngredient));

        GameDataManager.UnlockItem(Leek);
        // Unlocking again changes nothing, so the listener must not hear of it.
        GameDataManager.UnlockItem(Leek);
        Reboot();

        // The last value is what IsUnlocked answered while the listener ran: false, even though
        // the new state passed to it is true.
        Assert.Equal([(Leek, false, true, false)], heard);
        // The key is written out in full because players' saves depend on it; a renamed id or key
        // would lose their unlocks.
        Assert.Equal(1, Stage.Preferences.GetInt("dataStandardLeek_UnlockValueCurrentPersistent"));
        Assert.True(GameDataManager.IsCollectionCompleted(SoupIngredient));
    }

    [Fact]
    public void A_missing_item_is_logged()
    {
        Assert.Null(GameDataManager.GetItemInfo(EnumItemTypeStd.None));
        Assert.Equal(["Item type is none", "No item None in CoreData"], Stage.Log.TakeErrors());
    }

    [Theory]
    [InlineData(1, 1), InlineData(5, 2)]
    public void An_item_getter_never_draws_an_item_twice(int pairs, int drawn)
    {
        var getter = new ItemGetter { themes = [DeliciousFoodStore, Armement] };
        var items = getter.GetItemsEnums(new Level { _itemCount = pairs });
        // At level 1 the two themes offer just Apple and Bomb, so asking for 5 gives 2 items and
        // no repeats.
        Assert.Equal((drawn, drawn), (items.Count, items.Distinct().Count()));
    }

    [Fact]
    public void A_list_of_the_wrong_length_is_rebuilt_but_a_misordered_one_only_reported()
    {
        var database = Core.CoreData.GlobalDatabase.themes;
        database.TryBuidDefaultEmptyList();
        Assert.Equal(["None", "MISSING-Laboratory"], database.Themes.Take(2).Select(theme => theme.name));

        // Reversing keeps the length but puts the records in the wrong places. The list is
        // reported and left alone, so None is still at the end.
        database.Themes.Reverse();
        database.TryBuidDefaultEmptyList();
        Assert.Equal(["List lenght is OK, but not the list integrity, please check"], Stage.Log.TakeErrors());
        Assert.Equal("None", database.Themes[^1].name);
    }

    static InfoItem Item(EnumItemTypeStd type, EnumCollectionTypeStd of, bool byDefault = false, bool inGame = true) =>
        new(type) { Collection = of, IsUnlockedByDefault = byDefault, IsInGame = inGame };

    /// <summary>
    /// Sets IsInGame itself and keeps the items in the order given, which is the order the pool is
    /// expected to follow.
    /// </summary>
    static InfoCollection Collection(
        EnumCollectionTypeStd type, EnumThemeTypeStd theme, int level, params EnumItemTypeStd[] items) =>
        new(type) { Theme = theme, CollectionUnlockLevel = level, Items = [.. items], IsInGame = true };
}
