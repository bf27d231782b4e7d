using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.LevelEnd;
using Brimlo.Game.Meta.Screens;
using static Brimlo.Game.Meta.LevelEnd.GameOverBehavior;

namespace Brimlo.Game.Gameplay.Director;

// How a level ends, goes on or starts again, and what is reported about it.
public partial class GameManager
{
    public const string UsedContinueKey = "UsedContinue";

    public required GameOverBehavior ScreenOutOfTime { get; init; }

    // A tester can open the end screen before any level has been played.
    int PairsLeft => (_currentGameMode?._itemsLeft ?? 0) / 2;

    int[] ReleaseCounts => _currentGameMode?.releaseTypeCount ?? [0, 0, 0];

    static int Score => (int)InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.Score);

    /// <summary>The core has counted the win by now, so the current level is already the next one.</summary>
    public override void CompletedLevel()
    {
        StopBonuses();
        Log.Info("complete");
        ClearBoard();
        Hud.Success.Play();
        coreUIManager.ShowDeathScreen(true, TimeLeft, PairsLeft);
        MultiplayerManager.UpdateStatistics();
    }

    public override void FailedLevel()
    {
        StopBonuses();
        Log.Info("Failed, restart");
        ClearBoard();
    }

    /// <summary>Goes on with a level whose time has run out.</summary>
    public void Continue(string source)
    {
        coreUIManager.ContinueFromDeath();
        Preferences.Current.SetInt(UsedContinueKey, 1);
        if (_currentGameMode is { } mode) OpenSession(mode, Score, source, PairsLeft);
        Events.SendContinueEvent(source, Score, PairsLeft, CoreUIManager.ContinueSeconds);
    }

    public void RestartFromFail()
    {
        ReportLoss();
        Restart(RestartSource.GameOver);
    }

    public void RestartFromPause()
    {
        ReportLoss();
        Restart(RestartSource.Pause);
    }

    public void Restart(RestartSource source)
    {
        coreUIManager.Restart();
        if (source == RestartSource.Pause)
            Events.SendRetryEvent(Score, PairsLeft, (int)TimeLeft, ReleaseCounts, tokenSystem.GetCurrentTokenAmount());

        ClearBoard();
        SetLastGameState(RealLevel, win: false, TimeLeft);
        Preferences.Current.SetInt(UsedContinueKey, 0);
        OnRealGameStarts(FromRetry, _currentGameMode?._currentLevel ?? GetCurrentLevel());
        ShowIntersticial(RetryAdPrefix + source);
    }

    /// <summary>Reports a result to the difficulty service.</summary>
    public void SetLastGameState(int level, bool win, float timeLeft) => DifficultyManager.SetLastGameState(
        level, win, (int)MathF.Round(timeLeft), bonusUsed: 0, Preferences.Current.GetInt(UsedContinueKey) == 0);

    public void SendEndLevelEvent(bool isWin) =>
        Events.SendEndLevelEvent(
            isWin, Score, PairsLeft, (int)TimeLeft, ReleaseCounts, tokenSystem.GetCurrentTokenAmount());

    void ReportLoss() => Events.SendRealLoseLevel(_currentGameMode?.ItemsTotal ?? 0, PairsLeft);

    void ClearBoard()
    {
        _currentGameMode?.ClearItems();
        Preferences.Current.SetInt(ObjectsLeftKey, 0);
    }
}
