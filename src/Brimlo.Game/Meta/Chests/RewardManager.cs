/*
 * Gives coins, hints and freezes by making a random draw and letting a fixed amount overrule it.
 * FixedAmounts finds a level chest by chestLevel but a star chest by the count kept in the
 * preferences, so chestLevel has no effect on star chests. That count is only read here.
 */
using Brimlo.Engine.Storage;

namespace Brimlo.Game.Meta.Chests;

/// <summary>Amounts by chest number: fixed for the first four chests of each kind, and drawn after those.</summary>
public sealed class RewardManager : Component
{
    const string StarChestCountKey = "StarChestCount";
    const int BonusAmount = 2;

    public int GetRewardCoins(bool levelChest, int chestLevel, Curve chestCoinContent)
    {
        int drawn = (int)MathF.Round(chestCoinContent.Evaluate(Rng.Value));
        return FixedAmounts(levelChest, chestLevel)?.Coins ?? drawn;
    }

    public int GetRewardBonusHint(bool levelChest, int chestLevel)
    {
        int drawn = Rng.Range(0, 2) == 0 ? BonusAmount : 0;
        // Only null falls through to the draw; a fixed 0 stays 0.
        return FixedAmounts(levelChest, chestLevel)?.Hints ?? drawn;
    }

    public int GetRewardBonusFreeze(bool levelChest, int chestLevel)
    {
        int drawn = Rng.Range(0, 2) == 1 ? BonusAmount : 0;
        return FixedAmounts(levelChest, chestLevel)?.Freezes ?? drawn;
    }

    public int GetRewardBoosters() => 1;

    public int GetRewardCollectible() => 1;

    /// <summary>
    /// Level 10 gives 15 coins, no hints and 2 freezes; level 11 gives null.
    /// </summary>
    static (int Coins, int Hints, int Freezes)? FixedAmounts(bool levelChest, int chestLevel) => levelChest
        ? chestLevel switch { 5 => (13, 2, 0), 10 => (15, 0, 2), 15 => (17, 2, 0), 20 => (20, 0, 2), _ => null }
        : Preferences.Current.GetInt(StarChestCountKey) switch
        {
            0 => (8, 0, 0),
            1 => (5, 0, 2),
            2 => (8, 2, 0),
            3 => (10, 0, 2),
            _ => null,
        };
}
