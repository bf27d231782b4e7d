using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Core.Toolkit;
using static Brimlo.Game.Core.Rewards.EnumRewardTypeStd;

namespace Brimlo.Game.Meta.Chests;

/// <summary>The first chests of one kind, written by hand. Those after them are drawn at random.</summary>
public sealed class DataAllChests
{
    public const string LevelChestsFile = "rewards/level-chests.json";
    public const string StarChestsFile = "rewards/star-chests.json";

    public List<DataChest> Chests { get; init; } = [];

    /// <exception cref="ContentException">The file is faulty, or a chest cannot be laid out.</exception>
    public static DataAllChests Load(ContentFolder content, string file)
    {
        var table = new DataAllChests { Chests = content.Load<List<List<DataReward>?>>(file).ConvertAll(Chest) };
        foreach (var (index, chest) in table.Chests.Index()) chest.Validate(file, $"chest {index}");
        table.OnValidate();
        return table;

        static DataChest Chest(List<DataReward>? rewards) => new(rewards ?? []);
    }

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

    public DataChest GetChest(int index, bool levelChest) =>
        index < Chests.Count ? Chests[index] : GenerateChest(levelChest);

    public DataChest GenerateChest(bool levelChest)
    {
        Log.Info($"[Chest] Generate chest. Level chest ? {levelChest}");
        return new DataChest(RewardsFor(Rng.Value, levelChest));
    }

    /// <summary>Names and numbers every reward.</summary>
    public void OnValidate()
    {
        foreach (var (index, reward) in Chests.SelectMany(chest => chest.Rewards.Index()))
        {
            reward.Rename();
            reward.Priority = index;
        }
    }

    public void AddEmptyChest() => Add();

    public void AddBaseChest() => Add(new(BonusFreeze, 2), new(BoosterMagnet, 2), new(HardCurrency, 100));

    public void AddRandomItemChest() => Add(new(HardCurrency, 100), Items(1));

    public void AddItemChest() => Add(new(HardCurrency, 40), new(EnumItemTypeStd.Apple, 1));

    static DataReward Coins(int least, int most) => new(HardCurrency, Rng.Range(least, most + 1));

    static DataReward Bonus() => new(GetRandomReward([BonusHint, BonusFreeze]), 1);

    static DataReward Booster() => new(GetRandomReward([BoosterMagnet, BoosterTime]), 1);

    static DataReward Items(int count) => new(Item, count);

    static DataReward Items(int least, int most) => Items(Rng.Range(least, most + 1));

    void Add(params List<DataReward> rewards) => Chests.Add(new DataChest(rewards));
}
