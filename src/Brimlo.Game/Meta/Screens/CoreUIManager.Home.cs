using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Piggy;

namespace Brimlo.Game.Meta.Screens;

// The start screen and the way back to it.
public partial class CoreUIManager
{
    const string MainMenuName = "main_menu";
    const float FirstStarFillDelay = 2;
    const float HomeStarFillDelay = 1;

    public ButtonFill? StarChest { get; init; }
    public MainMenuPiggyBankBehavior? PiggyBankBehavior { get; init; }

    /// <returns>False when the start screen is showing already.</returns>
    public bool ShowStartScreen(bool isContinue)
    {
        if (!isContinue)
        {
            if (IsShowingStartScreen) return false;

            _game.EventManager.SendMenuDisplay(MainMenuName);
            CanvasManager?.ShowMenuScreen(true);
            IsShowingStartScreen = true;
            CallLater(FirstStarFillDelay, InitStarChest);
        }

        return uiManagerSpecific.ShowStartScreen();
    }

    /// <summary>Runs behind the curtain, on the way from a level to the menu.</summary>
    public void BackHome()
    {
        CanvasManager?.ShowMenuScreen(true);
        _game.EventManager.SendMenuDisplay(MainMenuName);
        StartRoutine(RefillStarChest());
        PiggyBankBehavior?.DisplayPiggyIfNeeded();
        IsShowingDeathScreen = false;
        IsShowingStartScreen = true;
        HeaderBehavior.INSTANCE.Display(inGame: false);
    }

    public void InitStarChest() =>
        StarChest?.SetFill(InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.SoftCurrency));

    // The stars are read after the wait: a chest opened meanwhile has spent them.
    IEnumerator<Wait> RefillStarChest()
    {
        yield return Wait.Seconds(HomeStarFillDelay);
        Log.Info("Set fill waited");
        InitStarChest();
    }
}
