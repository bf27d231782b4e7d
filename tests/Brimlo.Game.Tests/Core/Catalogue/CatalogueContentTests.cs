/*
 * Checks the shipped catalogue and its models, so a slip in the content fails here and not in
 * play. The catalogue is loaded for each test, and the model checks add the model library from the
 * same folder. Items and CollectionOf walk from a record to its collection and on to its theme by
 * using ids as list positions, which holds as long as the enumeration tests pass.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Tests.Core.Catalogue;

public class CatalogueContentTests
{
    readonly GlobalDatabase catalogue = GlobalDatabase.Load(ContentFolder.Shipped);

    // A record's place in the catalogue's tables is its id's number, so a value that slips shifts every record after it.
    [Theory]
    [InlineData(EnumItemTypeStd.CartoonFont_0, 32), InlineData(EnumItemTypeStd.Chair, 68)]
    [InlineData(EnumItemTypeStd.Wrench, 226), InlineData(EnumItemTypeStd.Thunder, 277)]
    [InlineData(EnumItemTypeStd.Block_A, 284), InlineData(EnumItemTypeStd.Xylophone_01, 368)]
    [InlineData(EnumItemTypeStd.Letter_A_01, 430), InlineData(EnumItemTypeStd.n0_01, 457)]
    [InlineData(EnumItemTypeStd.Cube_2048, 467), InlineData(EnumItemTypeStd.Cube_2, 477)]
    public void Item_ids_keep_their_numbers(EnumItemTypeStd item, int value) => Assert.Equal(value, (int)item);

    [Fact]
    public void The_enumerations_have_one_record_each_in_their_own_place()
    {
        // Numbers start at 0, so 478 item ids end at 477, the number given to Cube_2 above. Adding
        // an id means adding its record and raising the count here.
        Assert.Equal(
            (478, 55, 19),
            (Enum.GetValues<EnumItemTypeStd>().Length, Enum.GetValues<EnumCollectionTypeStd>().Length,
                Enum.GetValues<EnumThemeTypeStd>().Length));
        Assert.True(catalogue.items.VerifyListLenght() && catalogue.items.VerifyListIntegrity());
        Assert.True(catalogue.collections.VerifyListLenght() && catalogue.collections.VerifyListIntegrity());
        Assert.True(catalogue.themes.VerifyListLenght() && catalogue.themes.VerifyListIntegrity());
    }

    /// <summary>
    /// Available items feed the levels, and the rest are what chests have left to give. A theme of
    /// the map needs at least one of both kinds.
    /// </summary>
    [Fact]
    public void Every_theme_of_the_map_adds_items_and_leaves_others_for_chests() =>
        Assert.All(catalogue.themes.Themes.Where(theme => theme.IsInGame && !theme.IsHiddenInCollection), theme =>
        {
            var items = Items.Where(item => CollectionOf(item).Theme == theme.Type).ToList();
            Assert.Contains(items, item => item.IsAvaliable);
            Assert.Contains(items, item => !item.IsAvaliable);
        });

    [Fact]
    public void Number_cubes_reach_neither_levels_nor_chests() =>
        Assert.All(Items.Where(item => item.Type is >= EnumItemTypeStd.Cube_2048 and <= EnumItemTypeStd.Cube_2), cube =>
        {
            Assert.False(cube.IsAvaliable);
            // Being unavailable keeps a cube out of levels, and a hidden theme keeps it out of
            // chests, so both are needed.
            Assert.True(catalogue.themes.Themes[(int)CollectionOf(cube).Theme].IsHiddenInCollection);
        });

    [Fact]
    public void Every_item_recipe_lies_in_the_file_of_its_collection()
    {
        var library = ModelLibrary.Of(ContentFolder.Shipped);

        Assert.All(library.Ids.Where(id => library.KindOf(id) == ModelKind.Item), id =>
            Assert.Equal($"models/{Items.Single(item => item.id == id).Collection}.json", library.FileOf(id)));
    }

    [Fact]
    public void Every_item_has_a_model_within_the_limits()
    {
        var library = ModelLibrary.Of(ContentFolder.Shipped);

        // Faults come first, so a recipe that could not be read is reported as such before any
        // model is measured.
        Assert.Empty(library.Faults);
        Assert.All(Items, item =>
        {
            var model = library.Get(item.id);
            Assert.InRange(model.Mesh.TriangleCount, 1, Model.MostItemTriangles);
            // Four points are the fewest that can enclose a volume, so a flat or empty hull fails.
            Assert.InRange(model.Hull.Count, 4, Model.MostHullPoints);
        });
        // Single models may go up to the limit, but the average has to stay at or below 700
        // triangles to keep a heap of many items affordable.
        Assert.InRange(Items.Average(item => library.Get(item.id).Mesh.TriangleCount), 0, 700);
    }

    /// <summary>
    /// Starts at place 1, because place 0 belongs to the id 0 and has no model or collection to
    /// check.
    /// </summary>
    IEnumerable<InfoItem> Items => catalogue.items.items.Skip(1);

    InfoCollection CollectionOf(InfoItem item) => catalogue.collections.Collections[(int)item.Collection];
}
