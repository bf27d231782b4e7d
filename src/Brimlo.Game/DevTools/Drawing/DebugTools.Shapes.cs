/*
 * Draws wire boxes, rectangles, points and colliders as line segments. Boxes go through Box, which
 * takes its pen from the caller: DebugLines.Add for DrawCube, DebugLines.AddAlways for the GL
 * methods, which use only the tint of their material. DrawCollider picks a shape by what the
 * collider holds and passes boxes on to DrawCube.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.DevTools.Drawing;

public static partial class DebugTools
{
    // Corners by the axes that take their maximum (x 1, y 2, z 4): the bottom square, the uprights, the top square.
    static readonly (int From, int To)[] BoxEdges =
        [(0, 1), (1, 5), (5, 4), (4, 0), (0, 2), (1, 3), (5, 7), (4, 6), (2, 3), (3, 7), (7, 6), (6, 2)];

    static readonly Vector3[] PointTips =
        [Vector3.UnitY, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>
    /// Lets Box and Arrow share their geometry between DebugLines.Add and DebugLines.AddAlways.
    /// </summary>
    delegate void Pen(Vector3 from, Vector3 to, Color color);

    public static void DrawCube(Vector3 pos, Color col, Vector3 scale) => Box(new Bounds(pos, scale), col, DebugLines.Add);

    /// <summary>Unlike <see cref="DrawCube"/>, this takes the box's least corner.</summary>
    public static void DrawCubeGL(Vector3 pos, Material mat, Vector3 scale) => DrawBoundsGL(Bounds.Between(pos, pos + scale), mat);

    public static void DrawBoundsGL(Bounds bound, Material mat) => Box(bound, mat.Tint, DebugLines.AddAlways);

    public static void DrawRect(Vector3 pos, Color col, Vector3 scale)
    {
        var half = scale / 2;
        // The corners go around the outline, so that neighbours in the list share a side. A scale
        // of (4, 2, 0) gives (2, 1), (-2, 1), (-2, -1) and (2, -1).
        ReadOnlySpan<Vector3> corners = [half, half with { X = -half.X }, new(-half.X, -half.Y, half.Z), half with { Y = -half.Y }];
        // The remainder closes the loop by joining corner 3 to corner 0.
        for (int i = 0; i < corners.Length; i++) DebugLines.Add(pos + corners[i], pos + corners[(i + 1) % corners.Length], col);
    }

    public static void DrawRect(Rect rect, Color col) => DrawRect(new Vector3(rect.Center, 0), col, new Vector3(rect.Size, 0));

    /// <summary>An octahedron with its three axes.</summary>
    public static void DrawPoint(Vector3 pos, Color col, float scale)
    {
        for (int from = 0; from < PointTips.Length; from++)
        {
            // Starting after from joins each pair of tips once: 15 lines, 12 of them edges and 3
            // the axes between opposite tips.
            for (int to = from + 1; to < PointTips.Length; to++)
                DebugLines.Add(pos + PointTips[from] * scale, pos + PointTips[to] * scale, col);
        }
    }

    public static void PointForGizmo(Vector3 pos, Color col, float scale) => DrawPoint(pos, DebugLines.Color = col, scale);

    public static void DrawCollider(Collider? collider, Color col)
    {
        DebugLines.Color = col;
        switch (collider)
        {
            case { Shape: { BoxSize: { } size } shape, Node: var node }:
                DrawCube(node.Position + shape.Centre, col, size * node.LocalScale);
                break;
            case { Shape: { SphereRadius: { } radius } shape, Node: var node }:
                DebugLines.AddSphere(node.Position + shape.Centre, node.LocalScale.X * radius, col);
                break;
            // A null collider also lands here, and is logged rather than thrown on.
            default:
                Log.Info($"[DebugTool] ERROR DrawCollider, collider: {collider} type: {collider?.GetType().Name} not supported");
                break;
        }
    }

    static void Box(Bounds box, Color color, Pen pen)
    {
        foreach (var (from, to) in BoxEdges) pen(Corner(from), Corner(to), color);

        // Each bit of the index picks the minimum or maximum on one axis. Index 5 is binary 101,
        // so a box from (0, 0, 0) of size (2, 3, 4) gives (2, 0, 4).
        Vector3 Corner(int axes) => box.Min + box.Size * new Vector3(axes & 1, axes >> 1 & 1, axes >> 2);
    }
}
