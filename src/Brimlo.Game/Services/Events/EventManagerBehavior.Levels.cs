/*
 * Reports the course of a level: its start, milestones, boosters and bonuses, and its end. The
 * figures come from the caller, from the session that Follow gives access to, and from the
 * statistics read through Now and Total. They are read at the moment of the call, so it matters
 * whether a method is called before or after the game changes them. Starts, wins and losses also
 * go to Analytics as progression, and a level's end goes to AppEvents once that is initialised.
 */
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Services.LevelSessions;
using Brimlo.Providers.Analytics;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Services.Events;

// Events of a level, from its start to its end.
public sealed partial class EventManagerBehavior
{
    /// <summary>
    /// Compared with RealLevel after a win, when it has already moved on: the win that matches 4 is
    /// that of level 3.
    /// </summary>
    const int LevelAfterTutorial = 4;

    /// <summary>
    /// Without Follow, or without a current attempt, the empty session stands in, so that level
    /// events can still be sent.
    /// </summary>
    SessionData Session => _sessions?.GetSession() ?? SessionData.Empty;

    (string, object)[] Difficulty =>
    [
        ("difficulty_modifier", Session.DifficultyModifier),
        ("difficulty_baseTime", Session.DifficultyBaseTime),
        ("difficulty_realTime", Session.DifficultyRealTime),
    ];

    (string, object)[] Balances =>
        [("total_soft_currency", Floor(Total(SoftCurrency))), ("total_hard_currency", Floor(Total(HardCurrency)))];

    (string, object) ProgressNow => ("level_progress", Now(LevelProgress));

    (string, object) ScoreNow => ("level_score", Floor(Now(Score)));

    (string, object) Fps => ("fps", Core.FpsManager.GetFps());

    public void SendStartLevelEvent(string source, int score, int totalPairs, float time)
    {
        Send("game_start",
        [
            LevelId, ("level_score", score), ("source", source), ("nb_pairs_total", totalPairs), ("time_left", time),
            .. Difficulty,
        ]);
        Analytics.ReportProgression(ProgressionStatus.Start, $"{Core.RealLevel}");
    }

    /// <summary>
    /// Counts as another game_start and another progression start. The int timeLeft widens to
    /// float, so 30 is written 30.0, as in a first start.
    /// </summary>
    public void SendContinueEvent(string source, int score, int pairsLeft, int timeLeft) =>
        SendStartLevelEvent(source, score, pairsLeft, timeLeft);

    public void SendRetryEvent(int score, int pairsLeft, int timeLeft, int[] releaseTypesCount, int livesLeft) =>
        SendEndLevelEvent(win: false, score, pairsLeft, timeLeft, releaseTypesCount, livesLeft);

    public void SendEndLevelEvent(
        bool win, int score, int pairsLeft, int timeLeft, int[] releaseTypesCount, int livesLeft)
    {
        // A won level has been counted already.
        var level = win ? Core.RealLevel - 1 : Core.RealLevel;
        // One read serves the source, pair and time figures; Difficulty asks for the session
        // again.
        var session = Session;
        // With 20 pairs in total and 5 left this is 0.75. The cast keeps the fraction, and the
        // test for zero avoids a quotient that is not finite, which JsonText would write as null.
        var progress = session.PairsTotal == 0 ? 0f : (float)(session.PairsTotal - pairsLeft) / session.PairsTotal;
        Send("game_end",
        [
            ("source", session.Source),
            ("level_id", level),
            ("win", win),
            ("level_progress", progress),
            ("level_score", score),
            ("time_total_to_complete_secs", session.TimeTotal),
            ("time_left", timeLeft),
            ("nb_pairs_left", pairsLeft),
            ("nb_pairs_total", session.PairsTotal),
            ("level_time", session.TimeTotal - timeLeft),
            ("objects_tapped_into_vortex", releaseTypesCount[0]),
            ("objects_dragged_into_vortex", releaseTypesCount[1]),
            ("objects_dragged_into_playzone", releaseTypesCount[2]),
            ("lives_left", livesLeft),
            .. Difficulty,
        ]);

        // A loss reports no progression here; Fail comes from SendRealLoseLevel, which is a
        // separate call.
        if (win) Analytics.ReportProgression(ProgressionStatus.Complete, $"{level}");
        // Only the AppEvents reports depend on this, so the steps that must happen regardless
        // stand above it.
        if (!AppEvents.IsInitialized) return;
        AppEvents.Report("social_level_achieved", ("social_level", level));
        if (win && Core.RealLevel == LevelAfterTutorial) AppEvents.Report("social_tutorial_completion");
    }

    /// <summary>
    /// Uses RealLevel as it stands, since only a win moves it on.
    /// </summary>
    public void SendRealLoseLevel(int pairsTotal, int pairsLeft) =>
        Analytics.ReportProgression(ProgressionStatus.Fail, $"{Core.RealLevel}");

    public void SendLevelProgressChangeEvent() => SendMilestone("level_progress_change", ProgressNow);

    public void SendLevelScoreChangeEvent() => SendMilestone("level_score_change", ScoreNow);

    public void SendPerfectActionEvent(string action) =>
        Send("perfect_action", [LevelId, ProgressNow, ScoreNow, .. Balances, ("action", action), Fps, LevelTime]);

    /// <summary>
    /// The dictionary is nested as a JSON object. Its values must be null, text, booleans, int,
    /// long, float, double, maps or lists; anything else makes JsonText throw, and no event is
    /// sent.
    /// </summary>
    public void SendGenericActionEvent(string action, Dictionary<string, object> value) =>
        Send("generic_action", LevelId, ("action", action), LevelTime, ("value", value));

    public void SendContinueDisplay() => Send("gameplay_continue_display", LevelId);

    public void SendContinueDismiss(string reason) => Send("gameplay_continue_dismiss", LevelId, ("reason", reason));

    public void SendBonusEvent(EnumGamestatTypeStd bonusType, float timeLeft)
    {
        // UseOf takes the present stock as old_value and one less as new_value, so a stock of 3 is
        // written as 3.0 and 2.0. The figures are right only if the use has not yet been taken off
        // the stock.
        Send("bonus_used", [.. UseOf(bonusType, "bonus_id"), ("time_left", timeLeft)]);
        Analytics.ReportDesign("bonus_used:" + bonusType);
    }

    public void SendBoosterEvent(EnumGamestatTypeStd boosterType)
    {
        Send("booster_used", UseOf(boosterType, "booster_id"));
        Analytics.ReportDesign("booster_used:" + boosterType);
    }

    (string, object)[] UseOf(EnumGamestatTypeStd stock, string idName) =>
        [LevelId, (idName, stock.ToString()), ("old_value", Total(stock)), ("new_value", Total(stock) - 1), LevelTime];

    /// <summary>
    /// The floored figures go out as whole numbers, while the times stay floats: an obstacle value
    /// of 12.7 is written 12, and a time of 60 is written 60.0.
    /// </summary>
    void SendMilestone(string eventType, (string, object) metric) => Send(eventType,
    [
        LevelId,
        metric,
        ("level_obstacle", Floor(Now(Obstacle))),
        ("level_bonus", Floor(Now(Bonus))),
        .. Balances,
        Fps,
        ("total_app_time", Total(TimeSinceAppLaunchSecs)),
        LevelTime,
    ]);
}
