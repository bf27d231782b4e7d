using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Tools.Catalogue;

// The lists' check against their enumerations, done by the game's own databases.
public sealed partial class DataParser
{
    /// <summary>
    /// Checks each list against its enumeration, and rebuilds one of the wrong length with blank records.
    /// </summary>
    public void TryBuidDefaultEmptyLists()
    {
        var items = new ItemDatabase { items = catalogue.infosItems };
        var collections = new CollectionDatabase { Collections = catalogue.infosCollections };
        var themes = new ThemeDatabase { Themes = catalogue.infosThemes };
        foreach (var list in new BaseBrimloDatabase[] { items, collections, themes }) list.TryBuidDefaultEmptyList();
        (catalogue.infosItems, catalogue.infosCollections, catalogue.infosThemes) =
            (items.items, collections.Collections, themes.Themes);
    }
}
