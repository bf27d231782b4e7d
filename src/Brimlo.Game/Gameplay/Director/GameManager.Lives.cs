/*
 * Creates the life system at start-up and follows its changes. StartLives copies the current
 * amount into the statistics before it subscribes, so the starting amount is not reported as a
 * gain. After that, each change passes through OnLivesChanged, which reports, mirrors and saves
 * it.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.Lives;

namespace Brimlo.Game.Gameplay.Director;

// The lives: each change is reported, mirrored into the statistics and saved.
public partial class GameManager
{
    public TokenSystemRework tokenSystem { get => Started(field); private set; }

    void StartLives()
    {
        tokenSystem = new TokenSystemReworkSharedPref(
            maxTokens: 5,
            maxTokensOverflow: 10,
            nbTokensToStartWith: 5,
            timeToRefillATokenInSeconds: 1800,
            nbTokensToUseToStartAGame: 1,
            nbTokensToRefillAfterAGame: 1,
            priceToRefill: 1250,
            tokenPrefixInStorage: "life_token_",
            routineHost: this,
            EnumLogLevel.disabled);
        MirrorLives(tokenSystem.GetCurrentTokenAmount());
        tokenSystem.TokenAmountChanged += OnLivesChanged;
        tokenSystem.UnlimitedTokenTriggered += HeaderBehavior.INSTANCE.SetUnlimitedTokens;
        // The event brings only later grants, so a period already running has to be handed to the
        // header once.
        HeaderBehavior.INSTANCE.SetUnlimitedTokens(tokenSystem.UnlimitedLivesExpiration() is not null);
    }

    void OnLivesChanged(int old, int amount, string reason)
    {
        // An unchanged amount sends no event but is still mirrored and saved.
        if (amount > old) Events.SendCurrencyAcquiredEvent(EnumGamestatTypeStd.Token, old, amount, reason);
        else if (amount < old) Events.SendCurrencySpentEvent(EnumGamestatTypeStd.Token, old, amount, reason);
        MirrorLives(amount);
        SaveAll();
    }

    /// <summary>
    /// With an overflow limit of 10, 12 lives are mirrored as 10.
    /// </summary>
    void MirrorLives(int amount) => InfoGamestat.SetNewValuePersistent(
        EnumGamestatTypeStd.Token, Math.Min(amount, tokenSystem.GetMaxTokenOverflowAmount()));
}
