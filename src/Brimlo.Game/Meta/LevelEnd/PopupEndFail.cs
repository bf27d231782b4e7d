/*
 * Asks a player who refused to continue whether to retry or go home. Retry answers true at once if
 * a token allows play, and otherwise opens the lives popup and waits for its result. Home and the
 * close button answer false. Each answer passes through Dismiss, which also blocks later retries
 * until Init runs for the next display.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.LevelEnd;

/// <summary>Follows a declined continue. It answers true for another try and false for home.</summary>
public sealed class PopupEndFail : PopupBase
{
    bool _dismissing;

    public required Label CurrentLevel { get; init; }
    public required PopupTokens _popupTokens { get; init; }

    public override void Start() => InitAtEachDisplay();

    public override void Init()
    {
        Log.Info("[GameOver] Popup restart init !");
        _dismissing = false;
        var core = CoreGameManager.Instance;
        core.TogglePause(true, isChangeTimeScale: false, displayAd: false);
        CurrentLevel.Text = $"Level {core.RealLevel}";
    }

    public override void OnCloseClicked() => Home();

    public void Retry()
    {
        Log.Info("[GameOver] Retry");
        // A tap after the answer must not dismiss again or open the lives popup over a closing
        // one.
        if (_dismissing) return;

        if (GameManager.Required.tokenSystem.CanPlay()) Dismiss(true);
        else _popupTokens.OfferInGame(DisplayedTokensScreen);
    }

    public void DisplayedTokensScreen(bool exit)
    {
        Log.Info($"[GameOver] Displayed token screen  : {exit}");
        // A false result leaves this popup open, so the player can still choose between retry and
        // home.
        if (exit) Dismiss(true);
    }

    public void Home()
    {
        Log.Info("[GameOver] Home");
        Dismiss(false);
    }

    public void Dismiss(bool dismiss)
    {
        _dismissing = true;
        Log.Info($"[GameOver] Dismiss : {dismiss}");
        _popUp.Dismiss(dismiss);
    }
}
