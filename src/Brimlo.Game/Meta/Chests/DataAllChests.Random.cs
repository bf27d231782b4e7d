/*
 * Draws a chest by turning one random roll into a row of rewards, whose coins, item counts and
 * kinds of bonus or booster are then drawn too. A limit belongs to the row after it: for a level
 * chest, a roll of 0.3 gives the booster row. The largest row takes six tiles, and a row must stay
 * within PopupReward.MostTiles, since SetupTiles throws beyond that.
 */
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Core.Toolkit;
using static Brimlo.Game.Core.Rewards.EnumRewardTypeStd;

namespace Brimlo.Game.Meta.Chests;

// The chests past the end of a table, drawn from rows of chances.
public sealed partial class DataAllChests
{
    public static EnumRewardTypeStd GetRandomReward(List<EnumRewardTypeStd> listToChoseFrom) =>
        Tools.RandomItem(listToChoseFrom);

    /// <summary>The rewards that a roll from 0 to 1 gives.</summary>
    public static List<DataReward> RewardsFor(float roll, bool levelChest) => levelChest
        ? roll switch
        {
            < 0.3f => [Coins(50, 90), Bonus(), Bonus(), Items(2, 3)],
            < 0.5f => [Coins(40, 80), Booster(), Booster(), Items(2, 3)],
            < 0.7f => [Bonus(), Bonus(), Items(3)],
            < 0.85f => [Coins(50, 90), Items(3)],
            _ => [Items(5)],
        }
        : roll switch
        {
            < 0.05f => [Coins(100, 150), Items(4)],
            < 0.15f => [Coins(50, 90), Bonus(), Bonus(), Items(2)],
            < 0.3f => [Coins(40, 80), Booster(), Booster(), Items(2)],
            < 0.4f => [Bonus(), Booster(), Items(3)],
            < 0.7f => [Coins(50, 90), Items(3)],
            < 0.9f => [Items(3), Bonus()],
            _ => [Items(5)],
        };

    public DataChest GenerateChest(bool levelChest)
    {
        Log.Info($"[Chest] Generate chest. Level chest ? {levelChest}");
        return new DataChest(RewardsFor(Rng.Value, levelChest));
    }

    /// <summary>
    /// The upper bound of Range is exclusive, hence the added 1: Coins(50, 90) can give 90.
    /// </summary>
    static DataReward Coins(int least, int most) => new(HardCurrency, Rng.Range(least, most + 1));

    /// <summary>
    /// Two calls in one row draw separately and may give the same kind.
    /// </summary>
    static DataReward Bonus() => new(GetRandomReward([BonusHint, BonusFreeze]), 1);

    static DataReward Booster() => new(GetRandomReward([BoosterMagnet, BoosterTime]), 1);

    static DataReward Items(int least, int most) => Items(Rng.Range(least, most + 1));
}
