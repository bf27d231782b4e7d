/*
 * Moves the ball by the stick each frame, feeds its position to the trail recorder, finds the tile
 * beneath it and then rebuilds both meshes. The order matters: the drawing methods read the
 * Current tile and the trail that the same frame has just updated. OnFirstRun sizes the mesh
 * buffers and the recorded length beforehand, so the grid must already have its tiles by then.
 */
using Brimlo.Game.DevTools.Controllers;
using Brimlo.Game.DevTools.Grids;
using Brimlo.Game.DevTools.Meshes;
using Brimlo.Game.DevTools.Recorders;

namespace Brimlo.Game.DevTools.Samples.Modules;

/// <summary>
/// Joins the kit's spare modules: the joystick rolls a ball over a tile grid, the trail recorder follows it, and two
/// generated meshes show the tiles (the one under the ball and its neighbours lit) and a ribbon along the trail.
/// </summary>
public sealed class KitDemo : Component
{
    const float Speed = 6;
    const float RibbonStep = 0.3f;
    const float RibbonWidth = 0.5f;
    const float TileDepth = 0.2f;
    const int RibbonSegments = 40;
    static readonly Color TileLight = Color.Hex(0xFFF6E3), TileDark = Color.Hex(0xEBD0A2), Lit = Color.Hex(0xFFBC24), Under = Color.Hex(0x4CC522);
    static readonly Color RibbonColor = Color.Hex(0x9750F0);

    public required VirtualJoystick Stick { get; init; }
    public required GridOfTiles Grid { get; init; }
    public required PastRecorder Trail { get; init; }
    public required Node Ball { get; init; }
    public required SingleMeshGenerator Tiles { get; init; }
    public required SingleMeshGenerator Ribbon { get; init; }
    public required Vector2 TileCount { get; init; }
    public required Vector2 TileSize { get; init; }

    /// <summary>The tile under the ball.</summary>
    public BaseTile? Current { get; private set; }

    protected override void OnFirstRun()
    {
        // Twelve triangles for each tile, two for each face of a box: 18 tiles reserve 216.
        Tiles.SetupWithPredictedTriangles(Grid.allTiles.Length * 12);
        Ribbon.SetupWithPredictedTriangles(RibbonSegments * 2);
        // The recorder is asked for as much path as the ribbon can show: 0.3 * 40 = 12 units.
        Trail.StartRecordPositions(RibbonStep * RibbonSegments);
        Trail.GeneratePositionsAfterTeleport(Ball.Position);
    }

    protected override void OnFrame()
    {
        var move = Stick.InputDirection * Speed * Time.Delta;
        // The 0.01 inset keeps the index below in range. With 6 columns of 1.6, x stops at 4.79
        // and (4.79 + 4.8) / 1.6 floors to 5; at 4.8 it would give 6, one past the last column.
        var half = TileCount * TileSize / 2 - new Vector2(0.01f);
        var centre = Grid.Node.Position;
        var at = Ball.Position + new Vector3(move.X, 0, move.Y);
        Ball.Position = new Vector3(Math.Clamp(at.X, centre.X - half.X, centre.X + half.X), at.Y, Math.Clamp(at.Z, centre.Z - half.Y, centre.Z + half.Y));
        // The trail is recorded 0.02 above the tiles' tops and not at the ball's height, so the
        // ribbon lies on the tiles without flickering into them.
        Trail.UpdateNewPosition(Ball.Position with { Y = centre.Y + TileDepth + 0.02f });

        // Shifting by half the grid's width measures from its left edge; this takes the node as
        // the grid's centre, with columns along world X and rows along world Z.
        int x = (int)MathF.Floor((Ball.Position.X - centre.X + TileCount.X * TileSize.X / 2) / TileSize.X);
        int y = (int)MathF.Floor((Ball.Position.Z - centre.Z + TileCount.Y * TileSize.Y / 2) / TileSize.Y);
        Current = Grid.allTiles[Grid.GetIdxInGridFromXY(x, y)];
        DrawTiles();
        DrawRibbon();
    }

    void DrawTiles()
    {
        foreach (var tile in Grid.allTiles)
        {
            bool isNeighbour = Current is not null && Array.IndexOf(Current.allTilesNeighbours, tile) > 0;
            Grid.GetXYFromIdxInGrid(tile.idxInGrid, out int x, out int y);
            // The first match wins: the ball's tile, then a lit neighbour, then a checkerboard by
            // the parity of x + y, where (0, 0) is light and (1, 0) dark.
            var color = tile == Current ? Under : isNeighbour ? Lit : (x + y) % 2 == 0 ? TileLight : TileDark;
            var c = tile.PosWorldCenter + Vector3.UnitY * TileDepth;
            // Taking 0.04 off each side leaves a gap of 0.08 between adjoining tiles.
            var (w, h) = (tile.Size.X / 2 - 0.04f, tile.Size.Y / 2 - 0.04f);
            // The corners run round the tile in one direction; another order would cross the quad
            // or turn its face away.
            Tiles.addQuadWithDepth(
                Corner(c + new Vector3(-w, 0, -h), color), Corner(c + new Vector3(-w, 0, h), color),
                Corner(c + new Vector3(w, 0, h), color), Corner(c + new Vector3(w, 0, -h), color), TileDepth, Vector2.One);
        }
        Tiles.FinalizeMesh(null, isStatic: false);
    }

    // Fixed buffers keep what an earlier, longer trail wrote, so the unused end is filled with empty triangles.
    void DrawRibbon()
    {
        var lines = new List<LineElement>();
        var previous = Trail.GetPosAtDist(0, Ball.Position);
        // Starting above 0 and stopping short of DistPast keeps each width positive and avoids a
        // division by zero: a trail shorter than one step gives no lines.
        for (float d = RibbonStep; d < Trail.DistPast && lines.Count < RibbonSegments; d += RibbonStep)
        {
            var next = Trail.GetPosAtDist(d, previous);
            // The width tapers towards the tail: with 2 units of trail, d = 0.3 gives 0.425 and d
            // = 1.8 gives 0.05.
            lines.Add(new LineElement(next, previous, RibbonWidth * (1 - d / Trail.DistPast), RibbonColor));
            previous = next;
        }
        // Collected from the ball backwards, with each element running from older to newer point;
        // reversed, they form one chain from tail to ball.
        lines.Reverse();
        Ribbon.DrawLine(lines, 1);
        // Two triangles per missing segment, matching the count reserved at the start: 6 lines
        // leave 34 rounds, or 68 empty triangles.
        for (int i = lines.Count; i < RibbonSegments; i++)
        {
            Ribbon.addTriangle(default, default, default);
            Ribbon.addTriangle(default, default, default);
        }
        Ribbon.FinalizeMesh(null, isStatic: false);
    }

    static VertexInfo Corner(Vector3 position, Color color) => new(position, Vector3.UnitY, Vector3.UnitX, color, Vector2.Zero);
}
