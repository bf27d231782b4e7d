/*
 * Turns the text ids of a content table into enumeration values by comparing them with the
 * members' names. Items are compared as spelled, while collections and themes go through
 * MatchGroup, which first strips separators with Key. Both end in Match, which expects text that
 * is already lowercase. A miss does not throw: it is logged as an error and gives a default value,
 * so callers must be ready for one.
 */
using System.Text;
using Brimlo.Engine.Logging;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Tools.Catalogue;

// How a table's ids are matched to the names of the enumerations; a miss is logged and reads as None.
public sealed partial class DataParser
{
    public static EnumItemTypeStd GetItemEnum(string type)
    {
        // Key serves here just to find ids with nothing in them but spaces, hyphens and
        // underscores, such as " - ".
        if (Key(type).Length == 0)
        {
            Log.Error(type + " Has not item name in the content table");
            return EnumItemTypeStd.None;
        }
        // Item names hold underscores, so the id is compared as it is spelled, only without regard to case.
        if (Match<EnumItemTypeStd>(type.ToLowerInvariant()) is { } found)
        {
            Log.Info("----- Found match : " + found);
            return found;
        }
        Log.Error(type + " Did not Find match in items enums");
        return EnumItemTypeStd.None;
    }

    public static EnumCollectionTypeStd GetCollectionEnum(string itemName, string type) =>
        MatchGroup<EnumCollectionTypeStd>(itemName, type, "collection", isLogged: false);

    public static EnumThemeTypeStd GetThemeEnum(string itemName, string type) =>
        MatchGroup<EnumThemeTypeStd>(itemName, type, "theme", isLogged: true);

    public static string RemoveWhitespace(string input)
    {
        var kept = new StringBuilder(input.Length);
        foreach (char character in input) if (!char.IsWhiteSpace(character)) kept.Append(character);
        return kept.ToString();
    }

    /// <summary>
    /// isLogged silences only the message for a match; misses are logged either way. Key drops
    /// underscores but Match keeps those of the member, so a member with an underscore in its name
    /// cannot be matched here.
    /// </summary>
    static T MatchGroup<T>(string itemName, string type, string what, bool isLogged) where T : struct, Enum
    {
        string key = Key(type);
        if (key.Length == 0)
        {
            Log.Error($"{itemName} Has not {what} in the content table");
            return default;
        }
        if (Match<T>(key) is { } found)
        {
            if (isLogged) Log.Info("----- Found match : " + found);
            return found;
        }
        Log.Error($"{itemName}/{key} Did not Find match in {what} enums");
        return default;
    }

    /// <summary>
    /// The cast to T? makes a miss come back as null; without it FirstOrDefault would give the zero
    /// value, which looks like a real member.
    /// </summary>
    static T? Match<T>(string lowered) where T : struct, Enum =>
        Enum.GetValues<T>().Cast<T?>().FirstOrDefault(value => value.ToString()!.ToLowerInvariant() == lowered);

    /// <summary>
    /// "Fresh Fruits", "fresh-fruits" and "Fresh_Fruits" all become "freshfruits". Tabs and other
    /// whitespace stay.
    /// </summary>
    static string Key(string type) => type.ToLowerInvariant().Replace(" ", "").Replace("-", "").Replace("_", "");
}
