/*
 * Lays out tiles row by row in one array and links them to their neighbours, across borders too.
 * Init comes first, since it sets the counts, the corner and the tiles that the other methods
 * read. SetNeighbours then steps from each tile through Direction, wraps the coordinates at the
 * edges and looks up the tile in this grid or a linked one. Linked grids must therefore have their
 * tiles before it runs.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.DevTools.Drawing;

namespace Brimlo.Game.DevTools.Grids;

/// <summary>A rectangle of equal tiles, centred on its node in the node's x-y plane.</summary>
public class GridOfTiles : Component, IDebugDrawable
{
    /// <summary>
    /// Direction takes a size of 0 or less as no bound.
    /// </summary>
    const int Unbounded = -1;
    static readonly Color OutlineColor = new(1, 0, 0, 0.8f);

    int _nbTilesX;
    int _nbTilesY;
    Vector2 _sizeTile;
    Vector3 _posBotLeftLocal;
    /// <summary>
    /// Indexed by the number of the EnumDirection.
    /// </summary>
    GridOfTiles?[] _allNeighboursGridPerDir = [];

    public BaseTile[] allTiles { get; private set; } = [];

    /// <summary>Where the node stood when the tiles were laid out.</summary>
    public Vector3 PosCenterWorld { get; private set; }

    Vector3 Size => new(_nbTilesX * _sizeTile.X, _nbTilesY * _sizeTile.Y, 0);

    /// <remarks>The tiles are made whatever <paramref name="createTiles"/> says: every other operation needs them.</remarks>
    public void Init<T>(int nbTilesX, int nbTilesY, Vector2 sizeTile, bool createTiles) where T : BaseTile, new()
    {
        // Zero is accepted and gives an empty grid; a negative count leaves the former layout in
        // place.
        if (nbTilesX < 0 || nbTilesY < 0)
        {
            Log.Error($"[GridOfTiles] Init but nbTilesX: {nbTilesX} nbTilesY: {nbTilesY}");
            return;
        }
        (_nbTilesX, _nbTilesY, _sizeTile) = (nbTilesX, nbTilesY, sizeTile);
        PosCenterWorld = Node.Position;
        // Needs the counts and tile size set above, and must precede the loop, which places tiles
        // from it. For 4 by 2 tiles of size 1 the corner is (-2, -1) and the first tile's centre
        // (-1.5, -0.5).
        _posBotLeftLocal = -Size / 2;
        allTiles = new BaseTile[nbTilesX * nbTilesY];
        foreach (var (x, y) in Cells())
        {
            int index = GetIdxInGridFromXY(x, y);
            var tile = new T();
            tile.Init(this, GetPosLocalOfTile(x, y), sizeTile, index);
            allTiles[index] = tile;
        }
    }

    /// <summary>
    /// Links every tile to its eight neighbours, both ways. A border leads into the grid given for its direction, nowhere
    /// when that entry is empty, and round onto this grid when the array has no such entry.
    /// </summary>
    public void SetNeighbours(GridOfTiles?[] allNeighboursGridPerDir)
    {
        // Copied, so later changes to the caller's array have no effect here.
        _allNeighboursGridPerDir = [.. allNeighboursGridPerDir];
        foreach (var (x, y) in Cells())
        {
            var tile = allTiles[GetIdxInGridFromXY(x, y)];
            foreach (var direction in Direction.AllDir8)
            {
                // Without a neighbour the slot keeps what it held; a second call does not clear
                // old links.
                if (FindNeighbour(x, y, direction) is not { } neighbour) continue;
                tile.allTilesNeighbours[(int)direction] = neighbour;
                // Writes into the neighbour's tile, which may belong to another grid.
                neighbour.allTilesNeighbours[(int)Direction.GetOpposite(direction)] = tile;
            }
        }
    }

    /// <summary>
    /// Row by row: in a grid 5 wide, (3, 2) is 3 + 2 * 5 = 13. Coordinates out of range are logged
    /// and give 0, which is also the index of (0, 0).
    /// </summary>
    public int GetIdxInGridFromXY(int x_, int y_)
    {
        string? problem = x_ < 0 ? $"x_: {x_}"
            : x_ >= _nbTilesX ? $"x_: {x_} but _nbTilesX: {_nbTilesX}"
            : y_ < 0 ? $"y_: {y_}"
            : y_ >= _nbTilesY ? $"y_: {y_} but _nbTilesY: {_nbTilesY}"
            : null;
        if (problem is null) return x_ + y_ * _nbTilesX;
        Log.Error("[GridOfTiles] GetIdxInGridFromXY OOR " + problem);
        return 0;
    }

    public bool GetXYFromIdxInGrid(int idxInGrid_, out int x, out int y)
    {
        // The test avoids dividing by zero. Division truncates toward zero, so index -1 in a grid
        // 5 wide gives y 0 and x -1, which the x test catches.
        y = _nbTilesX == 0 ? 0 : idxInGrid_ / _nbTilesX;
        x = idxInGrid_ - y * _nbTilesX;
        string? problem = y < 0 ? "y < 0!"
            : y >= _nbTilesY ? "y >= _nbTilesY!"
            : x < 0 ? "x < 0!"
            : x >= _nbTilesX ? "x >= _nbTilesX!"
            : null;
        if (problem is null) return true;
        Log.Error($"[GridOfTiles] GetXYFromIdxInGrid OOR idxInGrid_: {idxInGrid_} {problem}");
        x = y = 0;
        return false;
    }

    public Vector3 GetPosLocalOfTile(int x_, int y_) =>
        _posBotLeftLocal + new Vector3((x_ + 0.5f) * _sizeTile.X, (y_ + 0.5f) * _sizeTile.Y, 0);

    public Vector3 GetPosWorldOfTile(int x_, int y_) => Node.ToWorld(GetPosLocalOfTile(x_, y_));

    public void DoGizmo(bool isSelected_)
    {
        DebugLines.Frame = Node.Matrix;
        DebugTools.DrawRect(Vector3.Zero, OutlineColor, Size);
        foreach (var tile in allTiles) tile.DoGizmo(isSelected_);
    }

    BaseTile? FindNeighbour(int x, int y, EnumDirection direction)
    {
        // The answer is not needed, because Wrap finds out which edges were crossed.
        Direction.SetGridIdxFromOriginAndDir(ref x, ref y, direction, Unbounded, Unbounded);
        // In a 4 by 4 grid, NorthEast from (3, 1) reaches (4, 2). Wrap makes that (0, 2) with
        // sides (1, 0), so the tile is looked up in the East grid, not the NorthEast one.
        int border = (int)Direction.GetDirFromOffset(Wrap(ref x, _nbTilesX), Wrap(ref y, _nbTilesY));
        bool staysHere = border == (int)EnumDirection.None || border >= _allNeighboursGridPerDir.Length;
        var grid = staysHere ? this : _allNeighboursGridPerDir[border];
        // The coordinates were wrapped by this grid's size, so edges meet properly when both grids
        // have equal counts.
        return grid is { IsGone: false } ? grid.allTiles[grid.GetIdxInGridFromXY(x, y)] : null;
    }

    /// <returns>The side that the coordinate had left by: -1, 0 or 1.</returns>
    static int Wrap(ref int coordinate, int size)
    {
        // One shift is enough because the coordinate moved by one step: -1 in a size of 4 becomes
        // 3.
        int side = coordinate < 0 ? -1 : coordinate >= size ? 1 : 0;
        coordinate -= side * size;
        return side;
    }

    IEnumerable<(int X, int Y)> Cells() =>
        from x in Enumerable.Range(0, _nbTilesX) from y in Enumerable.Range(0, _nbTilesY) select (x, y);
}
