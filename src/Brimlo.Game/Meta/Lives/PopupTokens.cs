using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.LevelEnd;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Lives;

/// <summary>
/// Counts down to the next life and offers one for a video, or all of them for coins once none is left. It answers
/// true when the player has new lives.
/// </summary>
public sealed partial class PopupTokens : PopupBase
{
    public const float Width = 978;
    public const float ShortHeight = 900;
    public const float TallHeight = 1170;

    const string NewLives = "new_lives";
    const string CloseButton = "close_button";

    int? _countShown;
    long? _secondsShown = long.MinValue;

    public required Label _tokenTimer { get; init; }
    public required Label _tokenCount { get; init; }
    public required Label _tokenRefillPrice { get; init; }
    public required Element _panel { get; init; }
    public required Node _buttonRefill { get; init; }

    /// <summary>Set by an opener in a level, for one visit: the header is put away again afterwards.</summary>
    public bool InGame { get; set; }

    static CoreGameManager Core => CoreGameManager.Instance;

    static TokenSystemRework Lives => GameManager.Required.tokenSystem;

    static int Count => Lives.GetCurrentTokenAmount();

    public void Display(string title)
    {
        if (!Lives.AreTokenFull()) _popUp.Display(title);
    }

    /// <summary>Opens over a level, for a player who wants to play with no life left.</summary>
    public void OfferInGame(Action<bool> completion)
    {
        _popUp.Display("No more Lives...", completion, "Next");
        InGame = true;
    }

    public override void Start() => InitAtEachDisplay();

    public override void Init()
    {
        Core.EventManager.SendLivesMenuDisplay(Count, -(int)(Lives.GetTimeToNextToken()?.TotalSeconds ?? 0));
        UpdatePriceText();
        OfferRefill(Count == 0);
        ShowCountdown();
    }

    public void UpdatePriceText() => _tokenRefillPrice.Text = $"{Lives.GetPriceToRefill()} <sprite index=0>";

    public void WatchRVForContinue()
    {
        if (Lives.AreTokenFull())
        {
            Log.Info("Already maxed out");
            Report(CloseButton);
            Dismiss(true);
            return;
        }

        PrintLogLevel("RV for continue");
        GameManager.Required.ShowRewarded("add_life", WatchedRVContinue);
    }

    public void WatchedRVContinue(bool success)
    {
        PrintLogLevel($"RV result :{success}");
        if (!success) return;

        ContinueVideo.MarkWatched();
        Lives.GainToken(1, "rewarded_video", overflow: false);
        Dismiss(true);
        Report(NewLives);
    }

    public override void OnCloseClicked() => Dismiss(false);

    public void Dismiss(bool dismiss)
    {
        PutHeaderAway();
        // The header opens this popup without saying where it is.
        InGame = false;
        _popUp.Dismiss(dismiss);
    }

    public void Dismiss(int dismiss)
    {
        PutHeaderAway();
        _popUp.Dismiss(dismiss);
    }

    protected override void OnFrame()
    {
        ShowCountdown();
        if (_popUp.State != PopupState.Displayed || _buttonRefill.IsActive == (Count == 0)) return;

        OfferRefill(Count == 0);
        if (Count > 0) StartRoutine(CloseWithNewLives());
    }

    static void Report(string reason) => Core.EventManager.SendLivesMenuDismiss(Count, reason);

    IEnumerator<Wait> CloseWithNewLives()
    {
        yield return Wait.Until(() => _popUp.State == PopupState.Displayed);
        Report(NewLives);
        Dismiss(true);
    }

    void PutHeaderAway()
    {
        if (InGame) HeaderBehavior.INSTANCE.Dismiss();
    }

    void OfferRefill(bool offered)
    {
        _buttonRefill.SetActive(offered);
        _panel.Sized(Width, offered ? TallHeight : ShortHeight);
    }

    void ShowCountdown()
    {
        if (_countShown != Count) (_countShown, _tokenCount.Text) = (Count, $"{Count}");
        TimerUtils.ShowCountdown(_tokenTimer, Lives.GetTimeToNextToken(), TimerUtils.LivesFull, ref _secondsShown);
    }
}
