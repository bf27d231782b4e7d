using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Store;

namespace Brimlo.Game.Meta.LevelEnd;

/// <summary>Leads the player through the popups that follow a level, won or lost.</summary>
public sealed partial class GameOverBehavior : Component
{
    const int ToggledLevelTexts = 2;

    bool _waitingForPopup;

    /// <summary>Where a restart was asked for. The name is part of the tag of the ad that follows.</summary>
    public enum RestartSource { GameOver, Pause, Debug }

    public required IReadOnlyList<Node> _levelTexts { get; init; }
    public EnumLogLevel _logLevel { get; set; }
    public float _timeTotal { get; private set; }
    public int _pairsTotal { get; private set; }
    public string _sourceStart { get; private set; } = "";

    static CoreGameManager Core => CoreGameManager.Instance;

    static GameManager Game => GameManager.Required;

    public void Init() => Game.OnGameStart += GameStart;

    public void GameStart(float time, int pairs, string sourceStart)
    {
        (_timeTotal, _pairsTotal, _sourceStart) = (time, pairs, sourceStart);
        Trace("Game start !");
    }

    public void ShowEndScreen(bool success, int score, float timeLeft, int pairsLeft)
    {
        Node.SetActive(true);
        ToggleLevelText(false);
        // A win has already been counted, so the level played is the one before.
        Game.SetLastGameState(success ? Core.RealLevel - 1 : Core.RealLevel, success, MathF.Round(timeLeft));
        Preferences.Current.SetInt(GameManager.UsedContinueKey, 0);
        Game.SendEndLevelEvent(success);
        if (!success)
        {
            StartRoutine(OfferContinue());
            return;
        }

        StartRoutine(SuccessCR(score));
        Game.tokenSystem.RefillTokenAfterGame();
        Core.EventManager.SendUserStatusEvent(Core.RealLevel, "win");
    }

    public void ToggleLevelText(bool toggle)
    {
        foreach (var text in _levelTexts.Take(ToggledLevelTexts)) text.SetActive(toggle);
    }

    public void ShowShop(string source) => ShopManager.INSTANCE.OpenShop(HideShop);

    public void HideShop(bool result) => ShopManager.INSTANCE.Node.SetActive(false);

    /// <summary>Waits for the completion of the popup that has just been displayed.</summary>
    Wait PopupAnswer()
    {
        _waitingForPopup = true;
        return Wait.Until(() => !_waitingForPopup);
    }

    void Trace(string message)
    {
        if (_logLevel != EnumLogLevel.disabled) Log.Info(message);
    }
}
