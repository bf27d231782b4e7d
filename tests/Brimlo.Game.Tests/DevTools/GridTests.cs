/*
 * Checks the compass arithmetic in Direction and the tile grid built on it. Direction turns,
 * splits and offsets directions, and GridOfTiles uses row-by-row indices and links each tile to
 * its eight neighbours. Bad input is logged and answered with a neutral value instead of an
 * exception, so many tests compare the logged errors too; TakeErrors also empties the log between
 * steps.
 */
using System.Numerics;
using Brimlo.Game.DevTools.Grids;
using static Brimlo.Game.DevTools.Grids.EnumDirection;

namespace Brimlo.Game.Tests.DevTools;

public class GridTests : StageTest
{
    /// <summary>
    /// Diagonals can be turned by a half but not by a quarter: the last case yields None and logs
    /// an error. Turning None by a half yields None quietly.
    /// </summary>
    [Theory]
    [InlineData(North, EnumRotation.Rot90Clockwise, East), InlineData(West, EnumRotation.Rot90Counterclockwise, South)]
    [InlineData(NorthEast, EnumRotation.Rot180, SouthWest), InlineData(None, EnumRotation.Rot180, None)]
    [InlineData(NorthEast, EnumRotation.Rot90Clockwise, None, true)]
    public void A_direction_turns_and_only_cardinal_ones_by_a_quarter(EnumDirection from, EnumRotation by, EnumDirection to, bool refused = false)
    {
        Assert.Equal(to, Direction.GetDirectionAfterRot(from, by));
        Assert.Equal(refused, Stage.Log.TakeErrors().Count > 0);
    }

    [Fact]
    public void A_step_off_the_grid_still_moves_and_borders_are_named()
    {
        int x = 0, y = 0;
        // False reports that the cell lies outside, but x and y have been moved all the same, so a
        // caller must check the result before using them as an index.
        Assert.False(Direction.SetGridIdxFromOriginAndDir(ref x, ref y, West, 5, 5));
        Assert.Equal((-1, 0), (x, y));
        Assert.Equal(NorthWest, Direction.GetBorderDirForGrid(0, 4, 0, 0, 0, 4));
        Assert.Equal([South, East], Direction.GetDirCardinalFromDir(SouthEast));
    }

    [Fact]
    public void Cells_and_indices_convert_both_ways_within_the_grid()
    {
        var grid = NewGrid(3, 2);
        Assert.True(grid.GetXYFromIdxInGrid(5, out int x, out int y));
        // With three columns, index 5 is 1 * 3 + 2, so x is 2 and y is 1. The grid is centred on
        // its origin: the tile lies one column of width 2 right of the middle and half a row of
        // height 1 above it.
        Assert.Equal((2, 1, new Vector3(2, 0.5f, 0)), (x, y, grid.allTiles[5].PosLocalCenter));

        Assert.False(grid.GetXYFromIdxInGrid(-1, out _, out _));
        // The answer for a bad cell is 0, which is also the index of a real tile, so only the log
        // tells the two apart.
        Assert.Equal(0, grid.GetIdxInGridFromXY(1, 2));
        Assert.Equal(
            ["[GridOfTiles] GetXYFromIdxInGrid OOR idxInGrid_: -1 x < 0!", "[GridOfTiles] GetIdxInGridFromXY OOR y_: 2 but _nbTilesY: 2"],
            Stage.Log.TakeErrors());
    }

    [Fact]
    public void A_border_leads_into_its_neighbour_nowhere_or_round_onto_the_grid()
    {
        var (grid, western) = (NewGrid(3, 3), NewGrid(3, 3));
        // The fourth slot is the western grid; null in the others means that border leads nowhere.
        grid.SetNeighbours([null, null, null, western]);

        var corner = grid.allTiles[0];
        // South is a null border. The south-west step leaves by two borders at once and wraps
        // round to the opposite corner, tile 8. The link to the western grid is made from both
        // sides, as its tile 2 now leads east into this corner.
        Assert.Null(corner.allTilesNeighbours[(int)South]);
        Assert.Same(grid.allTiles[8], corner.allTilesNeighbours[(int)SouthWest]);
        Assert.Same(corner, western.allTiles[2].allTilesNeighbours[(int)East]);
    }

    [Fact]
    public void Wrong_input_is_logged_under_the_compass_tag_and_answered_neutrally()
    {
        Assert.Equal((1, 0, 1), Direction.OffsetFromDir(NorthEast));
        Assert.Equal((0, 0, 0), Direction.OffsetFromDir(None));
        Assert.Equal(None, Direction.GetDirFromOffset(0, 0));
        // None and a zero offset are valid questions with a neutral answer, so nothing is logged
        // so far.
        Assert.Empty(Stage.Log.TakeErrors());

        int x = 3, y = 4;
        Assert.False(Direction.SetGridIdxFromOriginAndDir(ref x, ref y, None, -1, -1));
        Assert.Equal((3, 4), (x, y));
        Assert.Equal((0, 0, 0), Direction.OffsetFromDir((EnumDirection)42));
        Assert.Equal(None, Direction.GetDirFromOffset(2, 0));
        Assert.Equal(None, Direction.GetOpposite(None));
        Assert.Equal(0, Direction.GetAngleFromRotationDegClockwise(EnumRotation.None));
        Assert.Equal(-90, Direction.GetAngleFromRotationDegClockwise(EnumRotation.Rot90Clockwise));
        // Runs nothing yet: the result is evaluated lazily, so its error is missing from the list
        // taken next and appears only after the comparison below has walked through it.
        var parts = Direction.GetDirCardinalFromDir(None);
        Assert.Equal(
            [
                "[Direction] SetGridIdxFromOriginAndDir but None is not cardinal!", "[Direction] OffsetFromDir 42 not supported",
                "[Direction] GetDirFromOffset ERROR xOffset_: 2 yOffset_: 0", "[Direction] GetOpposite ERROR dir_: None",
                "[Direction] GetAngleFromRotationDegClockwise None not supported",
            ],
            Stage.Log.TakeErrors());

        Assert.Equal([None], parts);
        Assert.Equal(["[Direction] GetDirCardinalFromDir ERROR dir_: None"], Stage.Log.TakeErrors());
    }

    [Fact]
    public void A_negative_tile_count_is_logged_and_leaves_the_grid_as_it_was()
    {
        var grid = NewGrid(2, 2);
        grid.Init<BaseTile>(-1, 3, Vector2.One, createTiles: true);
        Assert.Equal(["[GridOfTiles] Init but nbTilesX: -1 nbTilesY: 3"], Stage.Log.TakeErrors());
        Assert.Equal(4, grid.allTiles.Length);
        // Index 3 is 1 * 2 + 1, which shows that the old width of 2 still applies after the
        // refused Init.
        Assert.Equal(3, grid.GetIdxInGridFromXY(1, 1));
    }

    [Fact]
    public void A_single_tile_with_no_neighbouring_grids_is_its_own_neighbour_all_round()
    {
        var grid = NewGrid(1, 1);
        // An empty list differs from a list of nulls: with no neighbouring grids given, each
        // border wraps onto the grid itself, here back to its single tile.
        grid.SetNeighbours([]);
        var tile = grid.allTiles[0];
        Assert.Null(tile.allTilesNeighbours[(int)None]);
        Assert.All(Direction.AllDir8, direction => Assert.Same(tile, tile.allTilesNeighbours[(int)direction]));
    }

    /// <summary>
    /// Tiles are 2 wide and 1 high, so swapping the two axes would show in the positions.
    /// </summary>
    static GridOfTiles NewGrid(int width, int height)
    {
        var grid = Spawn(new GridOfTiles());
        grid.Init<BaseTile>(width, height, new Vector2(2, 1), createTiles: true);
        return grid;
    }
}
