using System.Text.RegularExpressions;
using Brimlo.Protocol.Backend;
using Brimlo.Server.Hosting;
using Brimlo.Server.Teams;

namespace Brimlo.Server.Functions;

/// <summary>The functions that move the boards.</summary>
static partial class StatisticFunctions
{
    public static void UpdatePlayerStatistics(Call call, UpdatePlayerStatisticsArgs args)
    {
        var scores = call.Tables.Scores;
        foreach (var update in args.Statistics)
        {
            if (update is null || update.Value < 0) throw Refusal.Malformed("A statistic needs a value of 0 or more");
            if (!PlayerStatistic().IsMatch(update.StatisticName))
                throw Refusal.Forbidden("A player cannot write that statistic");

            // These are highest levels, and two updates can overtake each other on the way.
            var best = scores.Of(call.Caller.Number).GetValueOrDefault(update.StatisticName);
            scores.Set(call.Caller.Number, update.StatisticName, Math.Max(best, update.Value));
        }

        if (call.Tables.Teams.Of(call.Caller) is { } team) call.Tables.RecountLevel(team);
    }

    public static void InitializeDummy(Call call, InitializeDummyArgs args)
    {
        var team = call.OwnTeam();
        team.CheckAccount(args.DummyBackendId);
        call.Tables.RecountLevel(team);
    }

    [GeneratedRegex($@"^{StatisticNames.LevelPrefix}[a-z0-9]{{0,16}}\z")]
    private static partial Regex PlayerStatistic();
}
