/*
 * Reads a table of chests, checks it and serves chests by index. Load refuses a faulty chest
 * before OnValidate fills in names and priorities, and GetChest falls back on a random draw past
 * the end of the table. The Add methods append ready-made chests, whose priorities stay 0 until
 * OnValidate runs.
 */
using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;
using static Brimlo.Game.Core.Rewards.EnumRewardTypeStd;

namespace Brimlo.Game.Meta.Chests;

/// <summary>The first chests of one kind, written by hand. Those after them are drawn at random.</summary>
public sealed partial class DataAllChests
{
    public const string LevelChestsFile = "rewards/level-chests.json";
    public const string StarChestsFile = "rewards/star-chests.json";

    public List<DataChest> Chests { get; init; } = [];

    /// <exception cref="ContentException">The file is faulty, or a chest cannot be laid out.</exception>
    public static DataAllChests Load(ContentFolder content, string file)
    {
        // A null entry becomes an empty chest, which passes. Validation has to come before
        // OnValidate, which would fail on a null reward without naming the chest.
        var table = new DataAllChests { Chests = content.Load<List<List<DataReward>?>>(file).ConvertAll(Chest) };
        foreach (var (index, chest) in table.Chests.Index()) chest.Validate(file, $"chest {index}");
        table.OnValidate();
        return table;

        static DataChest Chest(List<DataReward>? rewards) => new(rewards ?? []);
    }

    /// <summary>
    /// With 10 chests, index 9 is the last from the table, and index 10 draws a new chest at each
    /// call.
    /// </summary>
    public DataChest GetChest(int index, bool levelChest) =>
        index < Chests.Count ? Chests[index] : GenerateChest(levelChest);

    /// <summary>Names and numbers every reward.</summary>
    public void OnValidate()
    {
        foreach (var (index, reward) in Chests.SelectMany(chest => chest.Rewards.Index()))
        {
            // The constructor named the reward before the file's item, collection or theme was
            // set, so the name is built again.
            reward.Rename();
            reward.Priority = index;
        }
    }

    public void AddEmptyChest() => Add();

    public void AddBaseChest() => Add(new(BonusFreeze, 2), new(BoosterMagnet, 2), new(HardCurrency, 100));

    public void AddRandomItemChest() => Add(new(HardCurrency, 100), Items(1));

    public void AddItemChest() => Add(new(HardCurrency, 40), new(EnumItemTypeStd.Apple, 1));

    static DataReward Items(int count) => new(Item, count);

    void Add(params List<DataReward> rewards) => Chests.Add(new DataChest(rewards));
}
