using Brimlo.Game.Core.Annotations;

namespace Brimlo.Game.Core.Catalogue;

/// <summary>A group of items that unlocks at a level.</summary>
public sealed class InfoCollection : DataStandard
{
    const int NeverUnlocked = 999999;

    [SearchableEnum] public EnumCollectionTypeStd Type;
    [SearchableEnum] public EnumThemeTypeStd Theme;

    /// <summary>In display order.</summary>
    public List<EnumItemTypeStd> Items = [];

    /// <summary>Hue, saturation and value of the collection's banners.</summary>
    public Vector3 CollectionViewHSV;

    public int CollectionUnlockLevel = NeverUnlocked;

    /// <summary>The id of a model to show for the collection; without one, an item of it is shown.</summary>
    public string? collectionIcon;

    public InfoCollection()
    {
    }

    public InfoCollection(EnumCollectionTypeStd type)
    {
        Type = type;
        name = BlankName(type);
    }

    public override string GetID() => Type.ToString();

    public override string ToString() => $"[iCollection] {Type} ({Priority}) Current: ";
}
