/*
 * Sorts its stops by time once, then finds a colour by blending the first neighbouring pair whose
 * later stop is still ahead.
 */
namespace Brimlo.Engine.Maths;

/// <summary>A colour that changes evenly between stops.</summary>
public sealed class Gradient
{
    readonly (float Time, Color Color)[] stops;

    /// <exception cref="ArgumentException">There is no stop.</exception>
    public Gradient(params IEnumerable<(float Time, Color Color)> stops)
    {
        this.stops = [.. stops.OrderBy(stop => stop.Time)];
        if (this.stops.Length == 0) throw new ArgumentException("A gradient needs a stop.");
    }

    public Color Evaluate(float time)
    {
        // Two stops at 0.5 make a hard edge: at exactly 0.5 the second one's colour already holds.
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time) return Color.Lerp(from.Color, to.Color, MathX.InverseLerp(from.Time, to.Time, time));
        }
        return stops[^1].Color;
    }
}
