/*
 * Checks the chest and calendar data: reward names, the tables that a roll picks from, the JSON
 * loaders and the fixed amounts of the first chests. Bad files are written to a scratch folder and
 * must fail with a ContentException that tells the problem, while the real chest file and
 * catalogue are read from the stage's content. FamilyOf merges related reward kinds, so that
 * random picks within one family compare as the same text.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.Maths;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Meta.Chests;
using Brimlo.Game.Meta.DailyRewards;

namespace Brimlo.Game.Tests.Meta.Chests;

public sealed class ChestTableTests : StageTest
{
    readonly ContentFolder scratch = new(Directory.CreateTempSubdirectory("brimlo-chests").FullName);

    public override void Dispose()
    {
        Directory.Delete(scratch.Root, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Rewards_are_named_after_what_they_give()
    {
        Assert.Equal("HardCurrency - 100", new DataReward(EnumRewardTypeStd.HardCurrency, 100).Name);
        Assert.Equal("Unlock Item : Apple (1)", new DataReward(EnumItemTypeStd.Apple, 1).Name);
        Assert.Equal("Unlock Item : Random  (3)", new DataReward(EnumRewardTypeStd.Item, 3).Name);
        Assert.Equal("Unlock Theme : Noel (0.5)", new DataReward(EnumThemeTypeStd.Noel, 0.5f).Name);
    }

    /// <summary>
    /// A row lists, for one fixed roll, the family at each place with its smallest and largest
    /// amount. The flag picks between two tables: a roll of 0.3 starts with coins 40-80 in one and
    /// with a bonus in the other.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, "coins 50-90, bonus 1-1, bonus 1-1, item 2-3")]
    [InlineData(true, 0.3f, "coins 40-80, booster 1-1, booster 1-1, item 2-3")]
    [InlineData(true, 0.5f, "bonus 1-1, bonus 1-1, item 3-3")]
    [InlineData(true, 0.7f, "coins 50-90, item 3-3")]
    [InlineData(true, 1f, "item 5-5")]
    [InlineData(false, 0f, "coins 100-150, item 4-4")]
    [InlineData(false, 0.05f, "coins 50-90, bonus 1-1, bonus 1-1, item 2-2")]
    [InlineData(false, 0.15f, "coins 40-80, booster 1-1, booster 1-1, item 2-2")]
    [InlineData(false, 0.3f, "bonus 1-1, booster 1-1, item 3-3")]
    [InlineData(false, 0.4f, "coins 50-90, item 3-3")]
    [InlineData(false, 0.7f, "item 3-3, bonus 1-1")]
    [InlineData(false, 0.9f, "item 5-5")]
    public void A_roll_picks_its_row_and_amounts_reach_both_bounds(bool levelChest, float roll, string expected)
    {
        // A thousand draws are made so that both ends of a range turn up. Grouping by place as
        // well as family keeps two bonuses in one chest apart, and GroupBy keeps the order of
        // first appearance, so the text follows the chest's own order.
        var places = Enumerable.Range(0, 1000)
            .SelectMany(_ => DataAllChests.RewardsFor(roll, levelChest).Index())
            .GroupBy(place => (place.Index, Family: FamilyOf(place.Item.Type)), place => place.Item.Amount);

        var ranges = places.Select(amounts => $"{amounts.Key.Family} {amounts.Min()}-{amounts.Max()}");
        Assert.Equal(expected, string.Join(", ", ranges));
    }

    [Fact]
    public void Past_the_end_of_a_table_every_chest_is_a_new_one()
    {
        var table = new DataAllChests();
        table.AddBaseChest();

        // The table holds one chest, so index 0 is the stored object and index 1 is past the end,
        // where two calls give two objects.
        Assert.Same(table.Chests[0], table.GetChest(0, levelChest: true));
        Assert.NotSame(table.GetChest(1, levelChest: true), table.GetChest(1, levelChest: true));
        Assert.Throws<ArgumentOutOfRangeException>(() => table.GetChest(-1, levelChest: true));
    }

    /// <summary>
    /// Item amounts count as tiles: 7 items and 1 hint make the 8 that the first row rejects.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "Item", "amount": 7 }, { "type": "BonusHint", "amount": 1 }""", "8 tiles")]
    [InlineData("""{ "type": "Item", "amount": 0 }""", "whole number")]
    [InlineData("""{ "type": "HardCurrency", "amount": 1.5 }""", "whole number")]
    [InlineData("""{ "type": "Theme", "amount": 1 }""", "cannot be granted")]
    [InlineData("null", "missing")]
    public void A_chest_that_the_tiles_cannot_show_is_rejected(string rewards, string problem)
    {
        // The empty first chest puts the bad one at index 1, which the message must name counting
        // from zero.
        File.WriteAllText(scratch.PathOf("chests.json"), $"[[], [{rewards}]]");

        var fault = Assert.Throws<ContentException>(() => DataAllChests.Load(scratch, "chests.json"));

        Assert.StartsWith("content/chests.json, chest 1: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Theory]
    [InlineData(6, 1, "6 days"), InlineData(7, 0, "day 1"), InlineData(7, 3, "day 1")]
    public void A_calendar_needs_seven_days_that_fit_their_cards(int days, int rewardsADay, string problem)
    {
        // All the days are alike: 6 of them fail on the count, while 7 days with 0 or 3 rewards
        // are reported at day 1.
        string day = $"[{string.Join(',', Enumerable.Repeat("""{ "type": "Item", "amount": 1 }""", rewardsADay))}]";
        Directory.CreateDirectory(scratch.PathOf("rewards"));
        File.WriteAllText(
            scratch.PathOf(DailyRewardContent.File), $"[{string.Join(',', Enumerable.Repeat(day, days))}]");

        Assert.Contains(problem, Assert.Throws<ContentException>(() => DailyRewardContent.Load(scratch)).Message);
    }

    [Fact]
    public void The_items_that_level_chests_name_are_new_and_can_be_played_with_at_once()
    {
        var catalogue = GlobalDatabase.Load(Stage.Content);
        // The formula gives level 1 for chest 0 and level 11 for chest 2, the latest level at
        // which the named item's collection may unlock.
        var named = DataAllChests.Load(Stage.Content, DataAllChests.LevelChestsFile).Chests
            .SelectMany((chest, index) => chest.Rewards.Select(reward => (reward.ItemToUnlock, Level: 5 * index + 1)))
            .Where(gift => gift.ItemToUnlock != EnumItemTypeStd.None);

        Assert.NotEmpty(named);
        Assert.All(named, gift =>
        {
            // Items and collections are looked up by enum value, so their order in the catalogue
            // must follow the enums.
            var item = catalogue.items.items[(int)gift.ItemToUnlock];
            Assert.False(item.IsUnlockedByDefault);
            var collection = catalogue.collections.Collections[(int)item.Collection];
            Assert.InRange(collection.CollectionUnlockLevel, 1, gift.Level);
        });
    }

    [Theory]
    [InlineData(true, 5, 13, 2, 0), InlineData(true, 20, 20, 0, 2), InlineData(false, 0, 8, 0, 0)]
    [InlineData(false, 3, 10, 0, 2)]
    public void The_first_chests_have_fixed_amounts(bool levelChest, int number, int coins, int hints, int freezes)
    {
        var rules = new RewardManager();
        Stage.Preferences.SetInt("StarChestCount", number);

        // The curve would give 99, so another result shows that a fixed amount was used; chest 25
        // does take the curve, with 99.6 becoming 100.
        Assert.Equal(coins, rules.GetRewardCoins(levelChest, number, Curve.Constant(99)));
        Assert.Equal(hints, rules.GetRewardBonusHint(levelChest, number));
        Assert.Equal(freezes, rules.GetRewardBonusFreeze(levelChest, number));
        Assert.Equal(100, rules.GetRewardCoins(levelChest: true, chestLevel: 25, Curve.Constant(99.6f)));
    }

    static string FamilyOf(EnumRewardTypeStd kind) => kind switch
    {
        EnumRewardTypeStd.BonusHint or EnumRewardTypeStd.BonusFreeze => "bonus",
        EnumRewardTypeStd.BoosterMagnet or EnumRewardTypeStd.BoosterTime => "booster",
        EnumRewardTypeStd.HardCurrency => "coins",
        _ => kind.ToString().ToLowerInvariant(),
    };
}
