using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Chests;

/// <summary>What the closed chest and its tiles share: the chest's glow, and the header kept behind.</summary>
public abstract class ChestPopupBase : PopupBase
{
    static readonly Color LevelChestGlow = new(0.29f, 0.055f, 0.11f);
    static readonly Color StarChestGlow = new(0.129f, 0.055f, 0.235f);

    public required Image _bgGlow { get; init; }

    public override void Start()
    {
        _popUp.ActionDismissed ??= Dismiss;
        InitAtEachDisplay();
    }

    public override void Init() => HeaderBehavior.INSTANCE.SetSortingUnderPopup();

    public void Dismiss() => HeaderBehavior.INSTANCE.SetSortingUnderPopup();

    protected void ColourGlow(bool levelChest) => _bgGlow.Color = levelChest ? LevelChestGlow : StarChestGlow;

    /// <summary>The item that a reward names, or else a random one; <c>None</c> when there is none to draw.</summary>
    protected EnumItemTypeStd ItemOf(DataReward reward, string logPrefix = "")
    {
        if (reward.ItemToUnlock != EnumItemTypeStd.None) return reward.ItemToUnlock;
        PrintLogLevel($"{logPrefix}Getting random locked item");
        return RewardPayout.DrawItem();
    }
}
