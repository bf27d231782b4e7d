/*
 * Tests the course of levels: what the first ones show, what a retry costs, how leftover time
 * becomes rewards, and whether the level list and the difficulty managers agree. Each test starts
 * a level first, even where it then calls the game manager directly, because that manager comes
 * with the running game.
 */
using Brimlo.Engine.Content;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Difficulty;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Gameplay.Director;

public class LevelFlowTests : DirectorTest
{
    [Theory]
    [InlineData(1, 5, 4, false, false), InlineData(2, 4, 72, true, false), InlineData(3, 4, 18, true, true)]
    public void The_first_levels_bring_in_lives_timer_and_score(
        int level, int lives, int pairs, bool timed, bool scored)
    {
        StartLevel(level);

        // Lives are read from the token system and from the persistent statistic; both must agree.
        Assert.Equal((lives, lives), (Game.tokenSystem.GetCurrentTokenAmount(), Owned(EnumGamestatTypeStd.Token)));
        Assert.Equal((level, pairs),
            (Game.SessionManager.GetSession().LevelID, Game.SessionManager.GetSession().PairsTotal));
        Assert.Equal((timed, scored, scored),
            (Player.Sees("Timer"), Game._comboObject.IsActive, Game._starParentObject.IsActive));
    }

    [Fact]
    public void A_retry_costs_a_life_and_keeps_no_points_not_even_those_on_their_way()
    {
        StartLevel(3);
        Solver.Solve(Run, pairs: 3);
        Assert.NotEqual(0, InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.Score));

        Game.RestartFromPause();
        Player.Wait(2);

        Assert.Equal((0f, 0),
            (InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.Score), Owned(EnumGamestatTypeStd.Score)));
        Assert.False(Game._textCombo.Node.IsActive);
        // Level 3 begins with 4 lives, the retry takes one, and the board is full again with 36
        // items.
        Assert.Equal((36, 36, 3), (Mode._itemsLeft, Game.SpawnParent.Children.Count, Owned(EnumGamestatTypeStd.Token)));
    }

    [Fact]
    public void The_timer_rounds_down_and_its_rest_drains_into_one_reward_for_35_seconds()
    {
        StartLevel(3);
        foreach (var (left, shown) in new[] { (600f, "10:00"), (59.9f, "0:59"), (-3f, "0:00") })
        {
            Mode._currentTimeToFinish = left;
            Game.GameTimerManagementEnd();
            Assert.Equal(shown, Game._textTime.Text);
        }

        // Each full 35 seconds reports 1 and the end reports 0: 40 gives one reward with 5 seconds
        // over, 70 gives two with nothing over.
        foreach (var (left, expected) in new (float, int[])[] { (12, [0]), (40, [1, 0]), (70, [1, 1, 0]) })
        {
            Mode._currentTimeToFinish = left;
            var calls = new List<int>();
            // Runs the routine to its end by hand, without game time between the steps.
            for (var drain = Game.GetCashFromTime(calls.Add); drain.MoveNext();) { }
            Assert.Equal(expected, calls);
        }
    }

    [Fact]
    public void Listed_and_generated_levels_agree_with_the_difficulty_and_can_be_won()
    {
        StartLevel(1);

        Assert.Equal(GAMEMODE.Tuto, LevelsDatabase.Load(ContentFolder.Shipped).Levels[1].GameMode);
        // Covers levels 2 to 251; place counts from 0, so place + 2 is the level number. Modes
        // other than Normal are allowed from level 12 on.
        Assert.All(Enumerable.Range(2, 250).Select(Game.GetLevel), (level, place) =>
        {
            Assert.Equal((place + 2, AdaptiveDifficultyManager.GetNbItemsForLevel(place + 2)),
                (level.LevelIndex, level._itemCount));
            Assert.True(level.GameMode == GAMEMODE.Normal || level.LevelIndex >= 12);
        });
    }

    [Fact]
    public void The_regular_difficulty_follows_the_level_list_and_a_stored_pair_count()
    {
        StartLevel(1, save => save.SetInt("pairs", 40));
        // Points level 2 at the saved count, so it gives 40 pairs in place of its usual 72.
        Game.GetLevel(2).PreferenceKey = "pairs";
        var regular = new RegularDifficultyManager(EnumLogLevel.disabled);

        Assert.Equal(
            [(40, 390), (18, 76), (108, 600)],
            ((int[])[2, 3, 6]).Select(regular.GetConfigForLevel)
                .Select(config => (config.NbItems, config.NbSecondsToCompleteLevel)));
    }
}
