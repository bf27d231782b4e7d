/*
 * Runs the dialogue in which a player types a name and the server takes or refuses it. Each edit
 * goes through UpdateButton, which checks the length and labels the button with the next step, the
 * price or what is wrong. Dismiss(true) checks the coins, sets asking and sends the name;
 * NameSetFree or NameSetPaid gets the answer, and Answered closes the popup or shows the refusal.
 * IsPaidChange must be set before the popup is shown, as Init leaves it alone.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Tabs;
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Profile;

/// <summary>
/// The name that team mates and boards show. The first choice is free, a change costs coins. The popup stays open
/// until the server has taken the name, so that a refused one is shown and neither counts nor costs.
/// </summary>
public sealed class PopupPlayerName : PopupBase
{
    const GameManager.Feature Store = GameManager.Feature.shop;

    public required TextField _nameField { get; init; }
    public required Label _textProceed { get; init; }
    public required ToyButton _buttonProceed { get; init; }

    /// <summary>Why the server refused the last name, in its words.</summary>
    public required Label _refusal { get; init; }

    /// <summary>
    /// Both bounds are exclusive: with 1 and, say, 13, names of 2 to 12 characters pass.
    /// </summary>
    public required int _nameMinimumLength { get; init; }
    public required string _tooShort { get; init; }
    public required int _nameMaximumLength { get; init; }
    public required string _tooLong { get; init; }

    public GameManager.Feature menuAtInit { get; private set; }

    public bool IsPaidChange { get; set; }

    public int Cost { get; set; } = 1000;

    public bool buyPressed { get; private set; }

    /// <summary>
    /// True from the sending of a name until its answer, so that a second press cannot send, or
    /// charge, twice.
    /// </summary>
    bool asking;

    static CoreGameManager Core => CoreGameManager.Instance;

    static IClientManager Profile => MultiplayerManager.BackendManager.ClientManager;

    public override void Start()
    {
        _nameField.Changed += _ => UpdateButton();
        InitAtEachDisplay();
    }

    public override void Init()
    {
        buyPressed = asking = false;
        menuAtInit = ButtonFooterManager.Instance.LastSelectedButton;
        _refusal.Text = "";
        _nameField.Text = "";
        UpdateButton();
    }

    /// <summary>Asks for the first name, which is free, before a tab that shows it to others opens.</summary>
    public void AskFirstName(Action<bool> chosen)
    {
        IsPaidChange = false;
        _popUp.Display("Nickname", chosen, "Next");
    }

    public void UpdateButton()
    {
        int length = NameRules.LengthOf(_nameField.Text);
        bool valid = _nameMinimumLength < length && length < _nameMaximumLength;
        _buttonProceed.Interactable = valid && !asking;
        // With a length out of bounds, being under the maximum can only mean too short.
        if (!valid) _textProceed.Text = length < _nameMaximumLength ? _tooShort : _tooLong;
        else if (!IsPaidChange) _textProceed.Text = "Next";
        else _textProceed.Text = CoinPrice.Text(Cost);
    }

    public void Dismiss(bool proceed)
    {
        if (!proceed)
        {
            _popUp.Dismiss(false);
            return;
        }
        if (asking) return;

        if (IsPaidChange && Core.CurrencyManager.GetHardCurrency() < Cost)
        {
            ButtonFooterManager.Instance.OpenShop();
            buyPressed = true;
            _popUp.Dismiss(false);
            return;
        }

        // Set before the call, because an unchanged name is refused inside it: set afterwards,
        // asking would stay true and lock the button.
        asking = true;
        _refusal.Text = "";
        UpdateButton();
        Profile.SetLocalClientDisplayName(_nameField.Text, IsPaidChange ? NameSetPaid : NameSetFree, needInit: true);
    }

    public void NameSetPaid(bool success, string? error)
    {
        if (success)
        {
            Taken("[leaderboard] Paid name change is a success");
            Core.CurrencyManager.SpendHardCurrency(Cost, "name_change");
        }
        Answered(success, error);
    }

    public void NameSetFree(bool success, string? error)
    {
        if (success) Taken("[leaderboard] Free name set is a success");
        Answered(success, error);
    }

    public override void OnCloseClicked() => Dismiss(false);

    protected override void OnFrame()
    {
        if (ButtonFooterManager.Instance.LastSelectedButton != Store) return;

        // Leaving for the shop closes the popup. One opened while the shop was already the
        // selected tab stays, until buyPressed says that the player was sent there for coins.
        if (_popUp.State == PopupState.Displayed && (menuAtInit != Store || buyPressed)) _popUp.Dismiss(false);
    }

    void Taken(string logLine)
    {
        MultiplayerManager.Instance.SetDisplayNameState(DisplayNameState.Set);
        PrintLogLevel(logLine);
    }

    void Answered(bool success, string? error)
    {
        asking = false;
        // The player may have closed the popup while waiting. The name then counts all the same,
        // and only the closing is skipped.
        if (success && _popUp.State == PopupState.Displayed) _popUp.Dismiss(true);
        else if (!success) _refusal.Text = error ?? Providers.Backend.BackendClient.Unreachable;
        UpdateButton();
    }
}
