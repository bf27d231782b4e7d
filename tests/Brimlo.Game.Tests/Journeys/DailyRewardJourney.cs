/*
 * Claims the daily reward on successive days by relaunching the game with time passed, then reads
 * the stamps on the calendar. The days run from 1 to 7 and wrap to 1; a relaunch on the same day
 * shows no calendar, and a gap of two days goes back to day 1.
 */
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Tests.Meta.Home;

namespace Brimlo.Game.Tests.Journeys;

public sealed class DailyRewardJourney : HomeTest
{
    [Fact]
    public void Eight_days_climb_the_calendar_and_a_missed_day_starts_it_again()
    {
        Open(level: 3);
        Assert.False(Player.Sees("Daily Reward"));

        foreach (int day in (int[])[1, 2, 3, 4, 5, 6, 7, 1, 2]) ComeBackAndClaim(afterDays: 1, day);

        int coins = Owned(EnumGamestatTypeStd.HardCurrency);
        Relaunch();
        Assert.False(Player.Sees("Daily Reward"));
        Player.WaitFor("Level 3");
        Assert.Equal(coins, Owned(EnumGamestatTypeStd.HardCurrency));

        ComeBackAndClaim(afterDays: 2, day: 1);
        Assert.Equal(coins + 100, Owned(EnumGamestatTypeStd.HardCurrency));
    }

    void ComeBackAndClaim(int afterDays, int day)
    {
        Run.Relaunch(TimeSpan.FromDays(afterDays));
        Player.WaitFor("Claim");
        Assert.False(Player.Sees("Continue"));
        Player.Click("Claim");

        Player.WaitFor("Continue");
        // The stamps add up: on day 3 the calendar must show days 1, 2 and 3 as received and no
        // later one.
        var stamped = Enumerable.Range(1, 7).Where(each => Player.Sees($"Day {each} received"));
        Assert.Equal(Enumerable.Range(1, day), stamped);
        Player.Click("Continue");
        Player.WaitFor("Level 3");
    }
}
