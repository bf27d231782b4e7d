/*
 * Follows the game core from boot through frames, pauses, completed levels and reboots. Boot
 * builds and starts a core, taking an optional callback that adjusts it, and Reboot starts another
 * on the saved data. Tests then change statistics or call the core directly, run frames, and look
 * at the core, at the new games that the test game has noted or at the stored preferences.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Saving;
using Brimlo.Game.Core.Texts;
using Brimlo.Game.Services.Advancement;
using Brimlo.Game.Services.Events;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Tests.Core;

public sealed class BootTests : CoreTest
{
    [Fact]
    public void The_main_loop_starts_only_when_the_boot_has_ended()
    {
        int updates = 0;
        ChatTab? chat = null;
        Boot(core =>
        {
            Game.Updated += () => updates++;
            CoreGameManager.TeamChatTab = chat = core.Node.AddChild("Chat", new ChatTab(() => updates));
        });

        // The callback has already hooked up the counter and the chat, so zeros here show that
        // booting itself ran no game update.
        Assert.Equal(0, updates);
        Assert.Equal(0, Stat(TimeSinceAppLaunchSecs).ValueCurrent);
        Assert.Equal([false], Game.NewGames);
        Assert.Empty(chat!.UpdatesSeen);

        Seconds(1);
        Assert.Equal(60, updates);
        Assert.Equal(1, Core.TimeThisGame, 0.001f);
        // The first service sees 1 update and the last sees 60: the chat is serviced once per
        // frame, after that frame's Updated event.
        Assert.Equal(Enumerable.Range(1, 60), chat.UpdatesSeen);

        chat.Node.Destroy();
        Frames(1);
        // The count is taken one frame after the destruction and must then stand still, although
        // TeamChatTab still refers to the destroyed component.
        int lastSeen = chat.UpdatesSeen.Count;
        Seconds(1);
        Assert.Equal(lastSeen, chat.UpdatesSeen.Count);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        Boot();
        // Two seconds of play let first-time work finish, so the 100 measured frames show the
        // steady state.
        Seconds(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++) Stage.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Time_played_stands_still_while_something_is_in_the_way()
    {
        Boot();
        (Action<bool> Set, string Reason)[] obstacles =
        [
            (on => Core.MenuTransitionsManager.IsLoading = on, "Loading Screen"),
            (on => Core.UIManager.IsShowingDeathScreen = on, "showing end screen"),
            (on => Core.UIManager.IsShowingStartScreen = on, "showing start screen"),
            (on => Core.UIManager.IsShowingPopUp = on, "showing popup"),
            (on => Core.TogglePause(on, false, false), "game paused or tuto"),
        ];

        // Earlier obstacles stay on while the next is added, so each expected reason also has to
        // win over the ones before it.
        foreach (var (set, reason) in obstacles)
        {
            set(true);
            Frames();
            Assert.Equal(reason, Core.StoppedAt);
        }

        Assert.Equal(0, Core.TimeThisGame);
        // Time since launch keeps counting while the time of this game stands still; the two must
        // not share a clock.
        Assert.True(Stat(TimeSinceAppLaunchSecs).ValueCurrent > 0);
        foreach (var (set, _) in obstacles) set(false);
        Assert.True(Core.IsGameRunning);
    }

    [Fact]
    public void A_completed_level_is_counted_saved_and_followed_by_a_new_game()
    {
        Boot();
        Stat(Score).AddToValueCurrent(40);
        Stat(LevelProgress).AddToValueCurrent(1);

        Core.CompletedLevel(1);

        Assert.Equal([false, true], Game.NewGames);
        // The score carries over into the new game, but progress within the level starts again
        // from 0.
        Assert.Equal((40f, 0f), (Stat(Score).ValueCurrent, Core.LevelProgression));
        Assert.Equal(2, Reboot().RealLevel);
    }

    [Theory]
    [InlineData(9999, new[] { 9999 }), InlineData(9998, new int[0])]
    public void Winning_the_last_level_reports_the_finished_game_before_counting_it(int level, int[] reportedAt)
    {
        Boot();
        var reports = new List<int>();
        // The level is read at the moment the event passes through, which shows that finish_game
        // goes out while RealLevel is still 9999. The saved level is then one higher in both rows.
        Core.EventManager.AddInterceptor(new Recorder("finish_game", () => reports.Add(Core.RealLevel)));
        Stat(Level).ValueCurrentPersistent = level;

        Core.CompletedLevel(level);

        Assert.Equal(reportedAt, reports);
        Assert.Equal(level + 1, Stage.Preferences.GetFloat(Stat(Level).KeySaveValueCurrentPersistent));
    }

    [Theory]
    [InlineData(12, 9999, 12), InlineData(9999, 9999, 0), InlineData(10000, 9999, 1), InlineData(12, 0, 12)]
    public void The_displayed_level_wraps_at_the_last_one(int level, int max, int shown)
    {
        Boot();
        Game.MaxLevel = max;
        Stat(Level).ValueCurrentPersistent = level;
        Assert.Equal(shown, Core.DisplayedLevel);
    }

    [Fact]
    public void Time_comes_back_as_it_was_however_often_it_was_paused()
    {
        Boot().TimeManager.ChangeTimeScaleTo(0.5f);
        // Ending a pause that never began must leave the slowed time at 0.5.
        Core.TogglePause(false, true, false);
        Assert.Equal(0.5f, Time.Scale);

        Core.TogglePause(true, true, false);
        // The second pause finds time already at 0. If it remembered that as the scale to return
        // to, the game would stay frozen after the pause.
        Core.TogglePause(true, true, false);
        Assert.Equal((0f, 0f), (Time.Scale, Time.FixedStep));

        Core.TogglePause(false, true, false);
        Assert.Equal((0.5f, 0.01f), (Time.Scale, Time.FixedStep));
    }

    [Fact]
    public void A_reload_in_mid_pause_keeps_the_options_and_starts_with_running_time()
    {
        var first = Boot();
        first.TogglePause(true, true, false);

        var second = Reboot();

        Assert.NotSame(first, second);
        Assert.Same(first.GameOptions, second.GameOptions);
        // The pause belonged to the first core, so its frozen time must not carry over, while the
        // options object is the same instance in both.
        Assert.Equal((1f, Time.DefaultFixedStep), (Time.Scale, Time.FixedStep));
    }

    [Fact]
    public void Clearing_the_preferences_boots_a_new_player()
    {
        Boot().CompletedLevel(1);
        Core.OnClearPreferences();

        Assert.Equal(1, FinishBoot().RealLevel);
        // The default of -1 tells a missing key from a stored one: the new boot has to write the
        // version again after the clearing.
        Assert.Equal(Core.GameOptions.SaveVersion, Stage.Preferences.GetInt(SaveManager.General_SaveVersion, -1));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_fixed_seed_repeats_in_every_game_but_never_in_release(bool isDev)
    {
        // OnNewGame seeds again, so with the fixed seed on, the first value returns. With isDev
        // false the option is ignored and the two values differ.
        double first = Boot(core => core.GameOptions.isUseFixedSeed = true, isDev).RandomDouble;
        Frames();
        Core.OnNewGame();
        Assert.Equal(isDev, first == Core.RandomDouble);
    }

    [Fact]
    public void An_unknown_advancement_metric_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(
            "metric", () => Boot().SetupAdvancementStrategy((AdvancementMetric)7));

    [Fact]
    public void A_tool_can_read_a_scene_that_does_not_run()
    {
        // The scene is switched off before the assembling scope closes. Texts can be looked up all
        // the same, and IsPlaying stays false.
        using (Node.Assembling()) CoreScene.Build(TestGame.Build()).Node.SetActive(false);

        Assert.Equal("Volume", InfoText.GetTextLocalizedFrom(EnumTextType.MenuSettings_Volume));
        Assert.False(CoreGameManager.IsPlaying);
    }

    /// <summary>
    /// Recognises an event by its type in the JSON text, so it depends on that text having no space
    /// after the colon.
    /// </summary>
    sealed class Recorder(string eventType, Action heard) : EventInterceptor
    {
        public void Intercept(Event.Builder builder)
        {
            if (Event.ToJson(builder.Build()).Contains($"\"event_type\":\"{eventType}\"")) heard();
        }
    }

    /// <summary>Notes how many game updates the frame had run when the chat was serviced.</summary>
    sealed class ChatTab(Func<int> updates) : Component, IChatKeepAlive
    {
        public List<int> UpdatesSeen { get; } = [];

        public void KeepAlive() => UpdatesSeen.Add(updates());
    }
}
