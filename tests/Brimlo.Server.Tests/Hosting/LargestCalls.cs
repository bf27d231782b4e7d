using System.Text.Json;
using Brimlo.Protocol;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using Brimlo.Server.Tests.Teams;

namespace Brimlo.Server.Tests.Hosting;

/// <summary>The largest calls that a game makes, as it writes them.</summary>
static class LargestCalls
{
    // Each letter takes two units, each written as an escape by the game's writer.
    static readonly string LongestName = string.Concat(Enumerable.Repeat("\U00010437", NameRules.MaxLength));

    /// <summary>
    /// A full team's life demands, each member's answered by every other member and all of them named at their
    /// longest: the team's data at its largest.
    /// </summary>
    public static FunctionRequest TeamData(string teamId)
    {
        var members = Enumerable.Range(0, TeamRules.MaxMembers)
            .Select(i => new DemandPlayer(LongestName, i.ToString("x16"))).ToList();
        var demands = members.Select(asker => Demands.Of(asker, DateTime.UtcNow) with
        {
            GivingUsers = [.. members.Where(giver => giver != asker)],
        });
        var args = new SetCustomSharedGroupDataArgs(teamId, new SharedContainer(0, Demands.ListOf([.. demands])));
        return new(FunctionNames.SetCustomSharedGroupData, JsonSerializer.SerializeToElement(args, WireJson.Options));
    }

    public static int Bytes(object call) => JsonSerializer.SerializeToUtf8Bytes(call, WireJson.Options).Length;
}
