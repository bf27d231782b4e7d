/*
 * Keeps the bank's button on the map in step with the stock, which it reads from the bank manager
 * at each use and never caches. Once the game manager is initialized, a routine fills the popup's
 * gauge and shows the button if the player is far enough. Deposits go through here too, so that
 * the badge follows each of them.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Meta.Piggy;

/// <summary>The piggy bank's button on the map. Its node also carries the store item that sells the coins.</summary>
public sealed class MainMenuPiggyBankBehavior : Component
{
    const float NearlyFull = 0.8f;

    public required Node _buttonPiggy { get; init; }
    public required Gauge _buttonPiggyFill { get; init; }
    public required Node _notif { get; init; }
    public required PopupPiggy _popupPiggy { get; init; }
    public EnumLogLevel _logLevel { get; set; }

    public IPiggyBankManager PiggyBankManager => GameManager.Required.PiggyBankManager;

    /// <summary>
    /// The cast avoids whole-number division, which would give 0 for any stock below the maximum.
    /// </summary>
    float _fill => (float)GetPiggyCoins() / PiggyBankManager.GetMaxStock();

    public void DisplayPiggyIfNeeded()
    {
        Trace("Display piggy if needed");
        // The comparison is strict: with a first paying level of 4, the button appears from
        // RealLevel 5.
        bool isNeeded = CoreGameManager.Instance.RealLevel > PiggyBankConstants.FirstPayingLevel;
        if (isNeeded) MenuDisplay();
        Trace(isNeeded ? "needed" : "not needed");
    }

    public void MenuDisplay()
    {
        ShowMainMenuButton(true);
        ShowStock();
    }

    /// <summary>The gauge catches up at the next <see cref="MenuDisplay"/>.</summary>
    public void AddPiggyCoins(int coins)
    {
        PiggyBankManager.AddCoinsToPiggyBank(coins);
        ShowBadgeWhenNearlyFull();
    }

    public void AddPiggyCoins50() => AddPiggyCoins(50);

    public void AddPiggyCoins500() => AddPiggyCoins(500);

    public int GetPiggyCoins() => PiggyBankManager.GetCurrentStock();

    public void Clear()
    {
        _popupPiggy.Clear();
        PiggyBankManager.EmptyPiggyBank();
        ShowStock();
    }

    public void ShowMainMenuButton(bool visible) => _buttonPiggy.SetActive(visible);

    protected override void OnFirstRun() => StartRoutine(ShowOnceStarted());

    IEnumerator<Wait> ShowOnceStarted()
    {
        // A missing instance compares as not true, so the wait also covers the time before the
        // manager exists.
        yield return Wait.Until(() => GameManager.Instance?.IsGameManagerInitialized() == true);
        _popupPiggy.FillPiggy();
        DisplayPiggyIfNeeded();
    }

    void ShowStock()
    {
        _buttonPiggyFill.Showing(GetPiggyCoins(), PiggyBankManager.GetMaxStock());
        ShowBadgeWhenNearlyFull();
    }

    /// <summary>
    /// With a maximum of 6000, a stock of 4500 (0.75) hides the badge and 5000 (0.83) shows it.
    /// </summary>
    void ShowBadgeWhenNearlyFull() => _notif.SetActive(_fill > NearlyFull);

    void Trace(string message)
    {
        if (_logLevel != EnumLogLevel.disabled) Log.Info(message);
    }
}
