using Brimlo.Protocol.Teams;

namespace Brimlo.Server.Teams;

/// <summary>One life demand. Who asked and when tell it from the others, wherever it stands in the list.</summary>
/// <param name="Date">The date text, as the game wrote it.</param>
/// <param name="At">The date, on the server's clock.</param>
/// <param name="Waiting">The gifts that the asker has not reclaimed yet, in the order of giving.</param>
/// <param name="Reclaimed">The gifts that the asker has reclaimed, in the order of reclaiming.</param>
sealed record Demand(
    DemandPlayer Asker, string Date, DateTime At, List<DemandPlayer> Waiting, List<DemandPlayer> Reclaimed)
    : ILifeDemand
{
    public (DemandPlayer Asker, string Date) Identity => (Asker, Date);

    string? ILifeDemand.AskerId => Asker.ID;

    DateTime ILifeDemand.AskedAt => At;

    IEnumerable<string?> ILifeDemand.WaitingGiverIds => Waiting.Select(gift => gift.ID);

    IEnumerable<string?> ILifeDemand.ReclaimedGiverIds => Reclaimed.Select(gift => gift.ID);
}

/// <summary>Reads the life demands that a team's shared data holds.</summary>
static class LifeDemands
{
    /// <summary>The demands in order, or null when the text is not a list of them. An empty text holds none.</summary>
    public static List<Demand>? Read(string data) => LifeDemandJson.ReadExact(data)?.ConvertAll(written =>
    {
        // The reader gives only whole demands, and a whole demand has its date.
        written.TryGetDate(out var at);
        return new Demand(
            written.DemandingUser, written.rawDemandDate, at, written.GivingUsers, written.ValidatedUsers);
    });
}
