/*
 * Runs the lost branch of the end screen. OfferContinue shows the out-of-time popup, with a video
 * or coins as the price, and waits until ExitOutOfTime clears _waitingForPopup. A paid continue
 * resumes the level, while a refusal opens the restart popup, whose answer goes to GameOverChoice
 * with no routine waiting for it.
 */
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.LevelEnd;

// After a loss: the offer of more time, and else the choice between another try and home.
public sealed partial class GameOverBehavior
{
    public required PopupEndOutOfTime _popupEndOutOfTime { get; init; }
    public required PopupBehavior _popupRestart { get; init; }

    public void ExitOutOfTimeRV(bool result) => ExitOutOfTime(result, "continue_rv");

    public void ExitOutOfTimeHardCurrency(bool result) => ExitOutOfTime(result, "continue_currency");

    public void GameOverChoice(bool restart)
    {
        Log.Info($"[GameOver] GO choice : {restart}");
        if (restart) Game.RestartFromFail();
        else Game.ReturnHomeFromFail();
    }

    IEnumerator<Wait> OfferContinue()
    {
        if (ContinueVideo.IsDue)
            _popupEndOutOfTime.Setup(PopupEndOutOfTime.OutOfTimeType.FirstLoseOfDay, ExitOutOfTimeRV, this);
        else _popupEndOutOfTime.Setup(PopupEndOutOfTime.OutOfTimeType.PayToContinue, ExitOutOfTimeHardCurrency, this);

        // This raises the flag after Setup has displayed the popup, so the answer must arrive
        // later than Setup.
        yield return PopupAnswer();
        Trace("end fail");
    }

    void ExitOutOfTime(bool result, string source)
    {
        Trace($"Result out of time : {result}");
        _waitingForPopup = false;
        if (result)
        {
            Game.Continue(source);
            ToggleLevelText(true);
            return;
        }

        // Done only on a refusal, because a continue carries on with the same game.
        Game._currentGameMode?.ClearItems();
        _popupRestart.Display("Failed", GameOverChoice, "Next");
    }
}
