using Brimlo.Engine.Modelling;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Registry;

namespace Brimlo.Game.Core.Catalogue;

/// <summary>
/// Answers every question about the catalogue. It keeps no state. The lookups answer null for a value without a record;
/// everything else throws then, since loaded content has a record for every value.
/// </summary>
public static partial class GameDataManager
{
    public static InfoItem? GetItemInfo(EnumItemTypeStd itemType)
    {
        if (itemType == EnumItemTypeStd.None) Log.Error("Item type is none");
        var item = CoreData.Instance.infosItems.Find(item => item.Type == itemType);
        if (item is null) Log.Error($"No item {itemType} in CoreData");
        return item;
    }

    public static InfoCollection? GetCollectionInfo(EnumCollectionTypeStd collectionType) =>
        CoreData.Instance.infosCollections.Find(collection => collection.Type == collectionType);

    public static InfoTheme? GetThemeInfo(EnumThemeTypeStd themeType) =>
        CoreData.Instance.infosThemes.Find(theme => theme.Type == themeType);

    /// <summary>The item's mesh and hull, or null when it has no recipe.</summary>
    public static Model? GetItemObject(EnumItemTypeStd itemType) => ModelLibrary.Current.Find(itemType.ToString());

    /// <inheritdoc cref="GetItemObject(EnumItemTypeStd)"/>
    public static Model? GetItemObject(InfoItem item) => GetItemObject(item.Type);

    public static bool IsUnlocked(EnumItemTypeStd item) => Record(item).IsUnlocked;

    public static bool IsUnlockedByDefault(EnumItemTypeStd item) => Record(item).IsUnlockedByDefault;

    public static bool IsAvaliable(EnumItemTypeStd item) => Record(item).IsAvaliable;

    public static EnumCollectionTypeStd Collection(EnumItemTypeStd item) => Record(item).Collection;

    public static string Id(EnumItemTypeStd item) => Record(item).id;

    public static string Id(EnumCollectionTypeStd collection) => Record(collection).id;

    public static string Id(EnumThemeTypeStd theme) => Record(theme).id;

    public static string Name(EnumItemTypeStd item) => Record(item).name;

    public static string Name(EnumCollectionTypeStd collection) => Record(collection).name;

    public static string Name(EnumThemeTypeStd theme) => Record(theme).name;

    /// <summary>The record's own list, not a copy.</summary>
    public static List<EnumItemTypeStd> Items(EnumCollectionTypeStd collection) => Record(collection).Items;

    public static EnumThemeTypeStd Theme(EnumCollectionTypeStd collection) => Record(collection).Theme;

    public static int CollectionUnlockLevel(EnumCollectionTypeStd collection) =>
        Record(collection).CollectionUnlockLevel;

    public static Vector3 CollectionViewHSV(EnumCollectionTypeStd collection) => Record(collection).CollectionViewHSV;

    public static string? CollectionIcon(EnumCollectionTypeStd collection) => Record(collection).collectionIcon;

    /// <summary>The record's own list, not a copy.</summary>
    public static List<EnumCollectionTypeStd> Collections(EnumThemeTypeStd theme) => Record(theme).Collections;

    public static string? ShopTexture(EnumThemeTypeStd theme) => Record(theme).ShopTexture;

    /// <summary>The unlock level of the theme's first collection; the largest integer when it has none.</summary>
    public static int GetThemeUnlockLevel(EnumThemeTypeStd theme) =>
        Collections(theme).Select(CollectionUnlockLevel).DefaultIfEmpty(int.MaxValue).Min();

    /// <summary>The unlock level of the theme's last collection; the smallest integer when it has none.</summary>
    public static int GetThemeFullUnlockLevel(EnumThemeTypeStd theme) =>
        Collections(theme).Select(CollectionUnlockLevel).DefaultIfEmpty(int.MinValue).Max();

    public static bool IsCollectionCompleted(EnumCollectionTypeStd collection) => Items(collection).All(IsAvaliable);

    /// <summary>Unlocks the item, saves everything and reports it, even when it was unlocked already.</summary>
    public static void UnlockItem(EnumItemTypeStd itemType)
    {
        var item = Record(itemType);
        item.UnlockValueCurrentPersistent = true;
        CoreData.Instance.SaveAllToLocalSave(startup: false);
        CoreGameManager.Instance.EventManager.SendItemCollectedEvent(item.name);
    }

    static InfoItem Record(EnumItemTypeStd type) => GetItemInfo(type) ?? throw Missing(type);

    static InfoCollection Record(EnumCollectionTypeStd type) => GetCollectionInfo(type) ?? throw Missing(type);

    static InfoTheme Record(EnumThemeTypeStd type) => GetThemeInfo(type) ?? throw Missing(type);

    static KeyNotFoundException Missing(Enum type) => new($"The catalogue has no record of {type}.");
}
