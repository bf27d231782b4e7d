namespace Brimlo.Game.Gameplay.Director;

// The ways into the main menu: at start-up, and out of a level.
public partial class GameManager
{
    public const string SOURCE_END = "End";
    public const string SOURCE_PAUSE = "Pause";

    public void ReturnHomeFromPause()
    {
        SendEndLevelEvent(isWin: false);
        ReportLoss();
        ShowIntersticial("Intersticial_Home_After_Pause");
        BackHome(SOURCE_PAUSE);
    }

    public void ReturnHomeFromFail()
    {
        ShowIntersticial("Intersticial_Home_After_Lose");
        BackHome(SOURCE_END);
    }

    public void ReturnHomeFromWin()
    {
        SaveAll();
        ShowIntersticial("Intersticial_Home_After_Win");
        BackHome(SOURCE_END);
    }

    public void BackHome(string source)
    {
        _currentGameMode?.ClearItems();
        HideBanner();
    }

    void OpenFirstScreen() => StartRoutine(PlayOnceLoaded());

    IEnumerator<Wait> PlayOnceLoaded()
    {
        yield return Wait.Until(() => GameCore._hasGameLoaded);
        coreUIManager.IsShowingStartScreen = false;
        if (tokenSystem.CanPlay()) OnRealGameStarts("home");
    }
}
