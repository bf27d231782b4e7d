using System.Text.Json;

namespace Brimlo.Game.Social.Backend;

/// <summary>The JSON of the team records: written compactly, read without regard to case or unknown keys.</summary>
static class BackendJson
{
    static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null when the text is not such a record.</summary>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (Exception e) when (Protocol.WireJson.IsUnreadable(e))
        {
            return null;
        }
    }
}
