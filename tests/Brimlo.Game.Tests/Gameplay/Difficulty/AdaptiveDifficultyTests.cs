/*
 * Tests how won and lost levels change the time limit of later levels with the same number of
 * pairs. Report feeds results into a manager and SecondsOf reads the time for a level. The storage
 * field keeps the history by pair count, so a second manager from Start sees what the first one
 * has saved.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Difficulty;

namespace Brimlo.Game.Tests.Gameplay.Difficulty;

public class AdaptiveDifficultyTests : StageTest
{
    readonly AdaptiveDifficultyStoragePreferences storage = new();

    /// <param name="results">Levels won, and as negative numbers levels lost.</param>
    [Theory]
    [InlineData(new int[0], 4, 72, 360), InlineData(new int[0], 6, 108, 600), InlineData(new int[0], 10, 144, 960)]
    [InlineData(new[] { -5 }, 7, 72, 396), InlineData(new[] { -5, 7 }, 9, 72, 392)]
    [InlineData(new[] { -2 }, 2, 72, 750), InlineData(new[] { -2 }, 4, 72, 432)]
    [InlineData(new[] { -5 }, 6, 108, 600), InlineData(new[] { -1, -3 }, 4, 72, 360)]
    [InlineData(new[] { 6 }, 8, 108, 564), InlineData(new[] { -5 }, 3, 18, 76)]
    public void Results_adapt_later_levels_of_the_same_size_also_after_a_restart(
        int[] results, int level, int pairs, int seconds)
    {
        // A loss at level 5 gives later levels of 72 pairs 10 percent more time, 360 to 396
        // seconds, and a win at level 6 takes 6 percent from those of 108 pairs, 600 to 564. Level
        // 6 stays at 600 after a loss at level 5, because its size differs.
        var difficulty = Report(Start(), results);

        Assert.All([difficulty, Start()], each =>
            Assert.Equal((pairs, seconds), (each.GetConfigForLevel(level).NbItems, SecondsOf(each, level))));
    }

    [Fact]
    public void A_long_run_of_wins_stops_at_the_floor_and_keeps_five_steps()
    {
        var difficulty = Report(Start(), [.. Enumerable.Repeat(5, 15), -5]);

        Assert.Equal(3, SecondsOf(difficulty, 5));
        // The newest step comes first: the loss gives 10, and of the fifteen wins four steps of -6
        // remain.
        Assert.Equal([10, -6, -6, -6, -6], storage.GetSavedHistory(72));
    }

    [Fact]
    public void Adapting_only_on_a_win_holds_the_time_through_defeats_and_counts_five_of_them()
    {
        Report(Start(adaptOnlyOnWin: true), [5, -7, -7, -7, -7, -7]);
        float afterFive = storage.GetSavedStep(72);
        var difficulty = Report(Start(adaptOnlyOnWin: true), [-7, -7]);
        // The win at level 5 leaves 360 * 0.94, 338 whole seconds, and the defeats do not change
        // that before the next win. The two beyond the fifth leave the saved step as it was.
        Assert.Equal((338, afterFive), (SecondsOf(difficulty, 7), storage.GetSavedStep(72)));

        Assert.InRange(SecondsOf(Report(difficulty, [7]), 9), 500, 700);
    }

    [Theory]
    [InlineData("{\"saved_history\": [1,"), InlineData("{\"saved_history\": [1e99]}")]
    [InlineData("{}"), InlineData("null")]
    public void An_unreadable_history_counts_as_empty(string stored)
    {
        Stage.Preferences.SetString("adaptive_difficulty_saved_history_key_72", stored);

        // 396 is the result of one loss without a history, 360 plus 10 percent.
        Assert.Equal(396, SecondsOf(Report(Start(), [-5]), 7));
    }

    AdaptiveDifficultyManager Start(bool adaptOnlyOnWin = false) =>
        new(storage, EnumLogLevel.disabled, splitDifficultyByLevelType: true, adaptOnlyOnWin);

    static AdaptiveDifficultyManager Report(AdaptiveDifficultyManager difficulty, int[] results)
    {
        foreach (int result in results) difficulty.SetLastGameState(Math.Abs(result), result > 0, 0, 0, false);
        return difficulty;
    }

    static int SecondsOf(AdaptiveDifficultyManager difficulty, int level) =>
        difficulty.GetConfigForLevel(level).NbSecondsToCompleteLevel;
}
