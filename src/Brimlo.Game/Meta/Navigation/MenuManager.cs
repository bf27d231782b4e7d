/*
 * Runs the menu's popup sequences as routines that wait on flags, which the popups' callbacks
 * clear. ShowChestPopup and ShowReward1 pick a chest and hand it to ShowRewards, whose routine
 * shows the closed chest, takes the cost, shows the tiles and then reports back. UnlockTheme
 * starts a separate routine that waits for the level to load, shows the theme popup and opens the
 * collection once it is closed.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Chests;
using Brimlo.Game.Meta.Collectibles;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Tabs;

namespace Brimlo.Game.Meta.Navigation;

/// <summary>Chains the menu's popups: a chest and its reward tiles, a new theme and its collections.</summary>
public sealed class MenuManager : Component
{
    const int LevelNotLoaded = -1;
    const int ChestAppearsSound = 0;
    const int ChestOpensSound = 1;
    const string NewThemeTitle = "<size=120>WOW!<br><size=60>You've unlocked<br>a new store !";

    static readonly SceneStatic<MenuManager> instance = new();

    Routine? _rewardSequence;
    bool _waitingForRewardPopup;
    bool _waitingForThemePopup;

    public static MenuManager INSTANCE => instance.Required;

    public required DataAllChests DataChestStars { get; init; }
    public required PopupChest PopupRewards { get; init; }
    public required PopupReward PopupRewardImproved { get; init; }
    public required PopupThemeUnlock PopupThemes { get; init; }
    /// <summary>
    /// SpecialOfferManager sets this when it shows an offer. Until then it is null and
    /// ShowSpecialOffer does nothing.
    /// </summary>
    public PopupBehavior? PopupSpecialOffer { get; set; }
    public required PopupBehavior PopupTokens { get; init; }
    public required ButtonFooterManager TabButtonManager { get; init; }

    /// <summary>
    /// Covers the whole routine, including the step between the two popups. It is false before the
    /// first sequence, since a null routine does not match the pattern.
    /// </summary>
    public bool IsShowingRewards => _rewardSequence is { IsDone: false };

    static CoreGameManager Core => CoreGameManager.Instance;

    /// <param name="isChest">Whether a closed chest comes before the tiles.</param>
    /// <param name="pay">
    /// Takes what the chest costs. It runs in the frame that grants the rewards, so the save holds both or neither.
    /// </param>
    public void ShowRewards(DataChest chest, bool isChest, bool levelChest, Action<bool>? action, Action? pay = null)
    {
        // ShowChestPopup reports star chests itself, so a chest that comes through there is
        // reported once, whichever kind it is.
        if (levelChest) Core.EventManager.SendRewardAcquired("chest_level", 0);
        _rewardSequence = StartRoutine(RewardSequence(chest, isChest, levelChest, action, pay));
    }

    /// <inheritdoc cref="ShowRewards" path="/param[@name='pay']"/>
    public void ShowChestPopup(bool isLevelChest, int chestLevel, Action? pay = null)
    {
        var chest = DataChestStars.GetChest(chestLevel, isLevelChest);
        if (!isLevelChest) Core.EventManager.SendRewardAcquired("chest_star", 0);
        ShowRewards(chest, isChest: true, isLevelChest, action: null, pay);
    }

    /// <summary>A chest for testers.</summary>
    public void ShowReward1()
    {
        var chest = new DataChest(
        [
            new DataReward(EnumRewardTypeStd.HardCurrency, 10),
            new DataReward(EnumRewardTypeStd.BoosterTime, 2),
            new DataReward(EnumRewardTypeStd.Item, Rng.Range(1, 6)),
        ]);
        ShowRewards(chest, isChest: true, levelChest: false, action: null);
    }

    /// <summary>
    /// The result is ignored: however the popup was closed, the sequence goes on.
    /// </summary>
    public void ClosedReward(bool result) => _waitingForRewardPopup = false;

    public void ShowSpecialOffer() => PopupSpecialOffer?.Display("Special Offer");

    public void UnlockTheme(EnumThemeTypeStd theme, bool isInit) => StartRoutine(ThemeSequence(theme));

    public void OnPopupThemeClosed(bool result)
    {
        _waitingForThemePopup = false;
        Log.Info($"POPUP THEME CLOSED IS INIT ? {PopupThemes.IsInit}");
        // ThemeSequence sets IsInit before it shows the popup. Clearing it below keeps a second
        // close from notifying the game manager again.
        if (!PopupThemes.IsInit) return;
        GameManager.Required.ClosePopupThemeUnlock();
        PopupThemes.IsInit = false;
    }

    protected override void OnCreated() => instance.Value ??= this;

    IEnumerator<Wait> RewardSequence(DataChest chest, bool isChest, bool levelChest, Action<bool>? action, Action? pay)
    {
        // An empty chest skips both popups, but the gauge is still emptied, the cost taken and the
        // action called.
        bool holdsRewards = chest.Rewards.Count > 0;
        if (holdsRewards && isChest)
        {
            string title = levelChest ? "Level chest<br>Unlocked !" : "Star chest<br>Unlocked !";
            PopupRewards._popUp.Display(title, ClosedReward, "Open");
            PopupRewards.ResetChest(levelChest);
            Core.SoundManager.PlaySound("chest", ChestAppearsSound);
            yield return RewardPopupClosed();
        }

        // Nothing yields between here and the tile setup, so the gauge, the cost and the rewards
        // are handled in the same frame. A yield in between would break the promise made for pay.
        if (levelChest) MainMenuManager.EmptyLevelChestGauge();
        pay?.Invoke();
        if (holdsRewards)
        {
            Core.SoundManager.PlaySound("chest", ChestOpensSound);
            PopupRewardImproved.SetupTiles(chest.Rewards, levelChest);
            PopupRewardImproved._popUp.Display("    ", ClosedReward, "Claim");
            yield return RewardPopupClosed();
        }

        if (levelChest) MainMenuManager.instance.OnOpenChest();
        action?.Invoke(true);
    }

    Wait RewardPopupClosed()
    {
        // Raised before the wait is handed out; otherwise its condition would already hold and the
        // sequence would run past the open popup.
        _waitingForRewardPopup = true;
        return Wait.Until(() => !_waitingForRewardPopup);
    }

    IEnumerator<Wait> ThemeSequence(EnumThemeTypeStd theme)
    {
        while (Core.RealLevel == LevelNotLoaded) yield return Wait.Frame;

        PopupThemes.Setup(theme);
        PopupThemes.IsInit = true;
        PopupThemes.Setup(NewThemeTitle, OnPopupThemeClosed, "Show me!");
        // Only OnPopupThemeClosed lowers this flag, so the collection view and the save below wait
        // for the player.
        _waitingForThemePopup = true;
        while (_waitingForThemePopup) yield return Wait.Frame;

        Log.Info("OnPopupClosed, need to open collection UI");
        CollectiblesManager.instance.OpenViewAtShopIndex(theme);
        Core.CoreData.SaveAllToLocalSave(false);
    }
}
