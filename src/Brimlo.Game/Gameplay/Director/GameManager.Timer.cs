using Brimlo.Engine.UI;

namespace Brimlo.Game.Gameplay.Director;

// The level's timer. The game mode counts it down; this shows it and decides when it stands still.
public partial class GameManager
{
    const float DrainedPerFrame = 5;
    const float DrainedPerTick = 30;

    int _secondsShown = -1;

    public Node Timer => Hud.Timer;
    public Label _textTime => Hud.TimeText;

    /// <summary>Seconds by pair count, for the regular difficulty.</summary>
    public Curve _curveTime => Tuning.SecondsByPairs;

    float TimeLeft => _currentGameMode?._currentTimeToFinish ?? 0;

    public void AddTime(float time) => _currentGameMode?._currentTimeToFinish += time;

    /// <summary>
    /// Drains the time that a won level has left. It calls back with 1 for each reward, and with 0 at the end.
    /// </summary>
    public IEnumerator<Wait> GetCashFromTime(Action<int> returnCash)
    {
        var mode = _currentGameMode;
        float drained = 0;
        while (mode?._currentTimeToFinish > 0)
        {
            mode._currentTimeToFinish -= DrainedPerFrame;
            drained += DrainedPerFrame;
            if (drained > DrainedPerTick)
            {
                drained = 0;
                returnCash(1);
            }
            GameTimerManagementEnd();
            yield return Wait.Frame;
        }
        returnCash(0);
    }

    /// <summary>Shows the time left.</summary>
    public void GameTimerManagementEnd()
    {
        int seconds = (int)Math.Max(0, TimeLeft);
        if (seconds == _secondsShown) return;
        _secondsShown = seconds;
        _textTime.Text = $"{seconds / 60}:{seconds % 60:00}";
    }

    void GameTimerManagement()
    {
        if (_currentGameMode is not { } mode) return;
        GameTimerManagementEnd();

        mode.IsTimerFrozen = true;
        if (_currentTimeAdFreeze > 0) _currentTimeAdFreeze -= Time.Delta;
        else if (_bonusTimeFreeze > 0)
        {
            _bonusTimeFreeze -= Time.Delta;
            if (_bonusTimeFreeze <= 0) StopBonusFreeze();
        }
        else mode.IsTimerFrozen = GameCore.IsPaused;
    }
}
