/*
 * Keeps the count of lives, the start of the refill period and the end of unlimited lives, and
 * holds the rules for changing them. Once loaded, the count rises only through GainToken, which
 * the timer, a win and a full refill share, and falls only through UseToken. Each real change is
 * saved before TokenAmountChanged is raised, so listeners see stored state. The constructor loads
 * first and then starts the clock routine, which works on the same fields.
 */
using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.Meta.Lives;

/// <summary>
/// Lives kept in the preferences. The refill timer runs exactly while the count is below the maximum.
/// </summary>
public sealed partial class TokenSystemReworkSharedPref : TokenSystemRework
{
    readonly int _maxTokens;
    /// <summary>
    /// Caps gains made with overflow set, and also the count read from storage.
    /// </summary>
    readonly int _maxTokensOverflow;
    readonly int _nbTokensToStartWith;
    readonly int _timeToRefillATokenInSeconds;
    readonly int _nbTokensToUseToStartAGame;
    readonly int _nbTokensToRefillAfterAGame;
    readonly int _priceToRefill;
    /// <summary>
    /// Goes in front of each storage key, so instances with different prefixes keep separate lives.
    /// </summary>
    readonly string _tokenPrefixInStorage;
    readonly EnumLogLevel _logLevel;

    int _currentTokenAmount;
    /// <summary>
    /// The start of the current period, not its end; null while the lives are full.
    /// </summary>
    DateTime? _currentTimerDate;
    /// <summary>
    /// The end of unlimited lives; null while none run. It can lie slightly in the past until the
    /// clock routine's next check.
    /// </summary>
    DateTime? _unlimitedTimerDate;

    /// <param name="routineHost">Watches the clock for as long as it lives.</param>
    public TokenSystemReworkSharedPref(
        int maxTokens,
        int maxTokensOverflow,
        int nbTokensToStartWith,
        int timeToRefillATokenInSeconds,
        int nbTokensToUseToStartAGame,
        int nbTokensToRefillAfterAGame,
        int priceToRefill,
        string tokenPrefixInStorage,
        Component routineHost,
        EnumLogLevel logLevel)
    {
        _maxTokens = maxTokens;
        _maxTokensOverflow = maxTokensOverflow;
        _nbTokensToStartWith = nbTokensToStartWith;
        _timeToRefillATokenInSeconds = timeToRefillATokenInSeconds;
        _nbTokensToUseToStartAGame = nbTokensToUseToStartAGame;
        _nbTokensToRefillAfterAGame = nbTokensToRefillAfterAGame;
        _priceToRefill = priceToRefill;
        _tokenPrefixInStorage = tokenPrefixInStorage;
        _logLevel = logLevel;

        // Needs the settings above, and must come before the routine, which acts on the dates it
        // loads.
        Load();
        Trace($"Init current token amount: {_currentTokenAmount},"
            + $" timer: {_currentTimerDate}, unlimited: {_unlimitedTimerDate}");
        routineHost.StartRoutine(WatchTheClock());
    }

    public event Action<int, int, string>? TokenAmountChanged;
    public event Action? TokenTimerTriggered;
    public event Action<bool>? UnlimitedTokenTriggered;

    public int GetCurrentTokenAmount() => _currentTokenAmount;

    public int GetMaxTokenAmount() => _maxTokens;

    public int GetMaxTokenOverflowAmount() => _maxTokensOverflow;

    public int GetPriceToRefill() => _priceToRefill;

    /// <summary>
    /// Null when no timer runs, since the null carries through the arithmetic. It can dip below
    /// zero until the next clock check grants the life.
    /// </summary>
    public TimeSpan? GetTimeToNextToken() => _currentTimerDate + RefillPeriod - WallClock.Now;

    public TimeSpan? GetTimeToUnlimitedExpiration() => _unlimitedTimerDate - WallClock.Now;

    public DateTime? LastTimeTimerWasTriggered() => _currentTimerDate;

    public DateTime? UnlimitedLivesExpiration() => _unlimitedTimerDate;

    public int GetTimeToRefillATokenInSeconds() => _timeToRefillATokenInSeconds;

    public bool CanPlay() => _currentTokenAmount >= _nbTokensToUseToStartAGame;

    /// <summary>
    /// Not an equality test, because overflow gains can take the count above the maximum.
    /// </summary>
    public bool AreTokenFull() => _currentTokenAmount >= _maxTokens;

    public string GetUnlimitedExpiration()
    {
        if (GetTimeToUnlimitedExpiration() is not { } left) return TokenSystemRework.NoExpiration;
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        // Hours are totalled, not wrapped at a day: 1 day, 2 hours, 3 minutes and 4 seconds gives
        // "26:03:04".
        return $"{(int)left.TotalHours:00}:{left:mm\\:ss}"[..TokenSystemRework.NoExpiration.Length];
    }

    public void GainToken(int tokenAmount, string reason, bool overflow)
    {
        // Also protects lives above the maximum: with 7 held and a maximum of 5, the Min below
        // would cut them to 5.
        if (!overflow && AreTokenFull()) return;

        int old = _currentTokenAmount;
        _currentTokenAmount = Math.Min(old + tokenAmount, overflow ? _maxTokensOverflow : _maxTokens);
        Trace($"Gained token from {old} to {_currentTokenAmount} for reason: {reason}");
        // Stops the timer before the save, so the stored start is cleared with the new count.
        if (AreTokenFull()) SetTimer(null);
        if (_currentTokenAmount == old) return;

        Save();
        TokenAmountChanged?.Invoke(old, _currentTokenAmount, reason);
    }

    public void UseToken(int tokenAmount)
    {
        int old = _currentTokenAmount;
        // Keeps the count from going negative; with no lives left it throws whatever the amount.
        if (old <= 0 || old < tokenAmount)
        {
            string problem = old <= 0 ? "be used when you have 0" : $"be substracted from {old} to {old - tokenAmount}";
            throw new ArgumentOutOfRangeException($"tokenAmount type: {_tokenPrefixInStorage} can't {problem}");
        }

        _currentTokenAmount -= tokenAmount;
        // Only the drop below the maximum starts a period. A later loss leaves the running one
        // alone, so 20 minutes already waited still count, and going from 7 to 6 with a maximum of
        // 5 starts none.
        if (!AreTokenFull() && _currentTimerDate is null) SetTimer(WallClock.Now);
        Trace($"Used token from {old} to {_currentTokenAmount}");
        Save();
        TokenAmountChanged?.Invoke(old, _currentTokenAmount, "life_spent");
    }

    public void ConsumeTokenToStartGame()
    {
        if (_unlimitedTimerDate is null) UseToken(_nbTokensToUseToStartAGame);
    }

    public void SetUnlimitedTokens(TimeSpan span, string reason)
    {
        // Extends from the current end: one more hour on a period ending at 12:00 makes it 13:00,
        // whatever the time is now.
        _unlimitedTimerDate = (_unlimitedTimerDate ?? WallClock.Now) + span;
        FillTokens("unlimited_lives_activate");
        // Needed even after FillTokens, which saves nothing when the lives were already full.
        Save();
        UnlimitedTokenTriggered?.Invoke(true);
        Trace($"Activated unlimited lives, expiration at: {_unlimitedTimerDate}");
    }

    public void RefillTokenAfterGame() => GainToken(_nbTokensToRefillAfterAGame, "win", overflow: false);

    /// <summary>
    /// Asking for the maximum is enough from any count, as GainToken caps the sum: 2 + 5 becomes 5.
    /// </summary>
    public void FillTokens(string reason) => GainToken(_maxTokens, reason, overflow: false);

    /// <summary>
    /// Raises the event but does not save; that is left to the callers.
    /// </summary>
    void SetTimer(DateTime? start)
    {
        _currentTimerDate = start;
        TokenTimerTriggered?.Invoke();
    }

    void Trace(string line)
    {
        if (_logLevel != EnumLogLevel.disabled) Log.Info("[TokenSystem] " + line);
    }
}
