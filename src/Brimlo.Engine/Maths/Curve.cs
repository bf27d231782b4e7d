namespace Brimlo.Engine.Maths;

/// <summary>A point of a curve. Where a slope is not given, the curve passes smoothly and without overshoot.</summary>
public readonly record struct CurveKey(float Time, float Value, float? InSlope = null, float? OutSlope = null);

/// <summary>A smooth function through keys. Before the first key and after the last it keeps their values.</summary>
public sealed class Curve
{
    readonly CurveKey[] keys;

    /// <exception cref="ArgumentException">There is no key.</exception>
    public Curve(params IEnumerable<CurveKey> keys)
    {
        this.keys = [.. keys.OrderBy(key => key.Time)];
        if (this.keys.Length == 0) throw new ArgumentException("A curve needs a key.");
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>A straight line over the times 0 to 1.</summary>
    public static Curve Linear(float from, float to) => Through((0, from), (1, to));

    /// <summary>Starts and ends at rest, over the times 0 to 1.</summary>
    public static Curve EaseInOut(float from, float to) => new(new CurveKey(0, from, 0, 0), new CurveKey(1, to, 0, 0));

    public static Curve Through(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>A copy with one key replaced.</summary>
    public Curve WithKey(int index, CurveKey key) => new(keys.Select((old, i) => i == index ? key : old));

    public float Evaluate(float time)
    {
        if (!(time > keys[0].Time)) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        int next = 1;
        while (keys[next].Time <= time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float leaving = (from.OutSlope ?? SlopeAt(next - 1)) * span;
        float arriving = (to.InSlope ?? SlopeAt(next)) * span;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + (leaving * rest - arriving * t) * t * rest;
    }

    float SlopeAt(int index)
    {
        if (index == 0) return Chord(0);
        if (index == keys.Length - 1) return Chord(index - 1);
        float before = Chord(index - 1), after = Chord(index);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Chord(int first)
    {
        float span = keys[first + 1].Time - keys[first].Time;
        return span > 0 ? (keys[first + 1].Value - keys[first].Value) / span : 0;
    }
}
