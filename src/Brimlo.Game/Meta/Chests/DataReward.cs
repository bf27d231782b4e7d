using System.Text.Json.Serialization;
using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Rewards;
using static System.FormattableString;

namespace Brimlo.Game.Meta.Chests;

/// <summary>One entry of a chest or of a day's reward.</summary>
public sealed class DataReward
{
    [JsonIgnore] public string Name = "";
    [SearchableEnum] public EnumRewardTypeStd Type;

    /// <summary>Its position in its chest.</summary>
    [JsonIgnore] public int Priority;

    public float Amount;

    /// <summary><c>None</c> draws an item for each unit of the amount.</summary>
    [SearchableEnum] public EnumItemTypeStd ItemToUnlock;

    [SearchableEnum] public EnumCollectionTypeStd CollectionToUnlock;
    [SearchableEnum] public EnumThemeTypeStd ThemeToUnlock;

    [JsonConstructor]
    public DataReward(EnumRewardTypeStd type, float amount)
    {
        (Type, Amount) = (type, amount);
        Rename();
    }

    public DataReward(EnumItemTypeStd item, float probability) : this(EnumRewardTypeStd.Item, probability)
    {
        ItemToUnlock = item;
        Rename();
    }

    public DataReward(EnumCollectionTypeStd collection, float probability)
        : this(EnumRewardTypeStd.Collection, probability)
    {
        CollectionToUnlock = collection;
        Rename();
    }

    public DataReward(EnumThemeTypeStd theme, float probability) : this(EnumRewardTypeStd.Theme, probability)
    {
        ThemeToUnlock = theme;
        Rename();
    }

    /// <summary>The amount in its shortest decimal form.</summary>
    [JsonIgnore]
    public string AmountText => Invariant($"{Amount}");

    /// <summary>Each item has a tile to itself; any other reward has one whatever its amount.</summary>
    [JsonIgnore]
    public int TileCount => Type == EnumRewardTypeStd.Item ? (int)Amount : 1;

    public void Rename() => Name = Type switch
    {
        EnumRewardTypeStd.Item => UnlockName(ItemToUnlock),
        EnumRewardTypeStd.Collection => UnlockName(CollectionToUnlock),
        EnumRewardTypeStd.Theme => UnlockName(ThemeToUnlock),
        _ when RewardPayout.IsCounted(Type) => $"{Type} - {AmountText}",
        _ => Name,
    };

    string UnlockName<T>(T target) where T : struct, Enum =>
        $"Unlock {Type} : {(target.Equals(default(T)) ? "Random " : target)} ({AmountText})";
}
