/*
 * Leads the player into the main menu. Each return from a level starts the menu transition, asks
 * for an interstitial and ends in BackHome, which clears the items, hides the banner and starts
 * the piggy bank check. At start-up, OpenFirstScreen picks the daily rewards or the menu, and
 * closing the rewards opens the menu as well.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Saving;
using Brimlo.Game.Meta.Collectibles;
using Brimlo.Game.Meta.DailyRewards;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Services.Publishing;

namespace Brimlo.Game.Gameplay.Director;

// The ways into the main menu: at start-up, and out of a level.
public partial class GameManager
{
    public const string SOURCE_END = "End";
    public const string SOURCE_PAUSE = "Pause";

    public required CollectiblesManager CollectiblesManager { get; init; }
    public required DailyRewardManager DailyRewardManager { get; init; }

    public void ReturnHomeFromPause()
    {
        // Leaving from pause counts as a loss. Both reports read the pairs left from the current
        // mode, so they go out before BackHome clears it.
        SendEndLevelEvent(isWin: false);
        ReportLoss();
        MenuTransitionsManager.instance.GoToMenuFromPlay();
        ShowIntersticial("Intersticial_Home_After_Pause");
        BackHome(SOURCE_PAUSE);
    }

    public void ReturnHomeFromFail()
    {
        MenuTransitionsManager.instance.GoToMenuFromPlay();
        HeaderBehavior.INSTANCE.Dismiss();
        ShowIntersticial("Intersticial_Home_After_Lose");
        BackHome(SOURCE_END);
    }

    public void ReturnHomeFromWin()
    {
        MenuTransitionsManager.instance.GoToMenuFromPlay();
        SaveAll();
        ShowIntersticial("Intersticial_Home_After_Win");
        BackHome(SOURCE_END);
    }

    public void BackHome(string source)
    {
        _currentGameMode?.ClearItems();
        HideBanner();
        StartRoutine(CheckAndShowPiggyBank());
    }

    public void CloseDailyRewards() => MainMenuManager.instance.Init();

    void OpenFirstScreen()
    {
        var installed = StoredDate.Parse(Preferences.Current.GetString(InstallationIdProvider.DateKey));
        // Without a readable installation date the comparison with null is false, so the player
        // goes straight to the menu.
        bool isPastFirstDay = installed?.AddDays(1) <= WallClock.Now;
        // The cheat waives the first day's wait but not the level: at level 1 the menu opens in
        // either case.
        if ((isPastFirstDay || DailyRewardManager.Cheat) && RealLevel > 1) DailyRewardManager.Init();
        else MainMenuManager.instance.Init();
    }
}
