/*
 * Plays the cube merging levels through taps on a real board: merges, waves, the finish and the
 * border mode. Most tests swap a level's cubes for chosen ones with StartWith, tap two equal cubes
 * into the slots and wait for the merge. A cube's number is two to its power, which is how the
 * tests turn item types into sums and wave lists. Fixed waits let cubes fly, land or be cleared
 * before the board is read.
 */
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Gameplay.Merging;
using static Brimlo.Game.Core.Catalogue.EnumItemTypeStd;

namespace Brimlo.Game.Tests.Gameplay.Board;

public sealed class MergeTests : BoardTest
{
    const int SinglesLevel = 12;
    const int WavesLevel = 17;

    /// <summary>
    /// The cast holds only while a merging level is being played.
    /// </summary>
    static DMQGameModeManager Merge => (DMQGameModeManager)Mode;

    [Theory]
    [InlineData(Cube_2, Cube_4, "4 2 2")]
    [InlineData(Cube_16, Cube_32, "16 8 8 4 4 4 2 2 2 2 2")]
    [InlineData(Cube_512, Cube_1024, "512 256 256 128 128 128 64 64 64 64 64")]
    public void A_merge_tosses_the_next_cube_into_the_pile_and_raises_the_waves(
        EnumItemTypeStd cube, EnumItemTypeStd next, string wave)
    {
        var items = StartWith(SinglesLevel, cube, cube);

        Tap(items);
        Until(() => items[0].IsGone);
        Player.Wait(1.5f);

        // Both tapped cubes are gone, so the made one is the only item left.
        var made = Assert.Single(Mode.SpawnedItems);
        Assert.Equal((next, 1), (made.itemType, Mode._comboMultiplier));
        Assert.True(LiesInPile(made));
        // The pointer must find the new cube, or it could not be tapped for the next merge.
        Assert.Same(made, Mode.ItemAt(PointOf(made)));
        Assert.Equal(wave, string.Join(" ", Merge.waveItems.Select(type => 1 << DMQGameModeManager.GetPower(type))));
    }

    [Fact]
    public void The_first_wave_comes_at_once_the_next_by_the_clock_and_none_onto_a_full_board()
    {
        StartLevel(WavesLevel);
        // The waits add up to 2, 27, 32 and 62 seconds. Beside 3 cubes the first wave of 16 is
        // there at 2, the second comes between 27 and 32, and by 62 no third has joined the 35.
        foreach (var (seconds, cubes) in new[] { (2, 3 + 16), (25, 3 + 16), (5, 3 + 32), (30, 3 + 32) })
        {
            Player.Wait(seconds);
            Assert.Equal(cubes, Mode._itemsLeft);
        }
    }

    [Fact]
    public void The_finish_clears_pairs_singles_and_a_cube_waiting_in_a_slot_whatever_the_clock_says()
    {
        var items = StartWith(SinglesLevel, Cube_1024, Cube_1024, Cube_2, Cube_2, Cube_4, Cube_8, Cube_16);
        Tap(items[0], items[1]);
        Until(() => items[0].IsGone);
        // Two 1024s have merged, so the level is won and a clock at zero must not turn that into a
        // loss.
        Mode._currentTimeToFinish = 0;
        Until(() => items[2].IsValidated);

        // The pair of 2s is being cleared already; the 4 is now put into a slot by hand, while the
        // 8 and the 16 stay in the pile as singles.
        Seat(items[4]);

        Until(() => Game.GameCore.RealLevel == SinglesLevel + 1);
        Player.Wait(2);
        Assert.Empty(Game.SpawnParent.Children);
    }

    /// <summary>
    /// The retry comes at two moments of the finish, early and later on.
    /// </summary>
    [Theory]
    [InlineData(0.1f), InlineData(0.7f)]
    public void A_retry_during_the_finish_leaves_the_new_board_alone(float seconds)
    {
        var items = StartWith(SinglesLevel, Cube_1024, Cube_1024, Cube_2, Cube_2, Cube_4, Cube_8);
        Tap(items[0], items[1]);
        Until(() => items[0].IsGone);
        Player.Wait(seconds);

        Game.RestartFromPause();
        Player.Wait(5);

        // The level's own board has 11 cubes that add up to 2048; a finish still at work after the
        // retry would have taken some of them.
        Assert.Equal(11, Game.SpawnParent.Children.Count);
        Assert.Equal(2048, Mode.SpawnedItems.Sum(item => 1 << DMQGameModeManager.GetPower(item.itemType)));
    }

    [Fact]
    public void The_border_mode_lays_eighteen_small_cubes_and_ends_by_the_clock()
    {
        StartLevel(3);
        Game.OnRealGameStarts("home", new Level(GAMEMODE.DeuxMilleQuaranteHuitBorder, 3, 0));
        Assert.Equal(360, Mode._currentTimeToFinish);
        Player.Wait(2);
        // The pattern covers both cube types before && applies, so a 2 as well as a 4 has to lie
        // in the pile to count.
        Assert.Equal(18, Mode.SpawnedItems.Count(item => item.itemType is Cube_2 or Cube_4 && LiesInPile(item)));

        // Nothing has been won here, so the empty clock brings the death screen and the level
        // stays at 3.
        Mode._currentTimeToFinish = 0;

        Until(() => Game.coreUIManager.IsShowingDeathScreen);
        Assert.Equal(3, Game.GameCore.RealLevel);
    }
}
