/*
 * Checks how table lines and level lists are read and applied to the catalogue, and how its
 * integrity is judged. The tests load the shipped lists, change records directly to set up a case,
 * then call a DataParser that works on those same lists. Results are read from the changed
 * records, from the returned value and from the log, where problems are reported. Written gives
 * the whole catalogue as text for tests that expect no change.
 */
using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Tools.Catalogue;
using static Brimlo.Game.Core.Catalogue.EnumCollectionTypeStd;

namespace Brimlo.Tools.Tests.Catalogue;

public class DataParserTests : StageTest
{
    /// <summary>
    /// Loaded anew for each test, as the framework makes a new instance each time, so tests may
    /// alter the records freely.
    /// </summary>
    readonly CatalogueLists catalogue = CatalogueLists.Load(ContentFolder.Shipped);

    /// <summary>
    /// Gives a new parser at each use, though all share the lists above. A test that wants one
    /// parser throughout keeps it in a local.
    /// </summary>
    DataParser Parser => new(catalogue);

    /// <summary>
    /// Case is ignored but underscores count: BEAR_BROWN is found while "bear brown" gives None,
    /// which CheckDatas then rejects. The single letter A is found under its longer name.
    /// </summary>
    [Theory]
    [InlineData("A", "CartoonFont_A"), InlineData("bear_brown", "Bear_Brown"), InlineData("BEAR_BROWN", "Bear_Brown")]
    [InlineData("bear brown", "None"), InlineData("bear-brown", "None"), InlineData("none", "None")]
    public void An_item_id_matches_its_name_in_any_case_but_spelled_with_its_underscores(string id, string item)
    {
        var line = new ItemData($"{id},Name,FreshFruits,DeliciousFoodStore,yes");
        Assert.Equal(item, line.itemEnum.ToString());
        Assert.Equal(item != "None", line.CheckDatas());
        Stage.Log.TakeErrors();
    }

    /// <summary>
    /// Looser than the match of item ids, where a space or hyphen in place of an underscore finds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("fresh_fruits"), InlineData("Fresh-Fruits"), InlineData("FRESH FRUITS")]
    public void A_collection_id_matches_without_its_case_spaces_hyphens_and_underscores(string id) =>
        Assert.Equal(FreshFruits, new ItemData($"Apple,Apple,{id},DeliciousFoodStore,yes").collectionEnum);

    /// <summary>
    /// Capitals are split one by one, so BBQ becomes "B B Q", while the first letter gets no space
    /// before it.
    /// </summary>
    [Theory]
    [InlineData("FreshFruits", "Fresh Fruits"), InlineData("BBQ", "B B Q"), InlineData("Woodengames", "Woodengames")]
    public void An_id_reads_with_a_space_before_each_capital(string id, string name) =>
        Assert.Equal(name, ItemData.IDtoName(id));

    [Fact]
    public void A_table_line_names_files_and_unlocks_its_item_and_moves_it_out_of_its_old_collection()
    {
        var apple = catalogue.infosItems.Single(item => item.Type == EnumItemTypeStd.Apple);
        // Locked first, so that an unlocked item later on can only be the work of a table line.
        apple.IsUnlocked = apple.IsUnlockedByDefault = false;

        // This line ends in "Yes" and leaves the item locked; the one below ends in "yes" and
        // unlocks it.
        Assert.True(Parser.ParseString("Apple,Red apple,GourmetSnack,Delicious Food Store,Yes\n"));
        Assert.Equal(("Red apple", GourmetSnack, false), (apple.name, apple.Collection, apple.IsUnlocked));
        Assert.Contains(EnumItemTypeStd.Apple, Collection(GourmetSnack).Items);
        Assert.DoesNotContain(EnumItemTypeStd.Apple, Collection(FreshFruits).Items);

        // The spaces around the id do not stop the match, but they survive in the name, which is
        // taken from the id because the name column is blank. The empty lines are passed over.
        Assert.True(Parser.ParseString("\n Apple , ,Fresh Fruits,DeliciousFoodStore,yes\n\n"));
        Assert.Equal(
            (" Apple ", FreshFruits, true, true), (apple.name, apple.Collection, apple.IsUnlocked, apple.IsInGame));
        Assert.Equal("Fresh Fruits", Collection(FreshFruits).name);
        Assert.Equal(0, Parser.CheckDatabaseIntegrity());
    }

    [Fact]
    public void A_short_line_is_reported_by_its_number_and_changes_nothing()
    {
        string before = Written();

        // The blank second line counts, so the short one is number 3. The first line is valid but
        // is not applied either: one bad line holds back the whole table.
        Assert.False(Parser.ParseString(
            "Apple,Red apple,FreshFruits,DeliciousFoodStore,yes\r\n\r\nBanana,Banana,FreshFruits\r\n"));

        Assert.StartsWith("Line 3 has 3 columns", Assert.Single(Stage.Log.TakeErrors()));
        Assert.Equal(before, Written());
    }

    [Fact]
    public void The_integrity_check_reports_every_duplicate_and_stray_and_cleaning_mends_duplicates()
    {
        Assert.Equal(0, Parser.CheckDatabaseIntegrity());
        // Sets up three problems: Apple in two collections, Halloween without a theme of its own,
        // and Halloween missing from the lists of all themes.
        Collection(GourmetSnack).Items.Add(EnumItemTypeStd.Apple);
        var stray = Collection(Halloween);
        stray.Theme = EnumThemeTypeStd.None;
        catalogue.infosThemes.ForEach(theme => theme.Collections.Remove(Halloween));

        var parser = Parser;
        Assert.Equal(3, parser.CheckDatabaseIntegrity());
        Assert.Equal(
            [$"Multiple collections with item Apple See below : \nCollectionGourmetSnack\nCollectionFreshFruits",
                $"no theme for collection {stray.name}", $"No theme with collection {stray.name}"],
            Stage.Log.TakeErrors().Order());
        // Only the double listing of Apple is mended, which brings three problems down to two; the
        // stray collection still counts twice.
        parser.CleanDuplicates();
        Assert.Equal(2, parser.CheckDatabaseIntegrity());
        Stage.Log.TakeErrors();
    }

    [Fact]
    public void The_level_list_takes_the_levels_names_in_order_and_a_theme_out_of_game_takes_its_items_out()
    {
        var parser = Parser;
        // Apple belongs to this theme by way of its collection, so taking the theme out of the
        // game must reach the item.
        catalogue.infosThemes.Single(theme => theme.Type == EnumThemeTypeStd.DeliciousFoodStore).IsInGame = false;
        parser.CheckInGame();
        Assert.False(catalogue.infosItems.Single(item => item.Type == EnumItemTypeStd.Apple).IsInGame);

        // An unknown name does not fail the call: it is logged and takes its place in the list as
        // None, so the items after it would keep their positions.
        Assert.True(parser.SetupList(new() { Items = ["Apple", "NotAnItem"] }));
        Assert.Equal([EnumItemTypeStd.Apple, EnumItemTypeStd.None], catalogue.infosItems.Select(item => item.Type));
        Assert.Equal(["NotAnItem Did not Find match in items enums"], Stage.Log.TakeErrors());
    }

    [Fact]
    public void A_collection_lists_its_unlocked_items_once_the_level_reaches_it_and_a_missing_record_fails()
    {
        var fruits = Collection(FreshFruits);
        fruits.IsInGame = true;
        var items = fruits.Items.Select(type => catalogue.infosItems.Single(item => item.Type == type)).ToList();
        // With all items in the game and locked, unlocking just the last one leaves exactly one
        // that may be listed.
        items.ForEach(item => (item.IsInGame, item.IsUnlocked, item.IsUnlockedByDefault) = (true, false, false));
        items[^1].IsUnlocked = true;
        // Remembers where the log stands, so that only entries from the two calls below are
        // compared.
        int logged = Stage.Log.Entries.Count;

        // One level too low the call still returns true but lists nothing; at the unlock level it
        // logs the item. A single entry after both calls shows this.
        Assert.True(Parser.GetCollectionItems(FreshFruits, fruits.CollectionUnlockLevel - 1));
        Assert.True(Parser.GetCollectionItems(FreshFruits, fruits.CollectionUnlockLevel));
        Assert.Equal(
            [$"{items[^1].Type} ({items[^1].name})"], Stage.Log.Entries.Skip(logged).Select(entry => entry.Message));

        catalogue.infosCollections.Remove(fruits);
        Assert.False(Parser.GetCollectionItems(FreshFruits, fruits.CollectionUnlockLevel));
        Assert.Equal(["GetCollectionItems but FreshFruits has no record"], Stage.Log.TakeErrors());
    }

    /// <summary>
    /// Throws if the type has no record or more than one, so a test cannot go on with the wrong
    /// collection.
    /// </summary>
    InfoCollection Collection(EnumCollectionTypeStd type) =>
        catalogue.infosCollections.Single(each => each.Type == type);

    /// <summary>
    /// Builds the text in memory from the lists as they stand, so changes show up without saving.
    /// </summary>
    string Written() => string.Concat(catalogue.Write().Select(file => file.Text));
}
