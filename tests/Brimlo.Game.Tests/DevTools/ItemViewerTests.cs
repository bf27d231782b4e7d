/*
 * Tests the viewer that lays out catalogue items as a grid, and the tag lists given to new items.
 * ItemTemplateViewer works from flags that act like buttons: setting view or destroy has its
 * effect when frames run, after which the flag is cleared. View wraps that cycle, so each test
 * only sets filters and reads Spawned.
 */
using System.Numerics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Keys;
using Brimlo.Game.DevTools.Samples.Viewer;
using Brimlo.Game.Tests.Core;

namespace Brimlo.Game.Tests.DevTools;

public class ItemViewerTests : CoreTest
{
    [Fact]
    public void Items_fill_rows_along_x_and_are_found_by_their_id_when_their_name_is_no_model()
    {
        Boot();
        var items = Core.CoreData.infosItems;
        var aidBox = items.Single(item => item.Type == EnumItemTypeStd.AidBox);
        // Makes sure the name and the id differ, so finding a node called "AidBox" proves that the
        // id was used.
        Assert.NotEqual("AidBox", aidBox.name);
        var viewer = View(v => (v.onlyOneCollection, v.selectCollection) = (true, Collection(aidBox.Collection)));

        Assert.Contains(viewer.Spawned, node => node.Name == "AidBox");
        Assert.Equal(Core.CoreData.infosCollections.Single(c => c.Type == aidBox.Collection).Items.Count, viewer.Spawned.Count);

        var all = View(v => (v.rows, v.spacing) = (16, 2));
        // One entry, None, has no model and is reported by the warning checked below. With 16 to a
        // row and a spacing of 2, item 16 opens the second row at z 2 and item 19 sits at x (19 -
        // 16) * 2 = 6.
        Assert.Equal(items.Count - 1, all.Spawned.Count);
        Assert.Equal(new Vector3(0, 0, 2), all.Spawned[16].LocalPosition);
        Assert.Equal(new Vector3(6, 0, 2), all.Spawned[19].LocalPosition);
        Assert.Equal(["None NOT FOUND !"], Stage.Log.Entries.Where(entry => entry.Severity == Engine.Logging.LogSeverity.Warning).Select(entry => entry.Message).Distinct());
    }

    [Fact]
    public void Both_filters_or_no_collection_show_nothing_and_destroy_clears_the_grid()
    {
        Boot();
        var both = View(v => (v.onlyOneCollection, v.onlyOneTheme) = (true, true));
        Assert.Empty(both.Spawned);
        // The request is cleared even though the two filters together showed nothing.
        Assert.False(both.view);

        var none = View(v => v.onlyOneCollection = true);
        Assert.Empty(none.Spawned);

        var theme = View(v => (v.onlyOneTheme, v.selectTheme) = (true, new TypeOfTheme { valStandard = EnumThemeTypeStd.Toys }));
        Assert.NotEmpty(theme.Spawned);
        theme.destroy = true;
        Frames();
        Assert.Empty(theme.Spawned);
        Assert.False(theme.destroy);
    }

    ItemTemplateViewer View(Action<ItemTemplateViewer> set)
    {
        var viewer = new Node("Viewer").Add(new ItemTemplateViewer { cdg = Core.CoreData });
        set(viewer);
        // Raised after the filters are set, because the frames that follow build the grid from
        // them.
        viewer.view = true;
        Frames(2);
        return viewer;
    }

    static TypeOfCollection Collection(EnumCollectionTypeStd type) => new() { valStandard = type };

    [Fact]
    public void A_new_item_starts_with_every_tag_off()
    {
        var group = new TagThemeList("Colour", ["red", "green"]);
        group.TagsValues[1] = true;
        var tags = new ItemTags("Apple", [group]);
        // The template has "green" switched on, yet the new item starts with it off: the names are
        // taken over, the values are not.
        Assert.Equal([false, false], Assert.Single(tags.Tags).TagsValues);
        Assert.Equal(["red", "green"], tags.Tags[0].Tags);
    }
}
