/*
 * Opens the star chest and takes its price. OpenStarChest shows the popup for the stored chest
 * index and hands it SpendStars as the payment, so nothing is spent until the popup calls it.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Navigation;

namespace Brimlo.Game.Meta.MainMenu;

// The star chest: the first one takes fewer stars than those after it, and opening one spends all the stars.
public sealed partial class ButtonFill
{
    public const string FirstChestOpenedPreference = "FirstChestOpened";
    public const string StarChestIndexPreference = "CurrencyChestID";
    public const int StarsPerChest = 1000;

    static bool HasOpenedStarChest => Preferences.Current.GetInt(FirstChestOpenedPreference) != 0;

    void OpenStarChest()
    {
        int chestLevel = Preferences.Current.GetInt(StarChestIndexPreference);
        MenuManager.INSTANCE.ShowChestPopup(isLevelChest: false, chestLevel, pay: () => SpendStars(chestLevel));
    }

    void SpendStars(int chestLevel)
    {
        Preferences.Current.SetInt(StarChestIndexPreference, chestLevel + 1);
        Preferences.Current.SetInt(FirstChestOpenedPreference, 1);
        // Must come before SetFill, which divides by Total. The opened flag is already stored
        // above, so SetFill also hides the hint.
        Total = StarsPerChest;
        SetFill(0);

        var core = CoreGameManager.Instance;
        // Read before the balance is zeroed, so the event reports the whole amount spent.
        int stars = (int)InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.SoftCurrency);
        core.EventManager.SendCurrencySpentEvent(EnumGamestatTypeStd.SoftCurrency, stars, 0, "chest_opening");
        InfoGamestat.SetNewValuePersistent(EnumGamestatTypeStd.SoftCurrency, 0);
        core.CoreData.SaveAllToLocalSave(false);
    }
}
