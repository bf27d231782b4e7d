using Brimlo.Game.Core.Loading;
using Brimlo.Game.Core.Tutorials;

namespace Brimlo.Game.Core.Boot;

public sealed partial class CoreGameManager
{
    (float Scale, float FixedStep)? _timeBeforePause;

    public bool IsPaused { get; set; }

    /// <summary>For debugging: why <see cref="IsGameRunning"/> last answered as it did.</summary>
    public string? StoppedAt { get; private set; }

    /// <summary>Whether a level is being played, with nothing in its way.</summary>
    public bool IsGameRunning
    {
        get
        {
            string? obstacle = FindWhatStopsTheGame();
            StoppedAt = obstacle ?? "game running !";
            return obstacle is null;
        }
    }

    public void TogglePause(bool isPaused, bool isChangeTimeScale, bool displayAd)
    {
        if (isChangeTimeScale && isPaused) StopTime();
        else if (isChangeTimeScale && _timeBeforePause is { } before) (Time.Scale, Time.FixedStep) = before;

        GameManagerSpecific.TogglePause(isPaused, displayAd);
        IsPaused = isPaused;
    }

    public void OnTutorialHide(InfoTutorial iTutoShown, bool isChain) =>
        GameManagerSpecific.OnTutorialHide(iTutoShown, isChain);

    void StopTime()
    {
        // A pause on top of another must not take the stopped time for the one to go back to.
        if (Time.Scale > 0 || _timeBeforePause is null) _timeBeforePause = (Time.Scale, Time.FixedStep);
        Time.Scale = Time.FixedStep = 0;
    }

    string? FindWhatStopsTheGame()
    {
        if (!_hasGameLoaded) return "game loading";
        if (IsPaused) return "game paused or tuto";
        if (SceneLoader.Instance is { IsLoadingScene: true }) return "instance null or loading";
        if (UIManager.IsShowingPopUp) return "showing popup";
        if (UIManager.IsShowingStartScreen) return "showing start screen";
        if (UIManager.IsShowingDeathScreen) return "showing end screen";
        if (MenuTransitionsManager.IsLoading) return "Loading Screen";
        return GameManagerSpecific.IsGameRunning ? null : "game not running";
    }
}
