using Brimlo.Protocol.Teams;

namespace Brimlo.Server.Tests.Teams;

/// <summary>Life demands as a game writes them into its team's shared data.</summary>
static class Demands
{
    public static LifeDemandRecord Of(DemandPlayer asker, DateTime date) => new(asker, DemandDate.Write(date), [], []);

    public static string ListOf(params LifeDemandRecord[] demands) => LifeDemandJson.Write(demands);
}
