/*
 * Pins down how a statistic's per-game, persistent, record and cumulated values move together, and
 * which of them survive a reset, a save or a new launch. The tests change a statistic through its
 * own methods or the static InfoGamestat helpers, then compare its properties or the stored
 * preferences. The last two cover simulated progress, which is handed over before the core boots,
 * and the keys that name a statistic.
 */
using Brimlo.Game.Core.Keys;
using Brimlo.Game.Core.Statistics;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Tests.Core;

public sealed class StatisticsTests : CoreTest
{
    [Fact]
    public void Setting_the_per_game_value_moves_the_persistent_one_and_tells_before_storing()
    {
        Boot();
        // Starting values are set before the handlers are attached, so these assignments are not
        // heard.
        var stat = Stat(Obstacle);
        (stat.ValueCurrent, stat.ValueCurrentPersistent) = (2, 10);
        var heard = new List<(float, float, float)>();
        // The third number reads the property while the event runs. It still holds the old value,
        // so a handler has to use its second argument to learn the new one.
        stat.OnValueCurrentChanged += (old, next) => heard.Add((old, next, stat.ValueCurrent));
        stat.OnValueCurrentPersistentChanged += (old, next) => heard.Add((old, next, stat.ValueCurrentPersistent));

        stat.AddToValueCurrent(0);
        stat.SetNewValueCurrent(5);
        InfoGamestat.AddToValuePersistent(Obstacle, 7);

        // Adding 0 raises nothing. Going from 2 to 5 adds the same 3 to the persistent value, 10
        // to 13; adding 7 there directly gives 20 and leaves the per-game value at 5.
        Assert.Equal([(2, 5, 2), (10, 13, 10), (13, 20, 13)], heard);
        Assert.Equal((5f, 5f), (stat.ValueCurrent, stat.ValueMax));
    }

    [Theory]
    [InlineData(true, 7, 107), InlineData(false, 0, 100)]
    public void A_game_joins_the_records_and_the_total_only_when_the_player_played_it(bool played, int max, int total)
    {
        Boot().IsPlayerPlaying = played;
        var stat = Stat(Distance);
        (stat.ValueCumulated, stat.Priority, stat.NbTimeShown) = (100, 3, 4);

        stat.AddToValueCurrent(7);
        Assert.Equal(played ? 22 : -1, stat.PriorityShowStat);

        // Reset closes the game: the 7 joins the total of 100 and stays as the record if the
        // player played, and is dropped otherwise.
        stat.Reset();
        Assert.Equal((0f, max, total), (stat.ValueCurrent, stat.ValueMax, stat.ValueCumulated));
        Assert.False(stat.IsNewMaxRecord);
    }

    [Fact]
    public void A_statistic_survives_launches_unchanged_under_its_four_keys()
    {
        Boot();
        // The running value goes 0, 12, -2, which leaves a maximum of 12, a minimum of -2 and a
        // sum of -2.
        Stat(Death).AddToValueCurrent(12);
        Stat(Death).AddToValueCurrent(-14);

        // Three rounds of saving and loading would show a sum that is added again at each launch.
        for (int launch = 0; launch < 3; launch++)
        {
            Core.CoreData.SaveAllToLocalSave(false);
            Reboot();
        }

        string[] keys = ["ValueMax", "ValueMin", "ValueCumulated", "ValueCurrentPersistent"];
        Assert.Equal(
            [12, -2, -2, -2],
            keys.Select(key => Stage.Preferences.GetFloat($"iGamestat_[Gamestat-Std] Death_{key}")));
        Assert.Equal((0f, -2f), (Stat(Death).ValueCurrent, Stat(Death).ValueCurrentPersistent));
    }

    [Fact]
    public void The_score_outlives_full_saves_and_new_games_while_other_values_end()
    {
        Boot();
        foreach (var type in new[] { Score, SoftCurrency, Bonus }) Stat(type).AddToValueCurrent(5);

        Core.OnNewGame();
        // A new game clears Bonus but keeps Score and SoftCurrency; it takes the full save below
        // to clear SoftCurrency.
        Assert.Equal([5, 5, 0], new[] { Score, SoftCurrency, Bonus }.Select(InfoGamestat.GetValueCurrent));

        Core.CoreData.SaveAllToLocalSave(false);
        // Score keeps its 5 after a save, so a second save could count it twice. The stored total
        // must remain 5, not 10.
        Core.CoreData.SaveAllToLocalSave(false);
        Assert.Equal((5f, 0f), (Stat(Score).ValueCurrent, Stat(SoftCurrency).ValueCurrent));
        Assert.Equal(5, Stage.Preferences.GetFloat(Stat(Score).KeySaveValueCumulated));
    }

    [Theory]
    [InlineData(true, true, 40), InlineData(true, false, 1), InlineData(false, true, 1)]
    public void Simulated_progress_needs_an_enabled_override_and_a_dev_build(bool isDev, bool enabled, int level)
    {
        var simulator = new ProgressSimulator { allGamestatOverride = [new(Level, 40, enabled)] };
        Assert.Equal(level, Boot(core => core.ProgressSimulator = simulator, isDev).RealLevel);
    }

    [Fact]
    public void A_keys_standard_value_counts_before_its_custom_one()
    {
        var both = new TypeOfGamestat { valStandard = Level, valCustom = (EnumGamestatTypeCustom)3 };
        TypeOfGamestat custom = (EnumGamestatTypeCustom)3;

        Assert.Equal(
            ["[Gamestat-Std] Level", "[Gamestat-Custom] 3", "[TypeOfGamestat] IsNone"],
            [$"{both}", $"{custom}", $"{new TypeOfGamestat()}"]);
        // The comparison is not symmetric: the key with only a custom value matches the one
        // holding both, but not the other way round.
        Assert.True(custom.CheckEquals(both));
        Assert.False(both.CheckEquals(custom));
    }
}
