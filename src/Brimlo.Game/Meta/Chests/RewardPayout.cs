using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.Meta.Chests;

/// <summary>What each kind of reward is called, looks like and adds to the save.</summary>
public static class RewardPayout
{
    const string Reason = "chest_opening";
    const float LockedItemChance = 0.6f;

    /// <summary>Whether the kind is a quantity of a currency, a bonus or a booster.</summary>
    public static bool IsCounted(EnumRewardTypeStd kind) =>
        kind is >= EnumRewardTypeStd.BonusHint and <= EnumRewardTypeStd.SoftCurrency;

    public static string Noun(EnumRewardTypeStd kind) => Describe(kind).Noun;

    public static Picture? PictureOf(EnumRewardTypeStd kind) =>
        CoreData.Instance.getInfoReward(kind).RelatedRewardSprite;

    /// <summary>Reports the gain, credits it and saves.</summary>
    public static void Grant(EnumRewardTypeStd kind, int amount)
    {
        var statistic = Describe(kind).Statistic;
        int old = (int)InfoGamestat.GetValueCurrentPersistent(statistic);
        CoreGameManager.Instance.EventManager.SendCurrencyAcquiredEvent(statistic, old, old + amount, Reason);
        InfoGamestat.AddToValuePersistent(statistic, amount);
        CoreData.Instance.SaveAllToLocalSave(startup: false);
    }

    /// <summary>An item of the collections reached: more often than not, one that the player lacks.</summary>
    public static EnumItemTypeStd DrawItem() => GameDataManager.GetRandomItem(
        Rng.Value <= LockedItemChance ? UnlockState.No : UnlockState.Yes, includeHiddenCollections: UnlockState.No);

    /// <summary>Whether an earlier reward gave this item. Those that the player starts with never count.</summary>
    public static bool WasWon(EnumItemTypeStd item) =>
        GameDataManager.IsUnlocked(item) && !GameDataManager.IsUnlockedByDefault(item);

    static (EnumGamestatTypeStd Statistic, string Noun) Describe(EnumRewardTypeStd kind) => kind switch
    {
        EnumRewardTypeStd.BonusHint => (EnumGamestatTypeStd.BonusHint, "Hints"),
        EnumRewardTypeStd.BonusFreeze => (EnumGamestatTypeStd.BonusFreeze, "Freeze"),
        EnumRewardTypeStd.BoosterMagnet => (EnumGamestatTypeStd.BoosterMagnet, "Magnet"),
        EnumRewardTypeStd.BoosterTime => (EnumGamestatTypeStd.BoosterTime, "Timer"),
        EnumRewardTypeStd.HardCurrency => (EnumGamestatTypeStd.HardCurrency, "Gold"),
        EnumRewardTypeStd.SoftCurrency => (EnumGamestatTypeStd.SoftCurrency, "Stars"),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No statistic counts this kind of reward."),
    };
}
