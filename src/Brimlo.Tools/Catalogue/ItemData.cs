/*
 * Turns one comma-separated table line into ids, display names and enum values, all inside the
 * constructor. The enum lookups run item, collection, theme and stop at the first None, so the
 * later ones keep their default value. CheckDatas then reports whether the three lookups
 * succeeded.
 */
using System.Text;
using Brimlo.Engine.Logging;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Tools.Catalogue;

/// <summary>One line of a content table: item id, display name, collection id, theme id, unlocked by default.</summary>
public readonly record struct ItemData
{
    const string FontPrefix = "CartoonFont_";

    public ItemData(string rawData)
    {
        string line = rawData.Replace("\n", "").Replace("\r", "");
        string[] raw = line.Split(',');
        // A blank second column falls back to the id in the first, with a warning.
        if (raw[1].Trim().Length == 0)
        {
            itemName = raw[0];
            Log.Warning($"ITEMDATA {raw[0]} name is null, using ID instead");
        }
        else itemName = raw[1];

        // Ids are cut from a copy without whitespace and apostrophes, while itemName above keeps
        // its spacing. The line must have at least five columns, or the indexing below throws.
        string[] ids = DataParser.RemoveWhitespace(line).Replace("'", "").Split(',');
        if (ids[0].Length == 0) Log.Error("Item is empty " + ids[0]);
        // A one-character id is a font glyph: "A" becomes "CartoonFont_A".
        itemID = ids[0].Length == 1 ? FontPrefix + ids[0] : ids[0];
        (itemCollectionID, itemThemeID, unlockByDefault) = (ids[2], ids[3], ids[4]);
        (itemCollectionName, itemThemeName) = (IDtoName(itemCollectionID), IDtoName(itemThemeID));

        itemEnum = DataParser.GetItemEnum(itemID);
        if (itemEnum == EnumItemTypeStd.None) return;
        collectionEnum = DataParser.GetCollectionEnum(itemID, itemCollectionID);
        if (collectionEnum == EnumCollectionTypeStd.None) return;
        themeEnum = DataParser.GetThemeEnum(itemID, itemThemeID);
    }

    public string itemID { get; }
    public string itemName { get; }
    public string itemCollectionID { get; }
    public string itemCollectionName { get; }
    public string itemThemeID { get; }
    public string itemThemeName { get; }
    public string unlockByDefault { get; }
    public EnumItemTypeStd itemEnum { get; }
    public EnumCollectionTypeStd collectionEnum { get; }
    public EnumThemeTypeStd themeEnum { get; }

    /// <summary>Whether the line fits a real item, collection and theme.</summary>
    public bool CheckDatas() => itemEnum != EnumItemTypeStd.None
        && collectionEnum != EnumCollectionTypeStd.None
        && themeEnum != EnumThemeTypeStd.None;

    /// <summary>An id spelled for a reader: FreshFruits reads Fresh Fruits.</summary>
    public static string IDtoName(string ID)
    {
        // Room for the longest result, a space before nearly each letter.
        var name = new StringBuilder(ID.Length * 2);
        for (int i = 0; i < ID.Length; i++)
        {
            // Each capital after the first character gets a space, so "ABTest" reads "A B Test".
            if (i > 0 && char.IsUpper(ID[i])) name.Append(' ');
            name.Append(ID[i]);
        }
        return name.ToString();
    }
}
