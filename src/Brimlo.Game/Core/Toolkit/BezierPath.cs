/*
 * Flattens cubic curves into straight chords once, in the constructor, and answers every later
 * distance query from those chords. Polyline measures in the node's own space and WorldPointAt
 * converts only the resulting point, so Length and the distances ignore the node's scale.
 */
namespace Brimlo.Game.Core.Toolkit;

/// <summary>A chain of cubic Bézier curves in its node's space, walked by distance.</summary>
public sealed class BezierPath : Component
{
    const int ChordsPerCurve = 32;

    readonly Polyline line;

    /// <param name="points">The start, then two handles and an end for each curve.</param>
    public BezierPath(params Vector3[] points)
    {
        // Neighbouring curves share an end point, so n curves need 3n + 1 points: 4, 7, 10.
        if (points.Length < 4 || points.Length % 3 != 1)
            throw new ArgumentException("A path needs a start and three more points for each curve.", nameof(points));

        List<Vector3> corners = [points[0]];
        for (int start = 0; start + 3 < points.Length; start += 3)
        {
            // Chord 0 is skipped because that corner is already in the list. Two curves give 1 + 2
            // * 32 = 65 corners.
            for (int chord = 1; chord <= ChordsPerCurve; chord++)
                corners.Add(Evaluate(points.AsSpan(start, 4), chord / (float)ChordsPerCurve));
        }

        line = new Polyline(corners);
    }

    public float Length => line.Length;

    public Vector3 WorldPointAt(float distance) => Node.ToWorld(line.PointAt(distance));

    static Vector3 Evaluate(ReadOnlySpan<Vector3> p, float t)
    {
        float s = 1 - t;
        return s * s * s * p[0] + 3 * s * t * (s * p[1] + t * p[2]) + t * t * t * p[3];
    }
}

/// <summary>Straight pieces through points, walked by distance.</summary>
sealed class Polyline(List<Vector3> points)
{
    public float Length { get; } = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    public Vector3 PointAt(float distance)
    {
        for (int i = 1; i < points.Count; i++)
        {
            float piece = Vector3.Distance(points[i - 1], points[i]);
            // With pieces 2 and 3 long, distance 4 leaves 2 after the first and lands 2/3 along
            // the second. The strict comparison also passes over pieces of zero length, so nothing
            // is divided by zero.
            if (distance < piece) return MathX.Lerp(points[i - 1], points[i], distance / piece);
            distance -= piece;
        }

        return points[^1];
    }
}
