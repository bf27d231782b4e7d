/*
 * Checks what a won level pays and where it leads: stars with their time bonus and multiplier, the
 * life given back, and the choice between next level and home. Win ends the running level with a
 * given score and time left; the tests then wait for the cards, click through them and read the
 * stored amounts.
 */
using Brimlo.Engine.Input;
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Statistics;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Meta.LevelEnd;

public class WinTests : ScreensTest
{
    /// <summary>
    /// A score of 40 with 75 seconds left pays 50, a bonus of 10. Watching the video multiplies
    /// that, 50 * 5 = 250, and sets the multiplier back to 3. Without the video it grows by one,
    /// from 3 to 4, but stays at 9.
    /// </summary>
    [Theory]
    [InlineData(3, "Collect stars", 50, 4)]
    [InlineData(9, "Collect stars", 50, 9)]
    [InlineData(5, "Multiply stars,Skip ad", 50, 6)]
    [InlineData(5, "Multiply stars,Finish ad", 250, 3)]
    public void Stars_are_paid_with_the_time_bonus_and_the_multiplier_moves_on(
        int multiplier, string clicks, int stars, int nextMultiplier)
    {
        StartLevel(3, save => save.SetInt("RV_Multiplier", multiplier));
        Win(score: 40, timeLeft: 75);
        Player.WaitFor("Stars collected");
        Player.Wait(1);
        ClickThrough(clicks.Split(','));
        Player.WaitFor("Complete!");

        Assert.Equal((stars, 0), (Owned(EnumGamestatTypeStd.SoftCurrency), Owned(EnumGamestatTypeStd.Score)));
        Assert.Equal(nextMultiplier, Preferences.Current.GetInt("RV_Multiplier"));
    }

    [Fact]
    public void An_early_win_skips_the_stars_gives_the_life_back_and_cannot_be_paused()
    {
        StartLevel(2);
        Win();
        // Escape during the win must not open the pause card over it.
        Player.Press(Key.Escape);
        Player.Wait(3);
        Assert.False(Player.Sees("Resume"));
        Assert.Equal(5, Lives);

        ClickThrough("Next level");
        Assert.False(Player.Sees("Close"));
        DoubleClick("Start level");
        // Five lives less one for level 3; a second start from the double click would leave three.
        Assert.Equal((3, 4), (Mode._currentLevel.LevelIndex, Lives));
        Assert.True(Game.GameCore.IsGameRunning);
    }

    /// <summary>
    /// On level 3 a score of 999 goes straight on and 1000 leads home, while level 5 does so even
    /// with no score.
    /// </summary>
    [Theory]
    [InlineData(3, 999, false), InlineData(3, 1000, true), InlineData(5, 0, true)]
    public void A_full_star_chest_or_the_fifth_level_leads_home(int level, int score, bool home)
    {
        StartLevel(level);
        Win(score);
        new Campaign(Run).PlayTo(level + 1);
        if (Player.CanClick("PLAY")) ClickThrough("PLAY");

        Assert.Equal(home, Game.coreUIManager.IsShowingStartScreen);
    }
    [Fact]
    public void Stars_for_the_last_pair_that_land_after_the_win_are_paid_and_the_counter_never_goes_back()
    {
        StartLevel(3);
        var counter = Game.coreUIManager.CanvasManager!._resourceText;
        List<int> shown = [];
        bool reading = true;
        Run.Stepped += _ =>
        {
            if (reading) shown.Add(int.Parse(counter.Text));
        };
        // The combo of the pair that empties the board is added a second after it.
        Game.StartRoutine(Game.WaitAndAddResource(1, 17));
        // The win comes before the routine's one-second wait is over, so its 17 stars land while
        // the end of the level is already under way.
        Win(score: 153, timeLeft: 75);
        Player.WaitFor("Stars collected");
        Player.Wait(2);
        // Stops the recording before the stars are collected, as the payout empties the score and
        // the counter may then fall.
        reading = false;
        ClickThrough("Collect stars");

        // Equal to its own sorted copy means that the counter never fell; repeated values are
        // allowed.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(153 + 17 + 2 * 5, Owned(EnumGamestatTypeStd.SoftCurrency));
    }
}
