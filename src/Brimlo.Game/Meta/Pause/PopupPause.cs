/*
 * Runs the pause popup of a level. Open displays it, Init pauses the game and writes the level
 * number, and Dismiss closes it, lifting the pause only when play resumes. Retry restarts the
 * level if the token system allows it; otherwise it opens the lives popup, which answers through
 * DisplayedTokensScreen.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Pause;

/// <summary>Holds the level, and offers to resume it, start it again or go home.</summary>
public sealed class PopupPause : PopupBase
{
    const string Title = "Pause";

    public required Label CurrentLevel { get; init; }
    public required Node ExitButton { get; init; }
    public required PopupTokens _popupTokens { get; init; }

    static CoreGameManager Core => CoreGameManager.Instance;

    /// <summary>The HUD's button. A level that has ended or not yet begun cannot be paused.</summary>
    public void Open()
    {
        if (Core.IsGameRunning) _popUp.Display(Title);
    }

    public override void Start() => InitAtEachDisplay();

    public override void Init()
    {
        Log.Info("[Pause] Popup pause init !");
        Setup();
        Core.TogglePause(true, isChangeTimeScale: false, displayAd: false);
        CurrentLevel.Text = $"Level {Core.RealLevel}";
    }

    public void Setup()
    {
        ExitButton.SetActive(true);
        _popUp.ToggleBackgroundButton(true);
        _popUp.Title.Text = Title;
    }

    public IEnumerator<Wait> InitAtFrameEnd()
    {
        // Setup runs after the rest of the frame, so its title and close button replace whatever
        // that frame has set.
        yield return Wait.EndOfFrame;
        Setup();
    }

    public void Retry()
    {
        Log.Info("[Pause] Retry");
        if (!GameManager.Required.tokenSystem.CanPlay())
        {
            Log.Info("No tokens !");
            // The pause popup is not dismissed here, so a player who declines is still in the
            // paused level.
            _popupTokens.OfferInGame(DisplayedTokensScreen);
            return;
        }

        Log.Info("[Token] can play, restart");
        GameManager.Required.RestartFromPause();
        Dismiss(true);
    }

    public void DisplayedTokensScreen(bool exit)
    {
        Log.Info($"[Pause] Displayed token screen  : {exit}");
        if (!exit) return;

        Dismiss(true);
        // Retry checks the tokens again, so a player who still has none gets the offer once more.
        Retry();
    }

    public void Home()
    {
        Log.Info("[Pause] Home");
        // True keeps the level paused while the way home begins.
        Dismiss(true);
        GameManager.Required.ReturnHomeFromPause();
    }

    public override void OnCloseClicked() => Dismiss(false);

    /// <param name="dismiss">False resumes play; true leaves the pause to the restart or the way home.</param>
    public void Dismiss(bool dismiss)
    {
        Log.Info($"[Pause] Dismiss : {dismiss}");
        PopupBehavior.ClearPopupDisplayed();
        if (!dismiss) Core.TogglePause(false, isChangeTimeScale: false, displayAd: false);
        _popUp.Dismiss(dismiss);
    }
}
