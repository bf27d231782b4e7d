namespace Brimlo.Tools.Bench;

static class Medians
{
    /// <summary>The middle of the values, or the upper of the two middle ones.</summary>
    public static T Median<T>(this IEnumerable<T> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
