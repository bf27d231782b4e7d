namespace Brimlo.Game.Core.Toolkit;

/// <summary>The framework's general operations, one file per topic. This one holds random picks and copies.</summary>
public static partial class Tools
{
    static readonly RunStatic<Random> rng = new();

    // Seeded from the stage's clock, so that a run on a virtual clock repeats.
    static Random Shuffler => rng.Value ??= new Random(WallClock.UtcNow.UtcTicks.GetHashCode());

    /// <exception cref="IndexOutOfRangeException">The list is empty.</exception>
    public static T RandomItem<T>(IReadOnlyList<T> list) => list.Count > 0
        ? list[RandomIdx(list)]
        : throw new IndexOutOfRangeException("Cannot select a random item from an empty list");

    /// <exception cref="IndexOutOfRangeException">The set is empty.</exception>
    public static T RandomItem<T>(HashSet<T> set) => set.Count > 0
        ? set.ElementAt(Rng.Range(0, set.Count))
        : throw new IndexOutOfRangeException("Cannot select a random item from an empty hashset");

    /// <summary>A random index of the list; 0 when it is empty.</summary>
    public static int RandomIdx<T>(IReadOnlyList<T> list) => Rng.Range(0, list.Count);

    public static void Shuffle<T>(IList<T> list)
    {
        Random random = Shuffler;
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>An array of exactly <paramref name="count"/> slots that starts with the sequence.</summary>
    public static T[] ToArray<T>(IEnumerable<T> source, int count)
    {
        var array = new T[count];
        int next = 0;
        foreach (T element in source) array[next++] = element;
        return array;
    }

    /// <summary>The sequence in a list that has room for <paramref name="count"/> elements.</summary>
    public static List<T> ToList<T>(IEnumerable<T> source, int count)
    {
        var list = new List<T>(count);
        list.AddRange(source);
        return list;
    }
}
