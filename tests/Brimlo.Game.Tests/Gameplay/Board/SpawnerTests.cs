/*
 * Checks how the spawner fills the board and how a level picks its list of items. The batch tests
 * start from a single piggy bank, call SpawnItems directly and look at the spawned items at once
 * and after some seconds. The list tests write ChoosenLevel into the save before the level starts,
 * because the choice is made during the start.
 */
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Gameplay.Modes;
using static Brimlo.Game.Core.Catalogue.EnumItemTypeStd;
using static Brimlo.Game.Gameplay.Spawning.BaseGameModeSpawner;

namespace Brimlo.Game.Tests.Gameplay.Board;

public sealed class SpawnerTests : BoardTest
{
    [Theory]
    [InlineData(SpawnPosition.Bounds, SpawnReleaseTime.Individual, 2)]
    [InlineData(SpawnPosition.Bounds, SpawnReleaseTime.AllAtOnce, 6)]
    [InlineData(SpawnPosition.Center, SpawnReleaseTime.AllAtOnce, 2)]
    [InlineData(SpawnPosition.Vortex, SpawnReleaseTime.Individual, 2)]
    [InlineData(SpawnPosition.Left, SpawnReleaseTime.Individual, 6)]
    [InlineData(SpawnPosition.Above, SpawnReleaseTime.AllAtOnce, 6)]
    public void Batches_come_one_after_another_and_end_in_the_pile(
        SpawnPosition place, SpawnReleaseTime release, int atOnce)
    {
        StartWith(3, PiggyBank);
        (Game.SpawnPosition, Game.SpawnReleaseTime) = (place, release);

        Mode.spawner.SpawnItems([Dice, Pizza, Pumpkin], 2);
        // The batch has 3 types times 2, 6 items; atOnce of them, 2 or 6, must exist right after
        // the call, and the piggy bank adds 1.
        Assert.Equal(1 + atOnce, Mode._itemsLeft);
        // In the cases with 2 at once the first batch is still running here; the item of this
        // second one must come last in the list.
        Mode.spawner.SpawnItems([Cube_2], 1);
        Player.Wait(10);

        Assert.Equal(
            [PiggyBank, Dice, Dice, Pizza, Pizza, Pumpkin, Pumpkin, Cube_2],
            Mode.SpawnedItems.Select(item => item.itemType));
        Assert.All(Mode.SpawnedItems, item => Assert.True(LiesInPile(item)));
    }

    [Fact]
    public void A_missing_template_is_reported_and_the_batch_goes_on()
    {
        StartWith(3, PiggyBank);
        Game.SpawnReleaseTime = SpawnReleaseTime.AllAtOnce;

        Mode.spawner.SpawnItems([(EnumItemTypeStd)9999, Dice], 1);

        Assert.Contains("9999 prefab is not found", Assert.Single(Run.Log.TakeErrors()).ToString());
        Player.Wait(3);
        // Index 0 is the piggy bank, so the dice at index 1 shows that the unknown type left no
        // gap.
        Assert.InRange(Mode.SpawnedItems[1].Node.Position.Y, 0, 2.5f);
    }

    /// <summary>
    /// A stored list reads as level and index, as in 3_0. These values lack a part, hold no
    /// numbers, name level 2 or exceed the range of an int; the level then stores index -1 and
    /// spawns 18 kinds twice.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("3"), InlineData("x_y"), InlineData("2_0"), InlineData("3_99999999999")]
    public void A_stored_list_that_is_unreadable_or_of_another_level_is_replaced(string stored)
    {
        StartLevel(3, save => save.SetString("ChoosenLevel", stored));
        Until(() => !Mode.spawner.IsSpawning);

        Assert.Equal(("Level 3", "3_-1"), (Mode.levelName, Run.Stage.Preferences.GetString("ChoosenLevel")));
        Assert.Equal(
            Enumerable.Repeat(2, 18), Mode.SpawnedItems.CountBy(item => item.itemType).Select(kind => kind.Value));
    }

    [Fact]
    public void A_stored_special_list_is_kept_for_its_level()
    {
        StartLevel(3, save => save.SetString("ChoosenLevel", "3_0"));
        var special = Game.LevelSpecialsListIndex.specialsList[0];

        Assert.Equal(special.nameWithTags, Mode.levelName);
        Assert.All(Mode.SpawnedItems, item => Assert.Contains(item.itemType, special.items));
    }

    [Fact]
    public void An_unknown_game_mode_is_refused()
    {
        StartLevel(3);

        Assert.Throws<ArgumentOutOfRangeException>("GameMode",
            () => BaseGamemodeManager.GetGameManager(new Level((GAMEMODE)7, 3, 1), Game, EnumLogLevel.disabled));
    }
}
