using Brimlo.Protocol.Backend;
using Brimlo.Server.Boards;
using Brimlo.Server.Hosting;
using Brimlo.Server.Teams;

namespace Brimlo.Server.Functions;

/// <summary>The functions that move the boards.</summary>
static class StatisticFunctions
{
    /// <summary>A game writes the world's board and its country's, one to a call.</summary>
    const int MaxUpdates = 2;

    /// <summary>What the arguments alone tell, judged before the call waits for its turn to write.</summary>
    public static void CheckStatistics(UpdatePlayerStatisticsArgs args)
    {
        if (args.Statistics.Count > MaxUpdates)
            throw Refusal.Malformed($"A call can write at most {MaxUpdates} statistics");
        var updates = args.Statistics.Select(Checked).ToList();
        if (updates.Count(update => StatisticNames.IsCountryLevel(update.StatisticName)) > 1)
            throw Refusal.Malformed("A player stands on one country's board");
    }

    public static void UpdatePlayerStatistics(Call call, UpdatePlayerStatisticsArgs args)
    {
        var scores = call.Tables.Scores;
        var known = scores.Of(call.Caller.Number);

        // None is null: the arguments were checked before the call's turn.
        foreach (var update in args.Statistics.OfType<StatisticUpdate>())
        {
            var value = StatisticNames.IsCountryLevel(update.StatisticName)
                ? Math.Max(update.Value, MoveTo(update.StatisticName, scores, call.Caller.Number, known))
                : update.Value;

            // These are highest levels, and two updates can overtake each other on the way.
            if (known.TryGetValue(update.StatisticName, out var best) && best >= value) continue;
            scores.Set(call.Caller.Number, update.StatisticName, value);
            known[update.StatisticName] = value;
        }

        if (call.Tables.Teams.Of(call.Caller) is { } team) call.Tables.RecountLevel(team);
    }

    public static void InitializeDummy(Call call, InitializeDummyArgs args)
    {
        var team = call.OwnTeam();
        team.CheckAccount(args.DummyBackendId);
        call.Tables.RecountLevel(team);
    }

    static StatisticUpdate Checked(StatisticUpdate? update)
    {
        if (update is null || update.Value < 0) throw Refusal.Malformed("A statistic needs a value of 0 or more");
        if (update.Value > LevelRules.HighestAccepted) throw Refusal.Malformed("No one can reach that level");
        if (!StatisticNames.IsPlayerLevel(update.StatisticName))
            throw Refusal.Forbidden("A player cannot write that statistic");
        return update;
    }

    // A player stands on the board of the country where they play. Writing another's moves them there, off the one
    // before, and their level there goes with them: it is theirs wherever they play, and it never goes down.
    static int MoveTo(string country, ScoreTable scores, long player, Dictionary<string, int> known)
    {
        var carried = 0;
        foreach (var (board, level) in known.Where(score => StatisticNames.IsCountryLevel(score.Key)).ToList())
        {
            if (board == country) continue;
            scores.Remove(player, board);
            known.Remove(board);
            carried = Math.Max(carried, level);
        }

        return carried;
    }
}
