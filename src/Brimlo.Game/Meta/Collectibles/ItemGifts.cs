using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Chests;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>Each item won from a chest brings one gift of coins, to be collected from its tile.</summary>
public static class ItemGifts
{
    public static bool IsWaiting(EnumItemTypeStd item) =>
        RewardPayout.WasWon(item) && Preferences.Current.GetInt(ClaimedKey(item)) == 0;

    /// <summary>Marks the item's gift as taken; false when there was none to take.</summary>
    public static bool TryClaim(EnumItemTypeStd item)
    {
        if (!IsWaiting(item)) return false;
        Preferences.Current.SetInt(ClaimedKey(item), 1);
        return true;
    }

    /// <summary>Opens a gift. Its coins fly to the header from a point of the screen, when one is given.</summary>
    public static void Pay(Vector2? from, int coins, float speed)
    {
        if (from is { } start) GameManager.Required.uiManager.GainCoinsAnimation(start, coins, speed);
        CoreData.Instance.SaveAllToLocalSave(startup: false);
        CoreGameManager.Instance.SoundManager.PlaySound("gift");
    }

    static string ClaimedKey(EnumItemTypeStd item) => $"CollectionGiftClaimed_{item}";
}
