using System.Text.Json;
using Brimlo.Protocol.Teams;

namespace Brimlo.Server.Tests.Teams;

/// <summary>A player as a life demand names them.</summary>
sealed record Someone(string? Name, string? ID);

/// <summary>A life demand as the game writes it into its team's shared data.</summary>
sealed record WrittenDemand(
    Someone DemandingUser, string rawDemandDate, List<Someone> GivingUsers, List<Someone> ValidatedUsers)
{
    public static WrittenDemand Of(Someone asker, DateTime date) => new(asker, DemandDate.Write(date), [], []);

    public static string ListOf(params WrittenDemand[] demands) =>
        JsonSerializer.Serialize(new { PlayerDemandingLives = demands });
}
