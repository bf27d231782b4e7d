using System.Text.Json;
using System.Text.Json.Serialization;
using Brimlo.Protocol;
using Brimlo.Protocol.Teams;
using Brimlo.Server.Hosting;

namespace Brimlo.Server.Teams;

/// <summary>A player as a life demand names them: the asker, or one who gave.</summary>
sealed record Player(string? Name, string? ID);

/// <summary>One life demand. Its asker and its date tell it from the others.</summary>
/// <param name="Date">The date text, as the game wrote it.</param>
/// <param name="At">The date, on the server's clock.</param>
/// <param name="Waiting">The gifts that the asker has not reclaimed yet, in the order of giving.</param>
/// <param name="Reclaimed">The gifts that the asker has reclaimed, in the order of reclaiming.</param>
sealed record Demand(Player Asker, string Date, DateTime At, List<Player> Waiting, List<Player> Reclaimed)
{
    public bool IsSame(Demand other) => Asker == other.Asker && Date == other.Date;

    public bool IsOpenAt(DateTime time) => time - At < TeamRules.LifeDemandDuration;

    public bool HasGiftOf(string id) =>
        Waiting.Exists(gift => gift.ID == id) || Reclaimed.Exists(gift => gift.ID == id);
}

/// <summary>Reads the life demands that a team's shared data holds, in the game's JSON.</summary>
static class LifeDemands
{
    static readonly JsonSerializerOptions Exact = new(WireJson.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The demands in order, or null when the text is not a list of them. An empty text holds none.</summary>
    public static List<Demand>? Read(string data)
    {
        if (data.Length == 0) return [];
        try
        {
            if (JsonSerializer.Deserialize<WrittenList>(data, Exact)?.PlayerDemandingLives is not { } list) return null;
            var demands = list.Select(Whole).OfType<Demand>().ToList();
            return demands.Count == list.Count ? demands : null;
        }
        catch (Exception e) when (JsonBody.IsBadJson(e))
        {
            return null;
        }
    }

    static Demand? Whole(WrittenDemand? demand) =>
        demand is { GivingUsers: var waiting, ValidatedUsers: var reclaimed }
        && !waiting.Contains(null) && !reclaimed.Contains(null)
        && DemandDate.TryRead(demand.Date, out var at)
            ? new Demand(demand.DemandingUser, demand.Date, at, waiting!, reclaimed!)
            : null;

    sealed record WrittenList(List<WrittenDemand?> PlayerDemandingLives);

    sealed record WrittenDemand(
        Player DemandingUser,
        [property: JsonPropertyName("rawDemandDate")] string Date,
        List<Player?> GivingUsers,
        List<Player?> ValidatedUsers);
}
