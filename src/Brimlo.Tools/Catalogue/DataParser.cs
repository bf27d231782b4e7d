/*
 * Applies a comma-separated table to the catalogue lists in memory, which the other parts of
 * DataParser share; saving them is left to the caller. ParseString checks the length of all lines
 * before it changes anything, then takes the lines in order through DoItem, DoCollection and
 * DoTheme. Each step finds or adds its record, updates it and hands its type to the next, which
 * lists it as a member. The two Remove methods drop memberships that contradict the record's own
 * Collection or Theme.
 */
using Brimlo.Engine.Logging;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Tools.Catalogue;

/// <summary>
/// Merges a content table into the catalogue: each line's item is created or updated, put into exactly one collection,
/// and its collection into exactly one theme; only the world map's themes are in game.
/// </summary>
public sealed partial class DataParser(CatalogueLists catalogue)
{
    /// <summary>
    /// A minimum: further columns are let through.
    /// </summary>
    const int ColumnsNeeded = 5;
    const string UnlockedByDefault = "yes";

    /// <summary>Imports a whole table, or nothing when a line is too short. Blank lines are passed over.</summary>
    /// <returns>Whether the table was imported.</returns>
    public bool ParseString(string Data)
    {
        var lines = (Data.Contains('\n') ? Data.Split('\n') : Data.Split('\r'))
            .Select((text, index) => (Text: text.Replace("\r", ""), Number: index + 1))
            .Where(line => line.Text.Trim().Length > 0)
            .ToList();
        // The split knows no quoting, so a comma inside a display name counts as a column break.
        var tooShort = lines.Where(line => line.Text.Split(',').Length < ColumnsNeeded).ToList();
        foreach (var (text, number) in tooShort)
        {
            Log.Error($"Line {number} has {text.Split(',').Length} columns, but a line needs {ColumnsNeeded}: "
                + "item id, display name, collection id, theme id and unlocked by default.");
        }
        if (tooShort.Count > 0) return false;

        // Items that the table does not mention therefore end up out of game; DoItem sets the flag
        // again for those it handles.
        foreach (var item in catalogue.infosItems) item.IsInGame = false;
        foreach (var (text, _) in lines)
        {
            var itemData = new ItemData(text);
            Log.Info("-------------------------------------- Item :" + itemData.itemID);
            // A rejected line is skipped without failing the import, and an item already in the
            // list keeps the cleared flag.
            if (!itemData.CheckDatas()) continue;
            // The innermost call runs first: item, then collection, then theme.
            DoTheme(itemData, DoCollection(itemData, DoItem(itemData)));
        }
        return true;
    }

    EnumItemTypeStd DoItem(ItemData itemData)
    {
        if (Item(itemData.itemEnum) is null)
        {
            Log.Warning(itemData.itemID + " not found in data, adding");
            catalogue.infosItems.Add(new InfoItem { Type = itemData.itemEnum });
        }
        // Cannot be null, since a missing record was added just above.
        var item = Item(itemData.itemEnum)!;
        (item.name, item.Collection, item.IsInGame) =
            (itemData.itemName, itemData.collectionEnum, catalogue.HasTheme(itemData.themeEnum));
        // The table only ever unlocks: an item unlocked once stays so for the players who have it.
        if (itemData.unlockByDefault == UnlockedByDefault) item.IsUnlocked = item.IsUnlockedByDefault = true;
        // Must follow the assignment of item.Collection, which decides the one collection that is
        // spared. DoCollection adds the item there afterwards.
        RemoveItemFromOtherCollection(item);
        return item.Type;
    }

    EnumCollectionTypeStd DoCollection(ItemData itemData, EnumItemTypeStd itemType)
    {
        if (Collection(itemData.collectionEnum) is null)
        {
            Log.Warning(itemData.itemCollectionID + " not found in data, adding");
            catalogue.infosCollections.Add(new InfoCollection { Type = itemData.collectionEnum });
        }
        // Later lines win: if two lines give one collection the themes A and then B, it ends with
        // B, and the removal below takes it out of A.
        var collection = Collection(itemData.collectionEnum)!;
        (collection.Theme, collection.name) = (itemData.themeEnum, itemData.itemCollectionName);
        if (!collection.Items.Contains(itemType))
        {
            Log.Warning($"{itemType} added to Collection [{itemData.itemCollectionID}]");
            collection.Items.Add(itemType);
        }
        RemoveCollectionFromOtherThemes(collection);
        return collection.Type;
    }

    void DoTheme(ItemData itemData, EnumCollectionTypeStd collectionType)
    {
        if (Theme(itemData.themeEnum) is null)
        {
            Log.Warning(itemData.itemThemeID + " not found in data, adding");
            catalogue.infosThemes.Add(new InfoTheme { Type = itemData.themeEnum });
        }
        var theme = Theme(itemData.themeEnum)!;
        theme.name = itemData.itemThemeName;
        if (!theme.Collections.Contains(collectionType)) theme.Collections.Add(collectionType);

        bool isInGame = catalogue.HasTheme(itemData.themeEnum);
        theme.IsInGame = isInGame;
        // The flag goes to all collections listed in the theme, not just this line's; a listed
        // type without a record is passed over.
        foreach (var listed in theme.Collections) Collection(listed)?.IsInGame = isInGame;
    }

    void RemoveItemFromOtherCollection(InfoItem item)
    {
        // Only the inner Items lists change, so the list being enumerated stays valid. Remove does
        // nothing where the item is absent, and the item is not added to its own collection here.
        foreach (var collection in catalogue.infosCollections.Where(other => other.Type != item.Collection))
            collection.Items.Remove(item.Type);
    }

    void RemoveCollectionFromOtherThemes(InfoCollection collection)
    {
        foreach (var theme in catalogue.infosThemes.Where(other => other.Type != collection.Theme))
            theme.Collections.Remove(collection.Type);
    }

    /// <summary>
    /// Gives the first record of the type, or null; a later record of the same type is not reached.
    /// </summary>
    InfoItem? Item(EnumItemTypeStd type) => catalogue.infosItems.Find(record => record.Type == type);

    InfoCollection? Collection(EnumCollectionTypeStd type) =>
        catalogue.infosCollections.Find(record => record.Type == type);

    InfoTheme? Theme(EnumThemeTypeStd type) => catalogue.infosThemes.Find(record => record.Type == type);
}
