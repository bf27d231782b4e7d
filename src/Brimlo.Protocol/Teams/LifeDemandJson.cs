using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlo.Protocol.Teams;

/// <summary>
/// The text of a team's life demands: {"PlayerDemandingLives": [demand, ...]}. An empty text holds none.
/// </summary>
public static class LifeDemandJson
{
    static readonly JsonSerializerOptions Exact = new(WireJson.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    static readonly JsonSerializerOptions Lenient = new(WireJson.Options) { PropertyNameCaseInsensitive = true };

    public static string Write(IEnumerable<LifeDemandRecord> demands) =>
        JsonSerializer.Serialize(new DemandList([.. demands]), WireJson.Options);

    /// <summary>The demands in order, or null unless the text is a list of whole demands and nothing else.</summary>
    public static List<LifeDemandRecord>? ReadExact(string data)
    {
        if (data.Length == 0) return [];
        var list = Read<DemandList>(data, Exact)?.PlayerDemandingLives;
        return list is not null && list.TrueForAll(demand => demand?.IsWhole() == true) ? list : null;
    }

    /// <summary>
    /// Each whole demand of the text, in order, with keys in any case and others beside them; what cannot be read is
    /// left out, so that one broken demand does not hide the others.
    /// </summary>
    public static List<LifeDemandRecord> ReadEach(string? data) =>
    [
        .. from element in Read<LooseList>(data ?? "", Lenient)?.PlayerDemandingLives ?? []
           let demand = Read<LifeDemandRecord>(element.GetRawText(), Lenient)
           where demand?.IsWhole() == true
           select demand,
    ];

    static T? Read<T>(string text, JsonSerializerOptions options) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options);
        }
        catch (Exception e) when (WireJson.IsUnreadable(e))
        {
            return null;
        }
    }

    sealed record DemandList(List<LifeDemandRecord> PlayerDemandingLives);

    sealed record LooseList(List<JsonElement>? PlayerDemandingLives);
}
