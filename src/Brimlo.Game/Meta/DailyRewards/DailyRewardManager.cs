/*
 * Decides whether today's reward is still due and, if so, runs the calendar window. Init compares
 * the saved day with today: a match closes the calendar, anything else saves a new step and opens
 * the window. Today's step then plays its animation and rewards, and calls back through AllowExit
 * to reveal the exit button.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Saving;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Meta.DailyRewards;

/// <summary>The calendar shown at each day's first start. Days in a row climb it; a missed day resets it.</summary>
public sealed class DailyRewardManager : Component
{
    public const int Days = 7;
    public const string LastRewardDateSave = "last_reward_date";
    /// <summary>
    /// Holds the step from 0, not a count: 0 after day 1, 6 after day 7.
    /// </summary>
    public const string RewardsInARowSave = "rewards_in_a_row";

    public required Node _dailyRewardWindow { get; init; }
    public required Node _exitButton { get; init; }
    public required List<DailyRewardStep> _dailyRewardSteps { get; init; }
    public EnumLogLevel _logLevel { get; set; }

    /// <summary>Outside release builds, takes <see cref="CheatDate"/> for today.</summary>
    public bool Cheat { get; set; }

    /// <summary>As <see cref="StoredDate"/> writes it.</summary>
    public string CheatDate { get; set; } = "";

    public void Init()
    {
        _exitButton.SetActive(false);
        if (Options.Instance is { isRelease: true }) Cheat = false;
        var now = (Cheat ? StoredDate.Parse(CheatDate) : null) ?? WallClock.Now;
        Trace($"daily reward CURRENT DATE : {now}");

        var preferences = Preferences.Current;
        var lastClaim = StoredDate.Parse(preferences.GetString(LastRewardDateSave))?.Date;
        if (lastClaim == now.Date)
        {
            Trace("Daily reward already claimed today");
            Close();
            return;
        }

        int lastStep = Math.Clamp(preferences.GetInt(RewardsInARowSave), 0, Days - 1);
        // A claim yesterday moves one step on, wrapping after day 7: saved 2 gives 3, saved 6
        // gives 0. No saved date, a gap or a date ahead of today gives 0.
        int step = lastClaim?.AddDays(1) == now.Date ? (lastStep + 1) % Days : 0;
        // Saved before the window opens, so another Init today closes the calendar even if the
        // rewards were not reached.
        preferences.SetInt(RewardsInARowSave, step);
        preferences.SetString(LastRewardDateSave, StoredDate.FormatDay(now));
        ShowDailyRewardWindow(step);
    }

    /// <param name="step">Today's, from 0.</param>
    public void ShowDailyRewardWindow(int step)
    {
        Trace($"SHOW DAILY REWARD NUMBER {step}");
        _dailyRewardWindow.SetActive(true);
        // Must run before LaunchAnim, since it hands the step the manager that it calls at the
        // end.
        for (int i = 0; i < Days; i++) _dailyRewardSteps[i].Init(acquired: i < step, day: i + 1, this);
        _dailyRewardSteps[step].LaunchAnim();
    }

    public void AllowExit() => _exitButton.SetActive(true);

    public void Close()
    {
        Node.SetActive(false);
        GameManager.Required.CloseDailyRewards();
    }

    void Trace(string message)
    {
        if (_logLevel != EnumLogLevel.disabled) Log.Info(message);
    }
}
