/*
 * Presents the stars won and lets the player take them or multiply them. Setup shows the score and
 * the stored multiplier, then AddTimeBonus feeds the time left into the score through ReturnCash.
 * The popup changes only the Score statistic; GameOverBehavior adds that to the stars once the
 * popup is dismissed. Declining or failing the video raises the stored multiplier by one up to a
 * limit, and a watched video resets it.
 */
using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.LevelEnd;

/// <summary>
/// Shows the level's stars, adds those for the time left, and offers to multiply them for a video. The multiplier
/// grows each time it is declined.
/// </summary>
public sealed class PopupSoftCurrency : PopupBase
{
    const string MultiplierKey = "RV_Multiplier";
    const int LowestMultiplier = 3;
    const int HighestMultiplier = 9;
    const int StarsPerTimeTick = 5;
    const float AdmiringSeconds = 2;

    static readonly Color OfferedTint = Color.Hex(0x28640E);
    static readonly Color TakenTint = Color.Hex(0x081900);

    public required Label _textScore { get; init; }
    public required Button _multiplyButton { get; init; }
    public required Button _continueButton { get; init; }
    public required Label _textMultiply { get; init; }
    public required Image _multiplyVideo { get; init; }
    public float MultiplyAmount { get; private set; }

    /// <summary>Set once the time left has been turned into stars.</summary>
    public bool IsWaitingForSkip { get; private set; }

    static CoreGameManager Core => CoreGameManager.Instance;

    static InfoGamestat Score => InfoGamestat.GetGameStat(EnumGamestatTypeStd.Score);

    static int StoredMultiplier
    {
        // With nothing stored yet, the first offer is 3.
        get => Preferences.Current.GetInt(MultiplierKey, LowestMultiplier);
        set => Preferences.Current.SetInt(MultiplierKey, value);
    }

    public void Setup(int score, int level, Action<bool> action)
    {
        _popUp.Display($"LVL {level}", action, "");
        ShowStars($"{score}");
        // Must be set before ShowOffer, which writes it on the button.
        MultiplyAmount = StoredMultiplier;
        ShowOffer(isOpen: true);
        StartRoutine(AddTimeBonus());
    }

    public void ReturnCash(int cash)
    {
        // Calls with a value other than 1 are ignored; each 1 adds 5 stars, so four of them turn
        // 120 into 140.
        if (cash != 1) return;

        Score.AddToValueCurrent(StarsPerTimeTick);
        ShowStars($"{Score.ValueCurrent}");
    }

    public void ShowSkipButton() => IsWaitingForSkip = false;

    public void MultiplyReward() => GameManager.Required.ShowRewarded("multiply_reward", WatchedRVMultiply);

    public void WatchedRVMultiply(bool success)
    {
        if (!success)
        {
            // Closes with the stars unmultiplied, and the next offer grows just as if the player
            // had declined.
            SendEventClose("video_failed");
            return;
        }

        int old = Core.CurrencyManager.GetSoftCurrency();
        // Includes the time bonus added so far: 140 stars at 3 make 420.
        float payout = Score.ValueCurrent * MultiplyAmount;
        Core.SoundManager.PlaySound("chest", 0);
        Core.EventManager.SendCurrencyAcquiredEvent(
            EnumGamestatTypeStd.SoftCurrency, old, old + (int)payout, "reward_multiply");
        // Stored as the score, not added to the star balance here, because the caller banks the
        // score after the dismissal. Adding it here too would pay twice.
        Score.SetNewValueCurrent(payout);
        ShowStars($"+{payout}");
        // Disables both buttons, so that neither a second video nor a collect can come in during
        // the two seconds before the popup closes.
        ShowOffer(isOpen: false);
        StoredMultiplier = LowestMultiplier;
        CallLater(AdmiringSeconds, WaitAndClose);
    }

    public void WaitAndClose() => _popUp.Dismiss(true);

    /// <summary>Takes the stars as they are.</summary>
    public void SendEventClose(string reason)
    {
        // Takes 3 to 4 and so on, and stays at 9. It affects the next display, as MultiplyAmount
        // was read in Setup.
        StoredMultiplier = Math.Min(HighestMultiplier, StoredMultiplier + 1);
        _popUp.Dismiss(true);
    }

    IEnumerator<Wait> AddTimeBonus()
    {
        yield return Wait.Frame;
        // Holds the routine until the whole time bonus has been counted, with ReturnCash updating
        // the score and its text on the way.
        yield return Wait.For(GameManager.Required.GetCashFromTime(ReturnCash));
        IsWaitingForSkip = true;
    }

    void ShowStars(string count) => _textScore.Text = $"{count} <sprite index=0>";

    void ShowOffer(bool isOpen)
    {
        _multiplyButton.Interactable = _continueButton.Interactable = isOpen;
        _multiplyVideo.Color = isOpen ? OfferedTint : TakenTint;
        _textMultiply.Text = isOpen
            ? $"<color=#FFFFFFFF><sprite index=0 tint=1><color=#28640E>  X{MultiplyAmount}"
            : $"<color=#222222FF><sprite index=0 tint=1><color=#081900>  X{MultiplyAmount}";
    }
}
