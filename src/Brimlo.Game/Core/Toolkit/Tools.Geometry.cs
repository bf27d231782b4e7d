using Brimlo.Engine.Physics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Toolkit;

public static partial class Tools
{
    /// <summary>Whether a point of the world lies in a box or sphere collider, its surface included.</summary>
    /// <exception cref="ArgumentException">The collider has another shape.</exception>
    public static bool IsInside(Vector3 point, Collider collider) => collider.Shape switch
    {
        { BoxSize: { } size } => IsWithin(FromCentre(point, collider), size / 2),
        { SphereRadius: { } radius } => FromCentre(point, collider).LengthSquared() <= radius * radius,
        _ => throw new ArgumentException("The collider is neither a box nor a sphere.", nameof(collider)),
    };

    /// <summary>
    /// Whether a point of the world lies in a cube round the box's centre, whatever the box's own size.
    /// </summary>
    public static bool IsInsideUniform(Vector3 point, Collider box, float sizeHalf) =>
        IsWithin(FromCentre(point, box), new Vector3(sizeHalf));

    /// <summary>Points along a path, a step apart, relative to its node's position.</summary>
    /// <param name="useFixedDistBetweenPoints">Spreads them evenly between the first and the last.</param>
    public static List<Vector3> DiscretizeBezierCurve(
        BezierPath spline, float distBezierDiscretize, bool useFixedDistBetweenPoints)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(distBezierDiscretize);
        List<Vector3> points = [];
        for (int step = 0; step * distBezierDiscretize <= spline.Length; step++)
            points.Add(spline.WorldPointAt(step * distBezierDiscretize) - spline.Node.Position);
        if (!useFixedDistBetweenPoints || points.Count <= 2) return points;

        var line = new Polyline(points);
        int pieces = points.Count - 1;
        return [.. Enumerable.Range(0, pieces).Select(i => line.PointAt(line.Length * i / pieces)), points[^1]];
    }

    public static Vector3 GetMinWorldCorner(Element rect) => WorldCorner(rect, rect.Rect.Min);

    public static Vector3 GetMaxWorldCorner(Element rect) => WorldCorner(rect, rect.Rect.Max);

    public static Vector3 GetCenterInWorldCorner(Element rect) =>
        (GetMinWorldCorner(rect) + GetMaxWorldCorner(rect)) / 2;

    public static Vector2 ToV2(Vector3 v3) => v3.AsVector2();

    public static Canvas? CanvasParent(Node node) => node.GetAbove<Canvas>();

    public static Canvas? CanvasParent(Element rect) => CanvasParent(rect.Node);

    /// <summary>What finds the elements under the pointer for this node. Every canvas does that for its own.</summary>
    public static Canvas? GraphicRaycasterParent(Node node) => CanvasParent(node);

    /// <inheritdoc cref="GraphicRaycasterParent(Node)"/>
    public static Canvas? GraphicRaycasterParent(Element rect) => CanvasParent(rect);

    static Vector3 WorldCorner(Element rect, Vector2 corner) => rect.Node.ToWorld(new Vector3(corner, 0));

    // A collider is measured in world units, so its node's scale is left out.
    static Vector3 FromCentre(Vector3 point, Collider collider) =>
        Vector3.Transform(point - collider.Node.Position, Quaternion.Conjugate(collider.Node.Rotation))
        - collider.Shape.Centre;

    static bool IsWithin(Vector3 point, Vector3 halfSize) => Vector3.LessThanOrEqualAll(Vector3.Abs(point), halfSize);
}
