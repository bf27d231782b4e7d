/*
 * Translates between compass directions and steps of -1, 0 or 1 on x and y. StepOf is the table
 * the others rest on, and GetDirFromOffset reads it backwards by search. Opposites, quarter turns
 * and borders are worked out as steps, then turned back into a direction. Input without an answer
 * ends in Refuse, which logs and hands back the neutral value.
 */
using static Brimlo.Game.DevTools.Grids.EnumDirection;

namespace Brimlo.Game.DevTools.Grids;

/// <summary>The compass of a grid: North is y + 1, East x + 1. Wrong input is logged and gets a neutral answer.</summary>
public static class Direction
{
    public static IReadOnlyList<EnumDirection> AllDirCardinal { get; } = [North, South, West, East];

    /// <summary>
    /// The order differs from the enum's, so a position in this list is not the direction's number.
    /// </summary>
    public static IReadOnlyList<EnumDirection> AllDir8 { get; } =
        [North, South, West, East, NorthEast, NorthWest, SouthEast, SouthWest];

    /// <summary>The step on the world's level plane, where North is z + 1.</summary>
    public static (int X, int Y, int Z) OffsetFromDir(EnumDirection dir_)
    {
        if (StepOf(dir_) is var (x, y)) return (x, 0, y);
        if (dir_ != None) Log.Error($"[Direction] OffsetFromDir {dir_} not supported");
        return default;
    }

    /// <summary>Steps the coordinates and tells whether they are still inside; a size of 0 or less is no bound.</summary>
    public static bool SetGridIdxFromOriginAndDir(ref int xOrigin_, ref int yOrigin_, EnumDirection dir_, int sizeGridX_, int sizeGridY_)
    {
        // A direction without a step leaves both coordinates as they were.
        if (StepOf(dir_) is not var (x, y)) return Refuse($"SetGridIdxFromOriginAndDir but {dir_} is not cardinal!", false);
        xOrigin_ += x;
        yOrigin_ += y;
        // The coordinates stay moved even when the answer is false.
        return IsInside(xOrigin_, sizeGridX_) && IsInside(yOrigin_, sizeGridY_);

        static bool IsInside(int coordinate, int size) => size <= 0 || (coordinate >= 0 && coordinate < size);
    }

    public static EnumDirection GetDirFromOffset(int xOffset_, int yOffset_)
    {
        // Relies on North to NorthWest being eight consecutive enum values.
        for (var dir = North; dir <= NorthWest; dir++)
        {
            if (StepOf(dir) == (xOffset_, yOffset_)) return dir;
        }
        // A longer offset such as (2, 0) matches no step and is logged, while (0, 0) quietly gives
        // None.
        return (xOffset_, yOffset_) == (0, 0) ? None : Refuse($"GetDirFromOffset ERROR xOffset_: {xOffset_} yOffset_: {yOffset_}", None);
    }

    public static EnumDirection GetOpposite(EnumDirection dir_) =>
        StepOf(dir_) is var (x, y) ? GetDirFromOffset(-x, -y) : Refuse($"GetOpposite ERROR dir_: {dir_}", None);

    public static EnumDirection GetBorderDirForGrid(int xIdx_, int yIdx_, int xGridOrigin_, int xGridEnd_, int yGridOrigin_, int yGridEnd_)
    {
        // In a grid of 0 to 4 both ways, (4, 0) becomes (1, -1), SouthEast, and an inner tile
        // gives None. The ends are last indices, not counts.
        return GetDirFromOffset(Side(xIdx_, xGridOrigin_, xGridEnd_), Side(yIdx_, yGridOrigin_, yGridEnd_));

        // The origin is tested first, so a grid one tile wide answers -1.
        static int Side(int index, int origin, int end) => index == origin ? -1 : index == end ? 1 : 0;
    }

    public static float GetAngleFromRotationDegClockwise(EnumRotation rot_) => rot_ switch
    {
        EnumRotation.Rot90Clockwise => -90,
        EnumRotation.Rot90Counterclockwise => 90,
        EnumRotation.Rot180 => 180,
        _ => Refuse($"GetAngleFromRotationDegClockwise {rot_} not supported", 0),
    };

    /// <summary>
    /// Clockwise turns (x, y) into (y, -x): North (0, 1) becomes (1, 0), East. Diagonals have a
    /// product of 1 or -1, so quarter turns refuse them, while Rot180 takes them.
    /// </summary>
    public static EnumDirection GetDirectionAfterRot(EnumDirection dir_, EnumRotation rot_) => (rot_, StepOf(dir_)) switch
    {
        _ when dir_ == None || rot_ == EnumRotation.None => dir_,
        (EnumRotation.Rot180, _) => GetOpposite(dir_),
        (EnumRotation.Rot90Clockwise, var (x, y)) when x * y == 0 => GetDirFromOffset(y, -x),
        (EnumRotation.Rot90Counterclockwise, var (x, y)) when x * y == 0 => GetDirFromOffset(-y, x),
        _ => Refuse($"GetDirectionAfterRot but {rot_} / {dir_} not supported", None),
    };

    /// <summary>
    /// Runs as it is enumerated, so an error is logged then. NorthEast yields North, then East; a
    /// bad direction yields a single None, not an empty sequence.
    /// </summary>
    public static IEnumerable<EnumDirection> GetDirCardinalFromDir(EnumDirection dir_)
    {
        if (StepOf(dir_) is not var (x, y))
        {
            yield return Refuse($"GetDirCardinalFromDir ERROR dir_: {dir_}", None);
            yield break;
        }
        if (y != 0) yield return GetDirFromOffset(0, y);
        if (x != 0) yield return GetDirFromOffset(x, 0);
    }

    static (int X, int Y)? StepOf(EnumDirection dir) => dir switch
    {
        North => (0, 1),
        South => (0, -1),
        West => (-1, 0),
        East => (1, 0),
        NorthEast => (1, 1),
        SouthEast => (1, -1),
        SouthWest => (-1, -1),
        NorthWest => (-1, 1),
        _ => null,
    };

    static T Refuse<T>(string problem, T neutral)
    {
        Log.Error("[Direction] " + problem);
        return neutral;
    }
}
