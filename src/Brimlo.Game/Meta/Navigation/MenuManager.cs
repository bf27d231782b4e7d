using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Tabs;

namespace Brimlo.Game.Meta.Navigation;

/// <summary>Chains the menu's popups: a chest and its reward tiles, a new theme and its page of the collection.</summary>
public sealed class MenuManager : Component
{
    static readonly SceneStatic<MenuManager> instance = new();

    public static MenuManager INSTANCE => instance.Required;

    public PopupBehavior? PopupSpecialOffer { get; set; }
    public required PopupBehavior PopupTokens { get; init; }
    public required ButtonFooterManager TabButtonManager { get; init; }

    public bool IsShowingRewards => false;

    public void ShowChestPopup(bool isLevelChest, int chestLevel, Action? pay = null)
    {
        pay?.Invoke();
        if (isLevelChest) MainMenuManager.instance.OnOpenChest();
    }

    public void ShowSpecialOffer() => PopupSpecialOffer?.Display("Special Offer");

    public void UnlockTheme(EnumThemeTypeStd theme, bool isInit) => GameManager.Required.ClosePopupThemeUnlock();

    protected override void OnCreated() => instance.Value ??= this;
}
