using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Meta.Chests;

namespace Brimlo.Game.Meta.Collectibles;

// What an item unlocked does beyond the screen: it lights the tab's badge, and may complete its collection.
public sealed partial class CollectiblesManager
{
    public const string _preferenceNotification = "CollectionNotif";

    /// <summary>The badge on the collection's tab.</summary>
    public required Node FooterNotification { get; init; }

    public int ResourceGainOnCollectionComplete { get; set; } = 500;

    public void OnSometingUnlock(EnumItemTypeStd item, bool oldval_, bool newval_)
    {
        SetFooterNotifState(true);
        if (oldval_) return;

        // The event comes before the item's own flag is stored.
        var items = GameDataManager.Items(GameDataManager.Collection(item));
        if (items.TrueForAll(other => other == item || GameDataManager.IsAvaliable(other)))
            RewardPayout.Grant(EnumRewardTypeStd.HardCurrency, ResourceGainOnCollectionComplete);
    }

    public void SetFooterNotifState(bool state)
    {
        Preferences.Current.SetInt(_preferenceNotification, state ? 1 : 0);
        FooterNotification.SetActive(state);
    }
}
