/*
 * Checks what a lost level offers and what each way on costs in coins, videos and lives. Tests
 * start a level, lose it by running out of time or through DebugLose, and click through the cards
 * that follow. The offer depends on the coins and on the time of the last video, so a test that
 * relies on them sets them before the loss.
 */
using Brimlo.Engine.Input;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Storage;

namespace Brimlo.Game.Tests.Meta.LevelEnd;

public class LossTests : ScreensTest
{
    /// <summary>
    /// The edge is one day, 86,400 seconds: one second more and the video continues the level, at
    /// exactly a day it costs coins. With 1000 coins the player can pay; with 999 the button leads
    /// to getting coins.
    /// </summary>
    [Theory]
    [InlineData(86_401, 0, "Watch to continue")]
    [InlineData(86_400, 1000, "Pay to continue,Watch for coins")]
    [InlineData(60, 999, "Get coins,Watch for coins")]
    public void The_offer_follows_the_last_video_and_the_coins(int secondsSinceVideo, int coins, string buttons)
    {
        StartLevel(3);
        Coins = coins;
        SetLastVideo(secondsSinceVideo);
        Game.DebugLose();
        Player.Wait(1);

        // Where keeps the order of this array, so the button lists in the cases must follow it.
        string[] all = ["Watch to continue", "Pay to continue", "Get coins", "Watch for coins"];
        Assert.Equal(buttons.Split(','), all.Where(Player.CanClick));
    }

    [Fact]
    public void A_double_click_pays_once_for_one_more_minute()
    {
        StartLevel(3);
        // Enough for two payments of 1000, so a second charge would show as 500 and not be refused
        // for lack of coins.
        Coins = 2500;
        SetLastVideo(60);
        RunOutOfTime();
        DoubleClick("Pay to continue");

        Assert.Equal(1500, Coins);
        // The added minute is already running when it is read, hence a range just below 60.
        Assert.InRange(Mode._currentTimeToFinish, 58, 60);
        Assert.True(Game.GameCore.IsGameRunning);
        Assert.False(Player.Sees("Add coins"));
    }

    [Fact]
    public void A_skipped_video_leaves_the_offer_and_a_watched_one_gives_no_life()
    {
        StartLevel(3);
        ClickThrough("Pause", "Retry");
        // Takes the lives that are left, so that a life wrongly given with the continue below
        // would show up in the count.
        Game.tokenSystem.UseToken(Lives);
        ClickThrough("Pause", "Retry", "Close");
        ClickThrough("Resume");
        RunOutOfTime();
        ClickThrough("Watch to continue", "Skip ad");
        Assert.False(Game.GameCore.IsGameRunning);

        ClickThrough("Watch to continue", "Finish ad");
        Assert.True(Game.GameCore.IsGameRunning);
        Assert.Equal(0, Lives);
    }

    [Fact]
    public void A_retry_without_lives_waits_for_one_and_spends_it()
    {
        // The level takes the last life, so Retry has to open the lives popup. Closing that must
        // lead back to the loss card and not strand the player.
        StartLevel(3, LastLife);
        RunOutOfTime();
        ClickThrough("Close");
        ClickThrough("Retry");
        ClickThrough("Close");
        Assert.True(Player.CanClick("Try again"));

        ClickThrough("Retry", "Watch for a life", "Finish ad");
        Assert.True(Game.GameCore.IsGameRunning);
        // The life from the video is spent at once by the restart, which leaves zero again.
        Assert.Equal(0, Lives);

        RunOutOfTime();
        Assert.False(Player.Sees("Watch to continue"));
    }

    [Fact]
    public void Escape_right_after_the_video_keeps_the_continue_and_pauses_as_soon_as_the_level_is_back()
    {
        StartLevel(3);
        RunOutOfTime();
        Player.Click("Watch to continue");
        Assert.True(Player.TryWaitUntil(() => Player.CanClick("Finish ad")));
        // The first closes the card; the next frame's reaches what lies beneath before the video's answer.
        Player.Press(Key.Escape);
        Player.Press(Key.Escape);
        Assert.True(Player.TryWaitUntil(() => Game.GameCore.IsGameRunning));
        Player.Press(Key.Escape);
        Player.Wait(1);

        Assert.True(Player.Sees("Resume"));
        // The fresh minute shows that the reward arrived although Escape was pressed before the
        // video's answer.
        Assert.InRange(Mode._currentTimeToFinish, 58, 60);
    }

    /// <summary>
    /// The save holds whole seconds since the Unix epoch, counted here from the game's own clock so
    /// that the age agrees with what the game works out.
    /// </summary>
    static void SetLastVideo(int secondsAgo) =>
        Preferences.Current.SetInt("LastFirstRV", (int)(WallClock.Now - DateTime.UnixEpoch).TotalSeconds - secondsAgo);
}
