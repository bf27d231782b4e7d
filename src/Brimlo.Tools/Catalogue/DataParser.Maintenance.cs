using Brimlo.Engine.Logging;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Levels;

namespace Brimlo.Tools.Catalogue;

// The other commands on the same lists: in-game flags, duplicates, a collection's unlocked items, the level list and
// the integrity check.
public sealed partial class DataParser
{
    /// <summary>The problems that the last integrity check found.</summary>
    public int ErrorsCount { get; private set; }

    /// <summary>Gives every collection and item the in-game flag of its theme.</summary>
    public void CheckInGame()
    {
        foreach (var theme in catalogue.infosThemes)
        {
            foreach (var collection in catalogue.infosCollections.Where(collection => collection.Theme == theme.Type))
            {
                collection.IsInGame = theme.IsInGame;
                foreach (var item in catalogue.infosItems.Where(item => item.Collection == collection.Type))
                    item.IsInGame = theme.IsInGame;
            }
        }
    }

    /// <summary>Leaves each item only in the collection that it names, and each collection only in its theme.</summary>
    public void CleanDuplicates()
    {
        foreach (var item in catalogue.infosItems) RemoveItemFromOtherCollection(item);
        foreach (var collection in catalogue.infosCollections) RemoveCollectionFromOtherThemes(collection);
    }

    /// <summary>Lists the items of a collection that a player at that level has unlocked.</summary>
    /// <returns>Whether the collection has a record.</returns>
    public bool GetCollectionItems(EnumCollectionTypeStd CollectionToSpawn, int level)
    {
        if (Collection(CollectionToSpawn) is not { } collection)
        {
            Log.Error($"GetCollectionItems but {CollectionToSpawn} has no record");
            return false;
        }
        if (!collection.IsInGame || level < collection.CollectionUnlockLevel) return true;
        foreach (var item in collection.Items.Select(Item).OfType<InfoItem>().Where(item => item.IsAvaliable))
            Log.Info($"{item.Type} ({item.name})");
        return true;
    }

    /// <summary>Replaces the item list by one blank record for each of the level's item names, in its order.</summary>
    /// <returns>Whether there was a level.</returns>
    public bool SetupList(LevelData? Level)
    {
        if (Level is null)
        {
            Log.Error("SetupList but no Level is set");
            return false;
        }
        catalogue.infosItems = Level.Items.ConvertAll(text => new InfoItem { name = text, Type = GetItemEnum(text) });
        return true;
    }

    /// <summary>
    /// Reports each item that is not in exactly one collection and each collection that is not in exactly one theme.
    /// The None records hold nothing and are passed over.
    /// </summary>
    public int CheckDatabaseIntegrity()
    {
        Log.Info("Starting Check DB integrity");
        ErrorsCount = 0;
        foreach (var item in catalogue.infosItems.Where(item => item.Type != EnumItemTypeStd.None))
        {
            if (item.Collection == EnumCollectionTypeStd.None) DBERROR("no collection for " + item.name);
            var holders = catalogue.infosCollections.Where(collection => collection.Items.Contains(item.Type)).ToList();
            if (holders.Count == 0) DBERROR("No collection with item " + item.name);
            if (holders.Count > 1)
            {
                DBERROR($"Multiple collections with item {item.name} See below : "
                    + string.Concat(holders.Select(each => "\nCollection" + each.Type)));
            }
        }
        foreach (var collection in catalogue.infosCollections.Where(each => each.Type != EnumCollectionTypeStd.None))
        {
            if (collection.Theme == EnumThemeTypeStd.None) DBERROR("no theme for collection " + collection.name);
            var holders = catalogue.infosThemes.Where(theme => theme.Collections.Contains(collection.Type)).ToList();
            if (holders.Count == 0) DBERROR("No theme with collection " + collection.name);
            if (holders.Count > 1)
            {
                DBERROR($"Multiple themes with collection {collection.name} See below : "
                    + string.Concat(holders.Select(each => "\nTheme : " + each.Type)));
            }
        }
        Log.Info($"DB integrity ended, {ErrorsCount} errors");
        return ErrorsCount;
    }

    void DBERROR(string reason)
    {
        Log.Error(reason);
        ErrorsCount++;
    }
}
