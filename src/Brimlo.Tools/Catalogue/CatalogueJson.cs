using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brimlo.Engine.Content;

namespace Brimlo.Tools.Catalogue;

/// <summary>
/// Writes a list the way the catalogue's files are kept: one record to a line, so that a change reads as one.
/// </summary>
public static class CatalogueJson
{
    // The order of the keys in the files; one that is not listed goes just before the lists of members.
    static readonly string[] KeyOrder =
    [
        "type", "name", "priority", "isInGame", "isUnlocked", "isUnlockedByDefault", "collection", "theme",
        "collectionUnlockLevel", "collectionViewHSV", "collectionIcon", "isHiddenInCollection", "shopTexture", "",
        "items", "collections",
    ];

    static readonly JsonSerializerOptions Values = new(ContentJson.Options)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string WriteList<T>(IEnumerable<T> records)
    {
        var text = new StringBuilder("[\n");
        var lines = records.Select(record => "  " + Record(JsonSerializer.SerializeToNode(record, Values)!.AsObject()));
        text.AppendJoin(",\n", lines);
        return text.Append("\n]\n").ToString();
    }

    static string Record(JsonObject record)
    {
        var keys = record.Select(pair => pair.Key)
            .OrderBy(key => Array.IndexOf(KeyOrder, key) is >= 0 and var at ? at : Array.IndexOf(KeyOrder, ""));
        var pairs = keys.Select(key => $"{Value(JsonValue.Create(key))}: {Value(record[key])}");
        return "{" + string.Join(", ", pairs) + "}";
    }

    static string Value(JsonNode? node) => node switch
    {
        JsonArray array => "[" + string.Join(", ", array.Select(Value)) + "]",
        JsonObject inner => Record(inner),
        null => "null",
        _ => node.ToJsonString(Values),
    };
}
