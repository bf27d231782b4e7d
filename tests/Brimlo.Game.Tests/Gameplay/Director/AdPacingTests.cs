/*
 * Tests when the game asks for an interstitial and when it shows the banner. Requests reads the
 * tags from the log lines that StartLevel collects, so a request counts even where the save
 * removes ads. Lines is cleared where the start of the level must not count.
 */
using System.Numerics;
using Brimlo.Game.Services.AbTests;

namespace Brimlo.Game.Tests.Gameplay.Director;

public class AdPacingTests : DirectorTest
{
    const string Request = "Try to show intersticial from : ";

    /// <summary>
    /// Evaluated anew on each use, so it follows what is added to or cleared from Lines.
    /// </summary>
    IEnumerable<string> Requests =>
        Lines.Where(line => line.StartsWith(Request)).Select(line => line[Request.Length..]);

    [Fact]
    public void The_countdown_needs_an_active_player_and_an_empty_receiver_and_then_takes_the_tested_period()
    {
        StartLevel(3);
        // Level 3 gives 76 seconds, less than the 119 spent waiting here.
        Game.AddTime(200);
        Game.OnRefreshMultiplayerAbTest(new AbTestValue("TimeBetweenAds", "AbTestAdsDelay90", local: false));
        // With 55 seconds of idleness already set, the countdown soon stops: after 62 seconds it
        // must still show 55.
        Game._currentTimeSinceLastInput = 55;
        Player.Wait(62);
        Assert.Equal(55, Game._currentTimeBeforeAd, 0.5f);

        // The highest item is the least likely to have another on top that would catch the tap.
        var item = Mode.SpawnedItems.MaxBy(each => each.Node.Position.Y)!;
        Player.Tap(Game.cam.CamCurrent.WorldToScreen(item.Node.Position).AsVector2());
        Player.Wait(57);
        // The tapped item sits in the receiver, so the countdown waits at 0 without a request
        // until the receiver is cleared; the next period is then 90 seconds.
        Assert.Equal(0, Game._currentTimeBeforeAd);
        Assert.Empty(Requests);

        Game.Receiver.Clear();
        Run.Step();
        Assert.Equal(["Intersticial_Gameplay"], Requests);
        Assert.Equal(90, Game._currentTimeBeforeAd, 0.1f);
    }

    [Theory]
    [InlineData(3, false), InlineData(4, true)]
    public void The_banner_and_the_ad_after_a_pause_begin_at_level_4(int level, bool hasAds)
    {
        StartLevel(level, removesAds: false);
        Player.Wait(2);
        new Tools.Play.Campaign(Run).EnterLevel();
        Player.Wait(2);
        Assert.Equal(hasAds, Player.Sees("Ad banner"));
        // Drops requests made on the way in, so that the list below holds those of the pause.
        Lines.Clear();

        Game.GameCore.TogglePause(isPaused: true, isChangeTimeScale: false, displayAd: false);
        Player.Wait(0.5f);
        Assert.False(Player.Sees("Ad banner"));
        Game.GameCore.TogglePause(isPaused: false, isChangeTimeScale: false, displayAd: false);
        Assert.Equal(hasAds ? ["Intersticial_UnPause"] : [], Requests);
    }

    [Theory]
    [InlineData(4, "next level", "Intersticial_Next_Level")]
    [InlineData(3, "next level", "")]
    [InlineData(4, "play from home", "")]
    [InlineData(3, "retry from pause", "Retry_From_Pause")]
    [InlineData(3, "retry from fail", "Retry_From_GameOver")]
    [InlineData(3, "home from pause", "Intersticial_Home_After_Pause")]
    [InlineData(3, "home from fail", "Intersticial_Home_After_Lose")]
    [InlineData(3, "home from win", "Intersticial_Home_After_Win")]
    public void Each_way_out_of_a_level_asks_for_its_own_interstitial(int level, string way, string tag)
    {
        StartLevel(level);
        Player.Wait(1);
        Lines.Clear();
        Action leave = way switch
        {
            "next level" => () => Game.OnRealGameStarts("previous_level"),
            "play from home" => () => Game.OnRealGameStarts("home"),
            "retry from pause" => Game.RestartFromPause,
            "retry from fail" => Game.RestartFromFail,
            "home from pause" => Game.ReturnHomeFromPause,
            "home from fail" => Game.ReturnHomeFromFail,
            _ => Game.ReturnHomeFromWin,
        };
        leave();

        Assert.Equal(tag == "" ? [] : [tag], Requests);
    }

    [Fact]
    public void An_ad_that_was_shown_holds_the_timer_for_three_seconds_even_in_the_next_attempt()
    {
        StartLevel(3);
        Game.AdShowed(success: false, "Intersticial_Gameplay");
        Game.AdShowed(success: true, "Intersticial_Gameplay");
        Game.RestartFromPause();

        // Of five seconds three are held by the ad that was shown; the failed one before it adds
        // nothing, and the restart does not end the hold.
        Assert.Equal(2, TimeLostIn(5), 0.1f);
    }
}
