/*
 * Answers which items, collections and themes are in a wanted unlock state. The tests build on one
 * another: IsValid compares a fact with the state, a collection's fact is the player's level, an
 * item can also require a state of its collection, and a theme looks at its collections. The list
 * queries and the random pick run these tests afresh on each call, so their results follow the
 * level without any cache to refresh.
 */
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Core.Catalogue;

public static partial class GameDataManager
{
    /// <summary>
    /// Yes passes element on, No reverses it, and Any accepts both.
    /// </summary>
    public static bool IsValid(bool element, UnlockState condition) => condition switch
    {
        UnlockState.Yes => element,
        UnlockState.No => !element,
        _ => true,
    };

    public static bool CollectionUnlockState(EnumCollectionTypeStd collection, UnlockState isUnlocked) =>
        CollectionUnlockState(Record(collection), isUnlocked);

    /// <summary>
    /// IsInGame stands outside IsValid, so a collection that is not in game fails even for Any.
    /// Reaching the level is enough: level 5 opens a collection whose unlock level is 5.
    /// </summary>
    public static bool CollectionUnlockState(InfoCollection collection, UnlockState isUnlocked)
    {
        float level = InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.Level);
        return collection.IsInGame && IsValid(level >= collection.CollectionUnlockLevel, isUnlocked);
    }

    public static bool ItemUnlockState(EnumItemTypeStd item, UnlockState isUnlocked, UnlockState collectionState) =>
        ItemUnlockState(Record(item), isUnlocked, collectionState);

    /// <summary>
    /// With Any as collectionState the collection is not looked at, not even its IsInGame, which
    /// CollectionUnlockState would still check.
    /// </summary>
    public static bool ItemUnlockState(InfoItem item, UnlockState isUnlocked, UnlockState collectionState) =>
        item.IsInGame
        && (collectionState == UnlockState.Any || CollectionUnlockState(item.Collection, collectionState))
        && IsValid(item.IsAvaliable, isUnlocked);

    /// <summary>
    /// At level 5, a theme with collections opening at 3 and 8 is unlocked; at level 2, or with no
    /// collections, it counts as locked.
    /// </summary>
    public static bool ThemeUnlockState(EnumThemeTypeStd theme, UnlockState isUnlocked) =>
        ThemeUnlockState(Record(theme), isUnlocked);

    /// <summary>A theme is unlocked once one of its collections is.</summary>
    public static bool ThemeUnlockState(InfoTheme theme, UnlockState isUnlocked) =>
        IsValid(theme.Collections.Any(collection => CollectionUnlockState(collection, UnlockState.Yes)), isUnlocked);

    /// <summary>The state is asked of the collection and of each of its items.</summary>
    public static List<InfoItem> GetCollectionItems(EnumCollectionTypeStd collectionType, UnlockState isUnlocked) =>
        CollectionUnlockState(collectionType, isUnlocked)
            ? Items(collectionType).ConvertAll(Record)
                .FindAll(item => ItemUnlockState(item, isUnlocked, UnlockState.Any))
            : [];

    /// <inheritdoc cref="GetCollectionItems"/>
    public static List<EnumItemTypeStd> GetCollectionItemsEnums(
        EnumCollectionTypeStd collectionType, UnlockState isUnlocked) =>
        GetCollectionItems(collectionType, isUnlocked).ConvertAll(item => item.Type);

    /// <summary>
    /// With No, only locked collections contribute: a locked item in an unlocked collection is left
    /// out, because GetCollectionItems tests the collection first.
    /// </summary>
    public static List<InfoItem> GetThemeItems(EnumThemeTypeStd themeType, UnlockState isUnlocked) =>
        [.. Collections(themeType).SelectMany(collection => GetCollectionItems(collection, isUnlocked))];

    public static List<EnumItemTypeStd> GetThemeItemsEnums(EnumThemeTypeStd themeType, UnlockState isUnlocked) =>
        GetThemeItems(themeType, isUnlocked).ConvertAll(item => item.Type);

    /// <summary>The pool that levels draw from: the unlocked items of the unlocked collections.</summary>
    public static List<EnumItemTypeStd> GetAllAvaliableItems() =>
        [.. CoreData.Instance.infosCollections.SelectMany(each => GetCollectionItemsEnums(each.Type, UnlockState.Yes))];

    /// <summary>
    /// A random item of an unlocked collection, in the state asked for when there is one and else in any state.
    /// <c>None</c> when those collections hold no item at all.
    /// </summary>
    public static EnumItemTypeStd GetRandomItem(UnlockState IsUnlocked, UnlockState includeHiddenCollections)
    {
        // includeHiddenCollections filters by the theme's IsHiddenInCollection: Yes keeps only
        // items of hidden themes, No only the others, and Any both.
        var candidates = CoreData.Instance.infosItems.FindAll(item =>
            ItemUnlockState(item, IsUnlocked, UnlockState.Yes)
            && IsValid(Record(Theme(item.Collection)).IsHiddenInCollection, includeHiddenCollections));

        if (candidates.Count > 0) return Tools.RandomItem(candidates).Type;
        // The retry asks for Any, which ends here with None if it finds nothing either, so the
        // method calls itself at most once. The hidden-theme filter stays in force.
        return IsUnlocked == UnlockState.Any
            ? EnumItemTypeStd.None
            : GetRandomItem(UnlockState.Any, includeHiddenCollections);
    }
}
