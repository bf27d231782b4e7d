/*
 * Checks the exact payload of the game's events and the conditions under which the core raises
 * them by itself. Most cases boot the game, then use EventsOf to run an action and collect the
 * records the server got from it. Payloads draw on three sources: the call's arguments, the level
 * session and lives passed to Follow, and the statistics, which the cases set to known numbers.
 */
using System.Globalization;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Difficulty;
using Brimlo.Game.Services.Advancement;
using Brimlo.Game.Services.Events;
using Brimlo.Game.Services.LevelSessions;
using Brimlo.Game.Tests.Core;
using Brimlo.Providers.Analytics;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Tests.Services;

public sealed class EventCatalogueTests : ServicesTest
{
    /// <summary>
    /// Follows from the level configuration passed to NewSession below: modifier 1.25, base time
    /// 360, real time 450.
    /// </summary>
    const string Difficulty = "'difficulty_modifier':1.25,'difficulty_baseTime':360,'difficulty_realTime':450";

    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// The culture belongs to the thread, so it is put back lest later tests run with the German
    /// one.
    /// </summary>
    public override void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        base.Dispose();
    }

    [Fact]
    public void Values_keep_their_member_order_and_tell_decimals_from_whole_numbers_whatever_the_locale()
    {
        // Its decimal comma would break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Boot();
        var sessions = new SessionManagerImpl(EnumLogLevel.disabled);
        sessions.NewSession(7, 0, "map", 72, 450, new LevelConfig(7, 72, 450, 360, 1.25f), null);
        Events.Follow(sessions, new Lives());
        // Lets the launch events go out first, so that they do not mix with the events compared
        // below.
        Seconds(BatchSeconds);

        (Action Send, string Expected)[] cases =
        [
            (() => Events.SendContinueEvent("rv", 3, 10, 45),
                "game_start 'level_id':8,'level_score':3,'source':'rv','nb_pairs_total':10,'time_left':45.0," +
                Difficulty),
            (() => Events.SendEndLevelEvent(true, 9, 18, 45, [1, 2, 3], 4),
                "game_end 'source':'map','level_id':7,'win':true,'level_progress':0.75,'level_score':9," +
                "'time_total_to_complete_secs':450,'time_left':45,'nb_pairs_left':18,'nb_pairs_total':72," +
                "'level_time':405,'objects_tapped_into_vortex':1,'objects_dragged_into_vortex':2," +
                $"'objects_dragged_into_playzone':3,'lives_left':4,{Difficulty}"),
            (() => Events.SendUserStatusEvent(8, "win"),
                "current_user_status 'source':'win','current_level':8,'total_played_game':6,'total_app_time':100.5," +
                "'total_played_time':60.0,'total_booster':3,'total_bonus':7,'total_hard_currency':900.0," +
                "'lives_left':4,'lives_timer':'90','lives_unlimited_timer':''"),
            (Events.SendLevelScoreChangeEvent,
                "level_score_change 'level_id':8,'level_score':12,'level_obstacle':0,'level_bonus':0," +
                $"'total_soft_currency':40,'total_hard_currency':900,'fps':{Core.FpsManager.GetFps()}," +
                "'total_app_time':100.5,'level_time':60.0"),
            (() => Events.SendBonusEvent(BonusHint, 0.1f),
                "bonus_used 'level_id':8,'bonus_id':'BonusHint','old_value':3.0,'new_value':2.0,'level_time':60.0," +
                "'time_left':0.1"),
            (() => Events.SendCurrencySpentEvent(Token, 5, 4, "play"),
                "currency_spent 'type':'life','old_value':5,'new_value':4,'reason':'play'"),
            (() => Events.SendCurrencyAcquiredEvent(HardCurrency, 0, 5, "chest"),
                "currency_acquired 'old_value':0,'new_value':5,'reason':'chest','type':'HardCurrency'"),
            (() => Events.SendGenericActionEvent("jump", new() { ["path"] = "a\\\"b" }),
                """generic_action 'level_id':8,'action':'jump','level_time':60.0,'value':{'path':'a\\\"b'}"""),
        ];
        // Some expected numbers are derived: progress is (72 - 18) / 72 = 0.75 and level time is
        // 450 - 45 = 405. The boosters 1.9 and 2.9 make 3, as each is cut to a whole number before
        // adding. The 89.5 seconds to the next life are sent as '90'.
        var received = EventsOf(() =>
        {
            foreach (var (stat, value) in new[]
            {
                (Level, 8), (NbGames, 6), (TimeSinceAppLaunchSecs, 100.5f), (TimePlayedSecs, 60),
                (BoosterMagnet, 1.9f), (BoosterTime, 2.9f), (BonusHint, 3), (BonusFreeze, 4),
                (HardCurrency, 900), (SoftCurrency, 40), (Score, 12.7f),
            })
            {
                // The current and the persistent value get the same number, so the payload is the
                // same whichever an event reads. Setting them raises no event, or the comparison
                // below would find extra records.
                Stat(stat).SetValueCurrentForced(value);
                Stat(stat).ValueCurrentPersistent = value;
            }
            foreach (var (send, _) in cases) send();
        });

        // Each expected text must hold exactly one space, between the event's type and its
        // members: Replace puts the opening brace and the app key there. Single quotes become
        // double ones, and the closing brace is added at the end.
        Assert.Equal(
            cases.Select(c => c.Expected.Replace(" ", " {'app_key':'brimlo',").Replace('\'', '"') + "}"),
            received.Select(record => $"{record["event_type"]} {record["value"]}"));
        // The won level and the spent life also reach the analytics provider; the amount 1 is the
        // old value 5 less the new value 4.
        Assert.Contains("[Analytics] progression Complete 7", Logged);
        Assert.Contains("[Analytics] resource Sink 1 Token currency_spent:play", Logged);
    }

    [Fact]
    public void A_level_ended_without_a_session_has_no_progress_and_only_a_win_ends_the_tutorial()
    {
        Boot();
        AppEvents.Initialize(() => { });
        // Without a session the level id comes from this statistic, and there is no total of pairs
        // to divide by, so progress is 0.0.
        Stat(Level).ValueCurrentPersistent = 4;

        var loss = EventsOf(() => Events.SendRetryEvent(0, 5, 0, [0, 0, 0], 1))[0];
        Assert.Contains("\"level_id\":4,\"win\":false,\"level_progress\":0.0,", (string?)loss["value"]);
        Assert.DoesNotContain("[AppEvents] social_tutorial_completion", Logged);

        Events.SendEndLevelEvent(true, 0, 0, 0, [0, 0, 0], 1);
        Assert.Contains("[AppEvents] social_tutorial_completion", Logged);
    }

    [Fact]
    public void Every_event_is_refused_before_the_boot()
    {
        var events = CoreScene.Build(TestGame.Build()).EventManager;
        // Reflection finds the operations by their prefix, so a newly added Send method is covered
        // without a change here.
        var operations = typeof(EventManager).GetMethods()
            .Where(m => m.Name.StartsWith("Send") && m.Name != "SendEvent");

        // Invoke fills value parameters with defaults when given null, and other parameters stay
        // null. An operation must therefore refuse before it reads its arguments, or a different
        // message would appear. Reflection wraps the exception, hence InnerException.
        Assert.All(operations, operation => Assert.Equal(
            "You need to call init before calling any other method of the EventManager",
            Record.Exception(() => operation.Invoke(events, new object?[operation.GetParameters().Length]))
                ?.InnerException?.Message));
    }

    [Fact]
    public void The_core_reports_score_milestones_and_the_last_level()
    {
        Boot();
        Core.SetupAdvancementStrategy(AdvancementMetric.Score);
        Core.OnNewGame();
        // One level beyond the present one is the last, so the three wins below go past the end.
        Game.MaxLevel = Core.RealLevel + 1;

        var received = EventsOf(() =>
        {
            Stat(Score).AddToValueCurrent(2);
            Stat(Score).AddToValueCurrent(2);
            for (var win = 0; win < 3; win++) Core.CompletedLevel(0);
        });
        // Scores of 2 and 4 pass one milestone between them, and going on winning after the last
        // level does not report the finish again.
        Assert.Equal(["level_score_change", "finish_game"], received.Select(record => (string?)record["event_type"]));
    }

    [Theory]
    [InlineData(90, 3), InlineData(30, 0)]
    public void A_frame_rate_below_the_limit_is_reported_every_five_seconds(int limit, int reports)
    {
        Boot(core => core.CoreData.OptionsTemplate.CriticalFpsLimit = limit);
        // The rate reads 0 until it has been measured, so the twelve seconds start from the first
        // reading.
        RunUntil(() => Core.FpsManager.GetFps() > 0);
        Seconds(12);

        // Three reports at steps of five seconds span ten, which fits in the twelve. The simulated
        // rate lies between the two limits, so a limit of 30 brings none.
        Assert.Equal(reports, EventTypes.Count(type => type == "critical_framerate"));
    }

    [Fact]
    public void Currency_is_spent_only_when_it_is_there()
    {
        var wallet = Boot().CurrencyManager;
        Stat(HardCurrency).ValueCurrentPersistent = 10.7f;

        // Single also shows that the refused purchase sent no event.
        var spent = Assert.Single(EventsOf(() =>
        {
            Assert.Throws<InvalidOperationException>(() => wallet.SpendHardCurrency(11, "greed"));
            wallet.SpendHardCurrency(10, "name");
        }));
        // The amounts are cut to whole numbers: 10.7 is sent as 10, and the 0.7 left over as 0.
        Assert.EndsWith("\"old_value\":10,\"new_value\":0,\"reason\":\"name\"}", (string?)spent["value"]);
        Assert.Equal(0, Reboot().CurrencyManager.GetHardCurrency());
    }

    /// <summary>
    /// Fixed answers that make the lives members of the payloads predictable; the null expiration
    /// is sent as an empty text.
    /// </summary>
    sealed class Lives : ILivesStatus
    {
        public int GetCurrentTokenAmount() => 4;

        public TimeSpan? GetTimeToNextToken() => TimeSpan.FromSeconds(89.5);

        public TimeSpan? GetTimeToUnlimitedExpiration() => null;
    }
}
