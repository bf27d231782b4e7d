/*
 * Tests when the daily calendar appears and which step it stores, by setting the saved claim or
 * moving the run's clock. Init is called directly for the streak rules, while the other tests
 * relaunch the game and look at the screen.
 */
using Brimlo.Game.Core.Loading;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.DailyRewards;
using Brimlo.Game.Tests.Meta.Home;

namespace Brimlo.Game.Tests.Meta.DailyRewards;

public sealed class DailyRewardTests : HomeTest
{
    /// <summary>
    /// Steps count from 0 to 6, so 6 wraps to 0. A gap of a year and a day, a clock set back or an
    /// unreadable date also give 0, and a negative step on the right day ends at 1.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31", 2, "2027-01-01", 3)]
    [InlineData("2027-01-03", 6, "2027-01-04", 0)]
    [InlineData("2026-03-05", 2, "2027-03-06", 0)]
    [InlineData("2027-01-05", 2, "2027-01-04", 0)]
    [InlineData("the day before", 2, "2027-01-04", 0)]
    [InlineData("2027-01-03", -5, "2027-01-04", 1)]
    public void Only_the_day_after_a_claim_continues_the_streak(string lastClaim, int lastStep, string today, int step)
    {
        Open(level: 3);
        var save = Run.Stage.Preferences;
        save.SetString(DailyRewardManager.LastRewardDateSave, lastClaim);
        save.SetInt(DailyRewardManager.RewardsInARowSave, lastStep);
        // The clock moves by the difference to 00:01 UTC, so a new day has to count from its first
        // minute.
        Run.Clock.Advance(DateTimeOffset.Parse($"{today}T00:01Z") - Run.Clock.GetUtcNow());

        GameManager.Required.DailyRewardManager.Init();

        Assert.Equal(step, save.GetInt(DailyRewardManager.RewardsInARowSave));
        Assert.Equal(today, save.GetString(DailyRewardManager.LastRewardDateSave));
    }

    [Fact]
    public void The_calendar_stays_uncovered_long_enough_to_read_once_the_loading_screen_has_gone()
    {
        const float ReadingSeconds = 3;
        Open(level: 3);
        Run.Relaunch(TimeSpan.FromDays(1));
        Assert.True(Player.TryWaitUntil(() => Player.Sees("Daily Reward") && SceneLoader.Instance is null));

        // False means that the rewards did not cover the calendar within the 3 seconds.
        Assert.False(Player.TryWaitUntil(() => Player.Sees("Your rewards!"), ReadingSeconds));
        Assert.True(Player.Sees("Day 1 received"));
        Player.WaitFor("Your rewards!");
    }

    [Fact]
    public void There_is_no_calendar_before_the_first_level_is_won()
    {
        Open(level: 1);
        Run.Clock.Advance(TimeSpan.FromDays(2));

        Relaunch();

        Assert.False(Player.Sees("Daily Reward"));
    }
}
