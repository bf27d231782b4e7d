/*
 * Credits one reward and dresses its tile in the same step, on behalf of SetupTiles. GrantAmount
 * handles the counted kinds; GrantItem unlocks an item, or marks it as a double, and queues its
 * model in previews, which the caller hands over in one batch after its loop. When no item could
 * be drawn, GrantItem passes coins to GrantAmount instead.
 */
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Previews;

namespace Brimlo.Game.Meta.Chests;

// What each tile grants, and how its face says so.
public sealed partial class PopupReward
{
    static readonly Gradient _gradientItem = BorderOf(Palette.Special);
    static readonly Gradient _gradientBonus = BorderOf(Palette.Neutral);
    static readonly Gradient _gradientGold = BorderOf(Palette.Gold);
    static readonly Color _colorRed = Palette.Close.Base;
    static readonly Color _colorGreen = Palette.Go.Base;

    static Gradient BorderOf(Tone tone) => new((0, tone.Lip), (1, tone.Light));

    /// <summary>
    /// The type must be a counted one: for others, Noun throws before anything is credited.
    /// </summary>
    static void GrantAmount(DataReward reward, RewardTile tile)
    {
        var border = reward.Type == EnumRewardTypeStd.HardCurrency ? _gradientGold : _gradientBonus;
        tile.Caption.Text = RewardPayout.Noun(reward.Type);
        tile.Setup($"x{reward.Amount:F0}", _colorGreen, RewardPayout.PictureOf(reward.Type), border);
        RewardPayout.Grant(reward.Type, (int)reward.Amount);
    }

    void GrantItem(EnumItemTypeStd item, RewardTile tile, float delay, List<ImageData> previews)
    {
        if (item == EnumItemTypeStd.None)
        {
            GrantAmount(new DataReward(EnumRewardTypeStd.HardCurrency, PopupChest.CoinsForNoItem), tile);
            return;
        }

        previews.Add(new ImageData(tile.TileReward, item));
        tile.Caption.Text = GameDataManager.Name(item);
        // Asked before UnlockItem, after which a new item would pass for a double. Units are
        // granted one by one, so a second copy in the same chest shows Double.
        if (RewardPayout.WasWon(item))
        {
            PrintLogLevel("[reward] Unlocked Item is already unlocked");
            tile.Setup("Double", _colorRed, _gradientItem, delay);
            return;
        }

        PrintLogLevel($"[reward] Unlocked Item is : {item} - COllection : {GameDataManager.Collection(item)}");
        GameDataManager.UnlockItem(item);
        tile.Setup("NEW", _colorGreen, _gradientItem, delay);
    }
}
