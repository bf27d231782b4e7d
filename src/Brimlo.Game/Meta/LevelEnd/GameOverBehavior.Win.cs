/*
 * Walks a winner through a chain of popups, one at a time. SuccessCR waits for each step in turn,
 * and each step displays its popup and then waits until a callback clears _waitingForPopup. The
 * stars are banked before the success popup is set up. From there EndLevelPopup either goes home
 * or, through the lives check and the boosters popup, reaches NextLevel.
 */
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Boosters;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Piggy;
using Brimlo.Providers.Device;

namespace Brimlo.Game.Meta.LevelEnd;

// After a win: the stars, the piggy bank, the success popup, and the way on to the next level.
public sealed partial class GameOverBehavior
{
    const float CelebrationSeconds = 1.5f;
    const int FirstLevelWithStars = 3;
    const int StarsForAChest = 1000;

    // The player is brought to the menu for the first time before this level.
    const int FirstLevelFromTheMenu = 6;

    public required PopupEndSuccess _popupEndSuccess { get; init; }
    public required PopupSoftCurrency _popupSoftCurrency { get; init; }
    public required PopupPiggy _screenPiggy { get; init; }
    public required PopupBoosters _popupBoosters { get; init; }
    public required PopupTokens _popupTokens { get; init; }

    public void ContinueFromPopup(bool result) => _waitingForPopup = false;

    /// <summary>The completion of the success popup, and of the lives popup that it may lead to.</summary>
    public void EndLevelPopup(bool result)
    {
        Core.CoreData.SaveAllToLocalSave(false);
        if (!result) Game.ReturnHomeFromWin();
        else if (!Game.tokenSystem.CanPlay())
        {
            Trace("No tokens !");
            // The lives popup answers to this same method, so the checks run again with its
            // result. The flag stays raised meanwhile, which keeps SuccessCR waiting.
            _popupTokens.OfferInGame(EndLevelPopup);
            return;
        }
        else
        {
            _popupBoosters.InGame = true;
            _popupBoosters._popUp.Display($"Level {Core.RealLevel}", SelectedBooster, "<sprite index= 0> PLAY");
        }

        _waitingForPopup = false;
    }

    /// <summary>
    /// Either answer of the boosters popup goes on to the level.
    /// </summary>
    public void SelectedBooster(bool result) => NextLevel();

    public void NextLevel()
    {
        // RealLevel already names the level to come, so winning level 5 makes it 6 and leads to
        // the menu.
        if (Core.RealLevel == FirstLevelFromTheMenu)
        {
            Game.ReturnHomeFromWin();
            return;
        }

        Log.Info("booster chosen and Next level");
        Core.CoreData.SaveAllToLocalSave(false);
        Core.UIManager.NextLevel();
        Node.SetActive(false);
    }

    IEnumerator<Wait> SuccessCR(int score)
    {
        Log.Info($"Current Cash : {score}");
        // With RealLevel at 4 this is 3, the first level that shows stars.
        int level = Core.RealLevel - 1;
        Haptics.Play(HapticPattern.Success);
        yield return Wait.Seconds(CelebrationSeconds);

        if (level >= FirstLevelWithStars) yield return Wait.For(ShowSoftCurrency(level));
        if (level >= PiggyBankConstants.FirstPayingLevel) yield return Wait.For(ShowPiggyBank());
        yield return Wait.For(ShowEndLevelSuccess(level));
    }

    IEnumerator<Wait> ShowSoftCurrency(int level)
    {
        var score = InfoGamestat.GetGameStat(EnumGamestatTypeStd.Score);
        var stars = InfoGamestat.GetGameStat(EnumGamestatTypeStd.SoftCurrency);
        // The combo of the last pair lands a second after the win, after the score was read for the end screen.
        int cash = (int)score.ValueCurrent;
        // Writes the whole number back, so that the popup's bonus builds on the same figure that
        // it displays.
        score.SetNewValueCurrent(cash);
        _popupSoftCurrency.Setup(cash, level, ContinueFromPopup);
        Trace($"Show soft currency {cash} {level}");
        yield return PopupAnswer();

        // The score is read again because the popup changes it: 120 stars with four time ticks of
        // 5 make 140, and a multiplier of 3 makes 420. Adding the earlier cash would lose both.
        stars.ValueCurrentPersistent += score.ValueCurrent;
        // Cleared once banked, so that the same stars can't be added twice.
        score.SetNewValueCurrent(0);
        Core.CoreData.SaveAllToLocalSave(false);
        Trace($"Star chest total current : {stars.ValueCurrent}");
        Trace($"Star chest total persistent : {stars.ValueCurrentPersistent}");
    }

    IEnumerator<Wait> ShowPiggyBank()
    {
        _screenPiggy._popUp.Display("Piggy Bank", ContinueFromPopup, "Next");
        _screenPiggy.OpenFromGame();
        yield return PopupAnswer();
    }

    IEnumerator<Wait> ShowEndLevelSuccess(int level)
    {
        // Below level 3 the menu is not consulted at all. From there on, either a forced return or
        // a balance of at least 1000 stars makes home the only way on.
        bool menuHasNews = level >= FirstLevelWithStars
            && (MainMenuManager.ForceReturnHome() || Core.CurrencyManager.GetSoftCurrency() >= StarsForAChest);
        var type = menuHasNews ? PopupEndSuccess.EndType.ForceHome : PopupEndSuccess.EndType.Regular;
        _popupEndSuccess.Setup(level, EndLevelPopup, type);
        yield return PopupAnswer();
    }
}
