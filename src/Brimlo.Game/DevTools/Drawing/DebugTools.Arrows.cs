/*
 * Draws arrows out of three line segments, a shaft and two barbs, for single directions or for the
 * axes of a node. The public methods settle the axis the head opens around, the colour and the
 * pen, and all of them end in Arrow, directly or through one another. The gizmo ones work with
 * DebugLines.Color, and the overload that takes a colour also leaves it set there.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.DevTools.Drawing;

public static partial class DebugTools
{
    const float HeadLength = 0.25f;
    const float HeadAngle = 20;

    /// <summary>An arrow whose head lies in the world's x-y plane.</summary>
    public static void ArrowForGizmo(Vector3 pos, Vector3 direction, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        Arrow(pos, direction, Vector3.UnitZ, arrowHeadLength, arrowHeadAngle, DebugLines.Color, DebugLines.Add);

    public static void ArrowForGizmoXZ(Vector3 pos, Vector3 direction, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        Arrow(pos, direction, Vector3.UnitY, arrowHeadLength, arrowHeadAngle, DebugLines.Color, DebugLines.Add);

    /// <summary>
    /// The assignment passes the colour on and also stores it, so a later gizmo arrow without a
    /// colour starts from this one.
    /// </summary>
    public static void ArrowForGizmo(
        Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        Arrow(pos, direction, OwnUp(direction), arrowHeadLength, arrowHeadAngle, DebugLines.Color = color, DebugLines.Add);

    public static void ArrowForDebug(Vector3 pos, Vector3 direction, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        ArrowForDebug(pos, direction, Color.White, arrowHeadLength, arrowHeadAngle);

    public static void ArrowForDebug(
        Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle)
    {
        // A zero direction gives OwnUp nothing to look along and Barb nothing to normalise, so no
        // line is drawn for it.
        if (direction != Vector3.Zero) Arrow(pos, direction, OwnUp(direction), arrowHeadLength, arrowHeadAngle, color, DebugLines.Add);
    }

    public static void ArrowGL(
        Vector3 pos, Vector3 direction, Material mat, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        Arrow(pos, direction, OwnUp(direction), arrowHeadLength, arrowHeadAngle, mat.Tint, DebugLines.AddAlways);

    public static void TransformGizmo(Node transform, float size = 1, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle)
    {
        // Size scales the shafts only; heads keep arrowHeadLength. DebugLines.Color ends up blue,
        // from the last axis.
        foreach (var (axis, color) in AxesOf(transform))
            ArrowForGizmo(transform.Position, axis * size, color, arrowHeadLength, arrowHeadAngle);
    }

    public static void TransformDebug(Node transform, float size = 1, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle)
    {
        foreach (var (axis, color) in AxesOf(transform))
            ArrowForDebug(transform.Position, axis * size, color, arrowHeadLength, arrowHeadAngle);
    }

    static (Vector3 Axis, Color Color)[] AxesOf(Node node) =>
        [(node.Right, new Color(1, 0, 0)), (node.Up, new Color(0, 1, 0)), (node.Forward, new Color(0, 0, 1))];

    /// <summary>Up, for someone who looks along the arrow.</summary>
    static Vector3 OwnUp(Vector3 direction) => Vector3.Transform(Vector3.UnitY, Rotations.Looking(direction, Vector3.UnitY));

    static void Arrow(Vector3 pos, Vector3 direction, Vector3 headAxis, float headLength, float headAngle, Color color, Pen pen)
    {
        var tip = pos + direction;
        pen(pos, tip, color);
        pen(tip, tip + Barb(180 + headAngle), color);
        pen(tip, tip + Barb(180 - headAngle), color);

        // Turning the direction by about half a circle points each barb back from the tip, and
        // normalising makes its length independent of the shaft's. With direction (0, 2, 0),
        // headAxis Z and the default head, the barbs end about 0.235 below the tip and 0.086 to
        // either side.
        Vector3 Barb(float degrees) => Vector3.Transform(direction, Rotations.About(headAxis, degrees)).Normalized() * headLength;
    }
}
