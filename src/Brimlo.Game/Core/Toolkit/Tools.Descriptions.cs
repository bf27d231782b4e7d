/*
 * Builds log texts for collections, vectors, bodies and layout elements. The list overloads each
 * pass Describe a function that turns one item into text, and Describe adds the header, the limit
 * and the separators. Sets and dictionaries are first copied to a list, so they follow their own
 * enumeration order.
 */
using Brimlo.Engine.Physics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Toolkit;

// Texts for log lines. A negative maxShow means no limit.
public static partial class Tools
{
    const string MissingElement = "nullElement";

    /// <summary>
    /// A component that is gone is described like a null one, which avoids reading its node.
    /// </summary>
    public static string GetShortInfo(
        IReadOnlyList<Component?> list, bool doNewLineEachElement = true, int maxShow = -1) =>
        Describe(list, item => item is { IsGone: false } ? item.Node.Name : null, doNewLineEachElement, maxShow);

    public static string GetFullInfo<T>(IReadOnlyList<T> list, bool doNewLineEachElement = true, int maxShow = -1) =>
        Describe(list, item => item?.ToString(), doNewLineEachElement, maxShow);

    public static string GetFullInfo<T>(HashSet<T> hashSet, bool doNewLineEachElement = true, int maxShow = -1) =>
        GetFullInfo(hashSet.ToList(), doNewLineEachElement, maxShow);

    public static string GetFullInfo<TKey, TValue>(
        Dictionary<TKey, TValue> dictionary, bool doNewLineEachElement = true) where TKey : notnull =>
        GetFullInfo(dictionary.ToList(), doNewLineEachElement);

    public static string GetFullInfoWithRandomChance<T>(IReadOnlyList<T> list, bool doNewLineEachElement = true)
        where T : IRandomizable? =>
        Describe(list, item => item is null ? null : $"{item}({item.RandomChance})", doNewLineEachElement, -1);

    public static string GetFullInfo(Vector3 v3) => $"v3[{v3.X}, {v3.Y}, {v3.Z}]";

    public static string GetFullInfo(Vector2 v2) => $"v2[{v2.X}, {v2.Y}]";

    public static string GetFullIinfos(Body? body)
    {
        if (body is null) return "[NoRigidbody]";

        // Inactive colliders are searched too, so a switched-off body still reports its shape.
        Collider? collider = body.Node.GetBelow<Collider>(includeInactive: true);
        // Without a collider the body's own position stands in for the centre.
        Vector3 centreOfMass = collider?.Bounds.Center ?? body.Position;
        return $"[Rigidbody: Kinematic: {body.IsKinematic} collider: {collider} detectionMode: Discrete "
            + $"detectCollisions: {collider?.IsRunning == true} interpolation: Interpolate mass: {body.Mass} "
            + $"worldPoint: {centreOfMass} IsSleeping: {body.IsAsleep} velocity: {body.Velocity} "
            + $"useGravity: {body.UsesGravity} solver: {PhysicsWorld.Current.SolverIterations} drag: {body.Drag} "
            + $"contraints: {body.Locks}]";
    }

    public static string GetFullInfo(Element rect)
    {
        var (min, max) = (rect.Rect.Min, rect.Rect.Max);
        Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        // Position is where the pivot lies, so stepping back by the pivot's share of the size
        // gives the lower corner. Position (10, 0), size (100, 40) and pivot (0.5, 0.5) give
        // offsets (-40, -20) and (60, 20).
        Vector2 offsetMin = rect.Position - rect.Size * rect.Pivot;
        return $"[RectTransform] {rect.Node.Name} rect: {rect.Rect} "
            + $"WorldCorners: {string.Join(", ", corners.Select(corner => WorldCorner(rect, corner)))} "
            + $"anchor: {rect.AnchorMin} / {rect.AnchorMax} offset: {offsetMin} / {offsetMin + rect.Size} "
            + $"size: {rect.Size} anchoredPos: {rect.Position} path: {GetPath(rect.Node)}";
    }

    /// <summary>
    /// For items a, b and c with onePerLine and maxShow 2, the text is "#2", "Showing 2 / 3", "a"
    /// and "b", each on its own line. A null from textOf becomes MissingElement, so a missing item
    /// still takes its place in the count.
    /// </summary>
    static string Describe<T>(IReadOnlyList<T> list, Func<T, string?> textOf, bool onePerLine, int maxShow)
    {
        int shown = maxShow < 0 ? list.Count : Math.Min(maxShow, list.Count);
        if (shown == 0) return "Empty";

        string header = onePerLine ? $"#{shown}\n" : "";
        if (shown < list.Count) header += $"Showing {shown} / {list.Count}\n";
        string separator = onePerLine ? "\n" : ", ";
        // The separator follows the last item as well, so a text on one line ends with ", ".
        return header + string.Concat(list.Take(shown).Select(item => (textOf(item) ?? MissingElement) + separator));
    }
}
