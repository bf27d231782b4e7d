/*
 * Runs one popup in two modes. Opened from the map, it shows the stock and offers the purchase.
 * Opened after a win, it runs a routine that first moves just the gauge and then deposits the
 * coins. If the popup is dismissed while that routine runs, StopPiggy ends it and deposits at
 * once, so the win is paid in either way, and once.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Store;
using static Brimlo.Game.Meta.Piggy.PiggyBankConstants;

namespace Brimlo.Game.Meta.Piggy;

/// <summary>From the map it sells the bank's coins; after a win it shows the bank filling, and pays in.</summary>
public sealed class PopupPiggy : PopupBase
{
    const string MenuName = "piggy_bank";
    const float FillDelay = 0.5f;
    const float FillSeconds = 0.5f;
    const int OpeningClip = 0;
    const int FillingClip = 0;
    const int FullClip = 1;

    /// <summary>
    /// Set while a win's coins are still to be paid in, and null otherwise; StopPiggy relies on
    /// this to avoid paying twice.
    /// </summary>
    Routine? _piggyAnim;

    public required Node ButtonExit { get; init; }
    public required Node ButtonNext { get; init; }
    public required Button BuyPiggyBankButton { get; init; }
    public required Button ButtonWhole { get; init; }
    public required PiggyAnimator PiggyAnimator { get; init; }
    public required Gauge ImageFill { get; init; }
    public required Image _glow { get; init; }

    /// <summary>The glow's opacity for each fill.</summary>
    public required Curve GlowCurve { get; init; }

    public Node ButtonBuy => BuyPiggyBankButton.Node;

    public Label PiggyContent => ImageFill.Label;

    static CoreGameManager Core => CoreGameManager.Instance;

    static MainMenuPiggyBankBehavior Piggy => GameManager.Required.PiggyBank;

    static IPiggyBankManager Bank => GameManager.Required.PiggyBankManager;

    /// <summary>
    /// Read from the gauge, not the bank, so the glow brightens along with the fill animation
    /// before the coins are deposited.
    /// </summary>
    float _fill => ImageFill.Value;

    // The fill routine ends with the popup's node, so a win's coins must be paid in before that.
    public override void Start() => _popUp.ActionDismissed += StopPiggy;

    public void OpenFromMenu()
    {
        Open(fromMenu: true);
        SetTexts();
        Core.SoundManager.PlaySound("chest", OpeningClip);
        Core.EventManager.SendMenuDisplay(MenuName);
        SetTrigger(PiggyAnimator.Base);
        _popUp.Display("");
    }

    /// <summary>For an opener that has just displayed the popup with its own completion.</summary>
    public void OpenFromGame()
    {
        Open(fromMenu: false);
        _piggyAnim = StartRoutine(Fill());
    }

    public void SetTexts()
    {
        FillPiggy();
        // Depositing 0 leaves the stock as it is but refreshes the badge on the map.
        Piggy.AddPiggyCoins(0);
    }

    public override void OnCloseClicked() => Close();

    public void Close()
    {
        _popUp.Dismiss(false);
        Core.EventManager.SendMenuDismiss(MenuName);
    }

    public void BuyPiggy()
    {
        PrintLogLevel("Buy piggy");
        Piggy.Node.Require<IAPContainer>().BuyIAP();
    }

    public void StopPiggy()
    {
        if (_piggyAnim is null) return;

        PrintLogLevel("Stop piggy anim and add directly the coins to the piggy");
        // Stopped before paying, or the routine would go on to its own PayIn.
        _piggyAnim.Stop();
        PayIn();
    }

    public void Clear() => (PiggyContent.Text, ImageFill.Value) = ("0", 0);

    public void FillPiggy() => ImageFill.Showing(Bank.GetCurrentStock(), Bank.GetMaxStock());

    public void SetTrigger(string trigger) => PiggyAnimator.SetTrigger(trigger);

    protected override void OnFrame()
    {
        _glow.Color = Color.White.WithAlpha(GlowCurve.Evaluate(_fill));
        BuyPiggyBankButton.Interactable = _fill > 0;
    }

    void Open(bool fromMenu)
    {
        ButtonExit.SetActive(fromMenu);
        ButtonBuy.SetActive(fromMenu);
        ButtonNext.SetActive(!fromMenu);
        ButtonWhole.Enabled = fromMenu;
        Node.SetActive(true);
    }

    IEnumerator<Wait> Fill()
    {
        var (stock, max, isFull) = (Bank.GetCurrentStock(), Bank.GetMaxStock(), Bank.IsPiggyBankFull());
        SetTrigger(isFull ? PiggyAnimator.Full : PiggyAnimator.Fill);
        Core.SoundManager.PlaySound("piggyFill", isFull ? FullClip : FillingClip);
        FillPiggy();
        yield return Wait.Seconds(FillDelay);

        // From a stock of 5800 with a maximum of 6000, the goal is 6000, not 6300.
        int goal = Math.Min(max, stock + CoinsPerWin);
        for (float t = 0; t <= FillSeconds; t += Time.Delta)
        {
            // From 1000 to 1500, the gauge shows 1250 at 0.25 seconds. The last frame may fall
            // short of the goal; PayIn then sets the gauge from the real stock.
            ImageFill.Showing((int)MathF.Round(MathX.Lerp(stock, goal, t / FillSeconds)), max);
            yield return Wait.Frame;
        }
        PayIn();
    }

    void PayIn()
    {
        _piggyAnim = null;
        // Goes through the map script rather than straight to the bank, so that the badge is
        // updated as well.
        Piggy.AddPiggyCoins(CoinsPerWin);
        FillPiggy();
    }
}
