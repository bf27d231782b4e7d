/*
 * Turns elapsed time into lives. Load runs once from the constructor and settles what was earned
 * between runs; WatchTheClock then polls for a lapsed unlimited period or a finished refill
 * period. Both rely on TokensEarned and move the timer's start by whole periods, so a part-used
 * period is not lost. Save writes the count and both dates together.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Saving;

namespace Brimlo.Game.Meta.Lives;

// What the passing of time does to the lives, while the game runs and between two runs.
public sealed partial class TokenSystemReworkSharedPref
{
    const string TokenAmountStorageKey = "TokenAmount";
    const string TokenTimerDateStorageKey = "TokenTimerDate";
    const string TokenUnlimitedTimerDateStorageKey = "TokenUnlimitedTimerDate";
    const float CheckInterval = 0.5f;

    TimeSpan RefillPeriod => TimeSpan.FromSeconds(_timeToRefillATokenInSeconds);

    IEnumerator<Wait> WatchTheClock()
    {
        while (true)
        {
            var now = WallClock.Now;
            // A null date compares as false, so nothing ends twice. This check goes first: it
            // fills the lives and stops the timer, leaving no refill for the next line.
            if (_unlimitedTimerDate < now) EndUnlimitedTokens();
            if (_currentTimerDate is { } start && start + RefillPeriod < now) Refill(start, now);
            yield return Wait.Seconds(CheckInterval);
        }
    }

    void EndUnlimitedTokens()
    {
        Trace("Unlimited lives end");
        _unlimitedTimerDate = null;
        UnlimitedTokenTriggered?.Invoke(false);
        FillTokens("unlimited_end");
        Save();
    }

    void Refill(DateTime start, DateTime now)
    {
        int earned = TokensEarned(start, now);
        // Worked out before GainToken changes the count. With a maximum of 5, 2 lives, 30-minute
        // periods and 70 minutes gone, 2 are earned and the new start is 60 minutes after the old
        // one.
        DateTime? next = _currentTokenAmount + earned < _maxTokens ? start + earned * RefillPeriod : null;
        Trace($"timer hit end, next timer will be {(next + RefillPeriod)?.ToString() ?? " none"}");
        GainToken(earned, "timer", overflow: false);
        SetTimer(next);
        // GainToken saved while the old start was still set; without this second save, a restart
        // would credit the same periods again.
        Save();
    }

    /// <summary>
    /// Rounds down to whole periods. The cap is applied before the cast, so a very long absence
    /// cannot exceed an int.
    /// </summary>
    int TokensEarned(DateTime start, DateTime now) => (int)Math.Min((now - start) / RefillPeriod, _maxTokens);

    void Load()
    {
        var now = WallClock.Now;
        var unlimitedEnd = LoadDate(TokenUnlimitedTimerDateStorageKey);
        _unlimitedTimerDate = unlimitedEnd >= now ? unlimitedEnd : null;

        int stored = Preferences.Current.GetInt(_tokenPrefixInStorage + TokenAmountStorageKey, _nbTokensToStartWith);
        _currentTokenAmount = Math.Clamp(stored, 0, _maxTokensOverflow);

        if (!AreTokenFull())
        {
            // A start in the future means that the clock was put back: the period begins anew.
            var start = LoadDate(TokenTimerDateStorageKey) is { } date && date <= now ? date : now;
            int earned = TokensEarned(start, now);
            // Fields are set directly, with no events, as the constructor is still running.
            _currentTokenAmount = Math.Min(_currentTokenAmount + earned, _maxTokens);
            _currentTimerDate = AreTokenFull() ? null : start + earned * RefillPeriod;
        }

        Save();
    }

    void Save()
    {
        Preferences.Current.SetInt(_tokenPrefixInStorage + TokenAmountStorageKey, _currentTokenAmount);
        SaveDate(TokenTimerDateStorageKey, _currentTimerDate);
        SaveDate(TokenUnlimitedTimerDateStorageKey, _unlimitedTimerDate);
    }

    DateTime? LoadDate(string key) => StoredDate.Parse(Preferences.Current.GetString(_tokenPrefixInStorage + key));

    void SaveDate(string key, DateTime? date) =>
        Preferences.Current.SetString(_tokenPrefixInStorage + key, date is { } known ? StoredDate.Format(known) : "");
}
