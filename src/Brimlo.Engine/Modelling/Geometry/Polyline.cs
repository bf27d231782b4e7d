using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>
/// A point of a curve with the directions in which the curve arrives and leaves. W is a tube's radius.
/// </summary>
readonly record struct Knot(Vector4 Point, Vector4 In, Vector4 Out)
{
    public bool IsCorner => In != Out;
}

/// <summary>
/// A line through points. Smooth stretches hold many points until <see cref="Knots"/> thins them out.
/// </summary>
sealed class Polyline
{
    const int Samples = 12;
    const float CornerCosine = 0.85f;
    const float SamePlace = 1e-5f;

    public Polyline(IEnumerable<Vector4> points, bool closed)
    {
        foreach (var point in points)
            if (Points.Count == 0 || Vector4.Distance(point, Points[^1]) > SamePlace) Points.Add(point);
        if (Points.Count < 2) throw new FormatException("a path needs at least two different points");
        var meetsItself = Vector4.Distance(Points[0], Points[^1]) <= SamePlace;
        if (meetsItself) Points.RemoveAt(Points.Count - 1);
        Closed = closed || meetsItself;
    }

    public List<Vector4> Points { get; } = [];

    public bool Closed { get; }

    /// <summary>A smooth curve through the points, with a corner at each of <paramref name="corners"/>.</summary>
    public static Polyline Through(IReadOnlyList<Vector4> points, ISet<int> corners, bool closed)
    {
        var count = points.Count;
        var line = new List<Vector4>();
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            var next = (i + 1) % count;
            Vector4 from = points[i], to = points[next], chord = to - from;
            Vector4? start = Heading(i) * chord.Length(), end = Heading(next) * chord.Length();
            // A free end leaves as the mirror image of the other end, which makes the stretch a plain arc.
            Vector4 leave = start ?? Mirrored(end ?? chord, chord), arrive = end ?? Mirrored(leave, chord);
            var steps = start is null && end is null ? 1 : Samples;
            for (var step = 0; step < steps; step++)
                line.Add(Bezier(from, from + leave * 0.36f, to - arrive * 0.36f, to, step / (float)steps));
        }
        if (!closed) line.Add(points[^1]);
        return new Polyline(line, closed);

        Vector4? Heading(int i) => corners.Contains(i) || (!closed && (i == 0 || i == count - 1))
            ? null
            : Unit(Unit(points[(i + 1) % count] - points[i]) + Unit(points[i] - points[(i + count - 1) % count]));

        static Vector4 Mirrored(Vector4 heading, Vector4 chord) =>
            2 * Vector4.Dot(heading, Unit(chord)) * Unit(chord) - heading;
    }

    public static Vector4 Bezier(Vector4 a, Vector4 b, Vector4 c, Vector4 d, float t)
    {
        var s = 1 - t;
        return s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d;
    }

    public Polyline Select(Func<Vector4, Vector4> change) => new(Points.Select(change), Closed);

    /// <summary>Rounds off every corner, starting up to <paramref name="reach"/> before it.</summary>
    public Polyline Rounded(float reach) => reach <= 0 ? this : new(Points.SelectMany((point, i) =>
    {
        if (IsEnd(i) || !KnotAt(i).IsCorner) return [point];
        Vector4 from = Toward(point, -Step(i - 1), reach), to = Toward(point, Step(i), reach);
        return Enumerable.Range(0, Samples + 1).Select(step => Bezier(
            from, Vector4.Lerp(from, point, 0.58f), Vector4.Lerp(to, point, 0.58f), to, step / (float)Samples));
    }), Closed);

    /// <summary>
    /// The fewest points that follow the curve within the tolerance. A closed curve repeats its first.
    /// </summary>
    public List<Knot> Knots(Detail detail)
    {
        var last = Closed ? Points.Count : Points.Count - 1;
        var knots = new List<Knot> { KnotAt(0) };
        for (int from = 0, i = 1; i <= last; i++)
        {
            if (i < last && !MustKeep(i)) continue;
            Refine(from, i);
            from = i;
        }
        return knots;

        void Refine(int from, int to)
        {
            var (worst, error) = (0, 0f);
            Vector4 start = At(from), direction = Unit(At(to) - start);
            for (var i = from + 1; i < to; i++)
            {
                var offset = At(i) - start;
                var distance = (offset - Vector4.Dot(offset, direction) * direction).Length();
                if (distance > error) (worst, error) = (i, distance);
            }
            // However small a loop is, it must not be flattened to a line.
            var turnsBack = error > SamePlace && Vector4.Dot(Unit(Step(from)), Unit(Step(to - 1))) < -0.2f;
            if (error > detail.Tolerance || turnsBack || (worst > 0 && At(from) == At(to)))
            {
                Refine(from, worst);
                Refine(worst, to);
            }
            else
            {
                knots.Add(KnotAt(to));
            }
        }

        // Where a straight stretch meets a bend, its end keeps the stretch's shading flat.
        bool MustKeep(int i) => KnotAt(i).IsCorner
            || (Step(i).Length() / Step(i - 1).Length() is > 5 or < 0.2f
                && MathF.Max(Step(i).Length(), Step(i - 1).Length()) > 8 * detail.Tolerance);
    }

    static Vector4 Unit(Vector4 v) => v == Vector4.Zero ? v : Vector4.Normalize(v);

    static Vector4 Toward(Vector4 point, Vector4 step, float reach) =>
        point + Unit(step) * MathF.Min(reach, step.Length() / 2);

    bool IsEnd(int i) => !Closed && (i == 0 || i == Points.Count - 1);

    Vector4 At(int i) => Points[(i + Points.Count) % Points.Count];

    Vector4 Step(int i) => At(i + 1) - At(i);

    Knot KnotAt(int i)
    {
        Vector4 before = Step(IsEnd(i) && i == 0 ? 0 : i - 1), after = Step(IsEnd(i) && i > 0 ? i - 1 : i);
        return Vector4.Dot(Unit(before), Unit(after)) < CornerCosine
            ? new Knot(At(i), Unit(before), Unit(after))
            : new Knot(At(i), Unit(before + after), Unit(before + after));
    }
}
