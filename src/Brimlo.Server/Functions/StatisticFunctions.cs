using System.Text.RegularExpressions;
using Brimlo.Protocol.Backend;
using Brimlo.Server.Hosting;
using Brimlo.Server.Teams;

namespace Brimlo.Server.Functions;

/// <summary>The functions that move the boards.</summary>
static partial class StatisticFunctions
{
    /// <summary>A game writes the world's board and its country's, one to a call.</summary>
    const int MaxUpdates = 2;

    /// <summary>What the arguments alone tell, judged before the call waits for its turn to write.</summary>
    public static void CheckStatistics(UpdatePlayerStatisticsArgs args)
    {
        if (args.Statistics.Count > MaxUpdates)
            throw Refusal.Malformed($"A call can write at most {MaxUpdates} statistics");

        foreach (var update in args.Statistics)
        {
            if (update is null || update.Value < 0) throw Refusal.Malformed("A statistic needs a value of 0 or more");
            if (update.Value > LevelRules.HighestReachable) throw Refusal.Malformed("No one can reach that level");
            if (!PlayerStatistic().IsMatch(update.StatisticName))
                throw Refusal.Forbidden("A player cannot write that statistic");
        }
    }

    public static void UpdatePlayerStatistics(Call call, UpdatePlayerStatisticsArgs args)
    {
        var scores = call.Tables.Scores;
        var known = scores.Of(call.Caller.Number);
        foreach (var update in args.Statistics.OfType<StatisticUpdate>())
        {
            // These are highest levels, and two updates can overtake each other on the way.
            if (known.TryGetValue(update.StatisticName, out var best) && best >= update.Value) continue;
            scores.Set(call.Caller.Number, update.StatisticName, update.Value);
            known[update.StatisticName] = update.Value;
        }

        if (call.Tables.Teams.Of(call.Caller) is { } team) call.Tables.RecountLevel(team);
    }

    public static void InitializeDummy(Call call, InitializeDummyArgs args)
    {
        var team = call.OwnTeam();
        team.CheckAccount(args.DummyBackendId);
        call.Tables.RecountLevel(team);
    }

    /// <summary>The boards that a game forms: the world's, and a country's from the two letters of its region.</summary>
    /// <remarks>A device that names no region writes the board of the prefix alone.</remarks>
    [GeneratedRegex($@"^{StatisticNames.LevelPrefix}(world|[a-z]{{2}})?\z")]
    private static partial Regex PlayerStatistic();
}
