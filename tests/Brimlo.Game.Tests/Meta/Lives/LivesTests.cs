/*
 * Checks the count of lives, its refill timer, unlimited lives and the countdown texts without
 * starting the whole game. Start builds the lives from the stage's saved preferences, so calling
 * it again plays a restart. Pass moves the virtual clock and Seconds lets a running instance act
 * on it. Changes reported through the events are gathered in heard, which runs on across restarts
 * and is compared as one ordered log.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Meta.Lives;

namespace Brimlo.Game.Tests.Meta.Lives;

public class LivesTests : StageTest
{
    readonly List<string> heard = [];
    Host? host;

    /// <summary>
    /// One life comes back every 30 minutes, up to 5. Two spent and 45 minutes away give 3 + 1 = 4
    /// with 15 minutes to go; at the maximum there is no timer. A clock set back by 90 minutes
    /// gives no life and a full 30 minutes.
    /// </summary>
    [Theory]
    [InlineData(3, 190, 5, null), InlineData(2, 45, 4, 15.0), InlineData(5, 29, 0, 1.0), InlineData(2, -90, 3, 30.0)]
    public void Lives_refill_while_the_game_is_closed(int spent, int minutesAway, int expected, double? minutesToNext)
    {
        Start().UseToken(spent);
        Pass(minutesAway);
        var lives = Start();

        Assert.Equal((expected, minutesToNext),
            (lives.GetCurrentTokenAmount(), lives.GetTimeToNextToken()?.TotalMinutes));
    }

    [Fact]
    public void The_timer_refills_a_running_game_and_keeps_the_remainder()
    {
        var lives = Start();
        lives.UseToken(3);
        // 70 minutes are two lives and 10 minutes over, so 20 remain to the third. Dropping the
        // remainder would show 30.
        Pass(70);
        Seconds(1);
        Assert.Equal(20, lives.GetTimeToNextToken()!.Value.TotalMinutes, 0.1);

        Pass(500);
        Seconds(1);
        Assert.Null(lives.GetTimeToNextToken());
        Assert.Equal(["5>2 life_spent", "2>4 timer", "4>5 timer"], heard);
    }

    [Fact]
    public void Only_gifts_pass_the_maximum_and_nothing_else_takes_them_away()
    {
        var lives = Start();
        // Nine more than 5 stops at 10, the limit for gifts. The two refills that follow must
        // neither lower the 10 nor report a change, and after spending 5 the count is at its
        // normal maximum, so no timer runs.
        lives.GainToken(9, "ask_team", overflow: true);
        lives.RefillTokenAfterGame();
        lives.FillTokens("currency");
        lives = Start();
        lives.UseToken(5);

        Assert.Equal(["5>10 ask_team", "10>5 life_spent"], heard);
        Assert.Null(lives.GetTimeToNextToken());
    }

    [Fact]
    public void Spending_more_than_there_is_fails_and_changes_nothing()
    {
        var lives = Start();
        // Six of five must throw before anything is taken; the log then holds only the valid
        // spend.
        Assert.Throws<ArgumentOutOfRangeException>(() => lives.UseToken(6));
        lives.UseToken(5);

        Assert.False(lives.CanPlay());
        Assert.Throws<ArgumentOutOfRangeException>(lives.ConsumeTokenToStartGame);
        Assert.Equal(["5>0 life_spent"], heard);
    }

    [Fact]
    public void Unlimited_lives_add_up_survive_a_restart_and_end()
    {
        var lives = Start();
        lives.UseToken(4);
        lives.SetUnlimitedTokens(TimeSpan.FromHours(20), "offer");
        // The second grant extends the first, 20 + 6 = 26 hours, shown in hours without a day
        // part.
        lives.SetUnlimitedTokens(TimeSpan.FromHours(6), "offer");
        lives = Start();
        // Starting a game is free while the unlimited time runs, so this adds nothing to the log;
        // the same call after the end costs a life.
        lives.ConsumeTokenToStartGame();
        Assert.Equal("26:00:00", lives.GetUnlimitedExpiration());

        Pass(26 * 60);
        Seconds(1);
        lives.ConsumeTokenToStartGame();
        Assert.Equal("--:--:--", lives.GetUnlimitedExpiration());
        Assert.Equal(
            ["5>1 life_spent", "1>5 unlimited_lives_activate", "True", "True", "False", "5>4 life_spent"], heard);
    }

    [Fact]
    public void A_damaged_save_gives_a_count_in_range_and_a_fresh_timer()
    {
        // A negative count is raised to 0, an unreadable timer date starts a full 30 minutes, and
        // an unreadable unlimited date counts as none.
        Stage.Preferences.SetInt("life_token_TokenAmount", -7);
        Stage.Preferences.SetString("life_token_TokenTimerDate", "soon");
        Stage.Preferences.SetString("life_token_TokenUnlimitedTimerDate", "never");
        var lives = Start();

        Assert.Equal((0, 30), (lives.GetCurrentTokenAmount(), lives.GetTimeToNextToken()?.TotalMinutes));
        Assert.Null(lives.UnlimitedLivesExpiration());
    }

    /// <summary>
    /// The sign is dropped, so -845 seconds read 14:05. Hours and days appear only once reached:
    /// 183,600 seconds are two days and three hours.
    /// </summary>
    [Theory]
    [InlineData(-845, "14:05"), InlineData(3600, "01:00:00"), InlineData(-7200, "02:00:00")]
    [InlineData(86400, "01:00:00:00"), InlineData(183600, "02:03:00:00")]
    public void A_countdown_shows_its_largest_unit(int seconds, string shown) =>
        Assert.Equal(shown, TimerUtils.TransformTimeSpanIntoDisplayableTime(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_countdown_label_is_written_again_only_when_its_whole_seconds_change()
    {
        var label = Spawn(new Label());
        long? shown = long.MinValue;
        var written = new List<string>();
        TimeSpan?[] frames = [null, null, .. new[] { 65.9, 65.1, 64.9 }.Select(TimeSpan.FromSeconds)];
        foreach (var left in frames)
        {
            // Cleared before each call, so an empty entry in the result means that the label was
            // left alone. 65.9 and 65.1 share the whole second 65 and are written once.
            label.Text = "";
            TimerUtils.ShowCountdown(label, left, "Full", ref shown);
            written.Add(label.Text);
        }

        Assert.Equal(["Full", "", "01:05", "", "01:04"], written);
    }

    /// <summary>Builds the lives from the save, as a new run of the game does.</summary>
    TokenSystemReworkSharedPref Start()
    {
        // Stops the timer of the previous instance, which would otherwise go on working beside the
        // new one and add to the same log.
        host?.StopAllRoutines();
        host = Spawn(new Host());
        var lives = new TokenSystemReworkSharedPref(
            5, 10, 5, 1800, 1, 1, 1250, "life_token_", host, EnumLogLevel.disabled);
        // Attached after construction, so lives refilled while loading the save are not in the
        // log.
        lives.TokenAmountChanged += (old, amount, reason) => heard.Add($"{old}>{amount} {reason}");
        lives.UnlimitedTokenTriggered += started => heard.Add($"{started}");
        return lives;
    }

    /// <summary>
    /// Only moves the clock, back if negative; no frame runs, so a running instance notices after
    /// the next Seconds.
    /// </summary>
    void Pass(int minutes) => ((VirtualClock)Stage.Clock).Advance(TimeSpan.FromMinutes(minutes));

    sealed class Host : Component;
}
