/*
 * Pauses the game behind the end-of-level screen and handles the player's choice there.
 * ShowDeathScreen raises IsShowingDeathScreen; continuing, giving up and going on to the next
 * level each check that flag and lower it, so a second tap does nothing more to the level. Of
 * these, ContinueFromDeath is the one that lifts the pause itself.
 */
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Meta.Screens;

// Opening the end-of-level screen, and the ways out of it.
public partial class CoreUIManager
{
    public const int ContinueSeconds = 60;

    public SoundSettings soundShowDeathMenu { get; init; } = SoundRef.Core_WindFeedback;
    public SoundSettings soundHideDeathMenu { get; init; } = SoundRef.Core_SunFeedback;

    /// <summary>Opens the end screen, after a win or a loss, and pauses.</summary>
    public void ShowDeathScreen(bool isSuccess, float timeLeft, int pairsLeft)
    {
        // With no player in a game there is no result to show, so a new game starts instead.
        if (!_game.IsPlayerPlaying)
        {
            _game.InputManager.OnStartNewGame();
            _game.OnNewGame();
            return;
        }

        if (IsShowingDeathScreen) return;

        Log.Info("--show death screen");
        IsShowingDeathScreen = true;
        int score = (int)InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.Score);
        OutOfTime?.ShowEndScreen(isSuccess, score, timeLeft, pairsLeft);
        Play(soundShowDeathMenu);
        SetPaused(true);
    }

    public IEnumerator<Wait> crtn_deathScreenAfterShown()
    {
        // The screen may be left during this frame; the flag is then down and the save is skipped.
        yield return Wait.Frame;
        if (!IsShowingDeathScreen) yield break;

        Log.Info("[CoreUIManager] The end screen's routine has ended");
        _game.CoreData.SaveAllToLocalSave(false);
    }

    public void ContinueFromDeath()
    {
        Log.Info("continue");
        if (!IsShowingDeathScreen) return;

        IsShowingDeathScreen = false;
        Play(soundHideDeathMenu);
        SetPaused(false);
        // Without a GameManager the game resumes with no time added.
        GameManager.Instance?.AddTime(ContinueSeconds);
    }

    /// <summary>Gives up a lost level.</summary>
    public void HideDeathScreen()
    {
        Log.Info("hide death screen : failed");
        if (!IsShowingDeathScreen) return;

        // Lowered before FailedLevel, so that whatever it calls finds the end screen already gone.
        IsShowingDeathScreen = false;
        _game.GameManagerSpecific.FailedLevel();
        Play(soundHideDeathMenu);
        uiManagerSpecific.HideDeathScreen();
    }

    public void NextLevel()
    {
        Log.Info("hide death screen : success");
        // Played ahead of the check, so a tap is heard even when the screen has gone.
        _game.SoundManager.PlaySound("play");
        if (!IsShowingDeathScreen) return;

        IsShowingDeathScreen = false;
        GameManager.Instance?.OnRealGameStarts("previous_level");
        _game.CoreData.SaveAllToLocalSave(false);
    }

    /// <summary>
    /// Lowers the flag without a check; sound, pause and level are left to the caller.
    /// </summary>
    public void Restart() => IsShowingDeathScreen = false;

    void Play(SoundSettings sound) => _game.SoundManager.PlayFromTransformLocalNeutral(sound, Node);
}
