using Brimlo.Game.Services.Events;

namespace Brimlo.Game.Meta.Lives;

/// <summary>The player's lives, which the code calls tokens. Times are local.</summary>
public interface TokenSystemRework : ILivesStatus
{
    /// <summary>What stands for the unlimited time left while there is none.</summary>
    const string NoExpiration = "--:--:--";

    /// <summary>The old count, the new count and the reason.</summary>
    event Action<int, int, string>? TokenAmountChanged;

    /// <summary>The refill timer has started, moved on or stopped.</summary>
    event Action? TokenTimerTriggered;

    /// <summary>True when unlimited lives start or are extended, false when they end.</summary>
    event Action<bool>? UnlimitedTokenTriggered;

    int GetMaxTokenAmount();

    /// <summary>The ceiling of the gains that may pass the normal maximum.</summary>
    int GetMaxTokenOverflowAmount();

    int GetPriceToRefill();

    /// <summary>The start of the refill period in progress.</summary>
    DateTime? LastTimeTimerWasTriggered();

    DateTime? UnlimitedLivesExpiration();

    int GetTimeToRefillATokenInSeconds();

    /// <param name="overflow">Whether the count may pass the normal maximum.</param>
    void GainToken(int tokenAmount, string reason, bool overflow);

    /// <exception cref="ArgumentOutOfRangeException">The player has fewer: ask <see cref="CanPlay"/> first.</exception>
    void UseToken(int tokenAmount);

    /// <summary>Spends the cost of a level, unless lives are unlimited.</summary>
    void ConsumeTokenToStartGame();

    /// <summary>Starts a period of unlimited lives, or lengthens the one that runs.</summary>
    void SetUnlimitedTokens(TimeSpan span, string reason);

    void RefillTokenAfterGame();

    void FillTokens(string reason);

    bool CanPlay();

    bool AreTokenFull();

    /// <summary>The unlimited time left in eight characters, or <see cref="NoExpiration"/>.</summary>
    string GetUnlimitedExpiration();
}
