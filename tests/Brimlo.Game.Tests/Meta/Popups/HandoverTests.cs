/*
 * Plays whole passages between popups, levels and home while a DarkScreenWatch looks at the
 * frames. The watch hooks into the run when it is built, but notes frames only inside Across, so
 * each test first brings the game to its starting popup and then hands the clicks over. Across
 * also waits for the screen that ends the passage, so the frames after the last click count too.
 */
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Tests.Meta.Home;

namespace Brimlo.Game.Tests.Meta.Popups;

/// <summary>From one popup to the next, and through the curtain, the screen that the player leaves stays dark.</summary>
public class HandoverTests : ScreensTest
{
    [Fact]
    public void A_win_goes_from_the_stars_to_the_next_level_over_a_darkened_board()
    {
        StartLevel(4);
        var watch = new DarkScreenWatch(Run);
        Win(score: 40, timeLeft: 75);
        Player.WaitFor("Stars collected");
        // Lets the stars popup settle, so that its own arrival is not judged.
        Player.Wait(1);

        watch.Across(Run, () => Clicks("Collect stars", "Next", "Next level"), until: () => Player.CanClick("Start level"));
    }

    [Fact]
    public void A_win_goes_home_past_an_ad_over_a_board_that_stays_dark()
    {
        // Keeps the ads in this save, because the way home has to pass one.
        StartLevel(5, removesAds: false);
        var watch = new DarkScreenWatch(Run);
        Win(score: 40, timeLeft: 75);
        Player.WaitFor("Stars collected");
        Player.Wait(1);
        Clicks("Collect stars", "Next", "Next level", "PLAY");
        // The watch begins with the ad already up, so it judges what shows once the ad goes away.
        Player.WaitFor("Finish ad");

        watch.Across(Run, () => Player.Click("Finish ad"), until: () => Game.coreUIManager.IsShowingStartScreen);
    }

    [Fact]
    public void A_loss_goes_home_and_the_booster_picker_back_into_play_behind_a_darkened_screen()
    {
        StartLevel(3);
        var watch = new DarkScreenWatch(Run);
        RunOutOfTime();

        watch.Across(Run, () => Clicks("Close", "Home"), until: () => Game.coreUIManager.IsShowingStartScreen);
        // Done outside the watch, since home may be seen in full before the picker opens.
        ClickThrough("Start level");
        watch.Across(Run, () => Player.Click("Start level"), until: () => MenuTransitionsManager.instance.GameCanvas.IsActive);
    }

    /// <summary>
    /// Adds no wait after the last click, unlike ClickThrough, so that Across moves straight on to
    /// its end condition.
    /// </summary>
    void Clicks(params string[] buttons)
    {
        foreach (string button in buttons) Player.Click(button);
    }
}

public class ChestHandoverTests : HomeTest
{
    [Fact]
    public void A_star_chest_opens_into_its_rewards_over_a_darkened_home()
    {
        Open(level: 7, stars: 1250);
        var watch = new DarkScreenWatch(Run);
        Player.Click("Star chest ready");
        Player.WaitFor("Open chest");
        Player.Wait(1);

        watch.Across(Run, () => Player.Click("Open chest"), until: () => Player.CanClick("Claim"));
    }
}
