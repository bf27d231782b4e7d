using System.Numerics;
using Brimlo.Engine.Scenes;

namespace Brimlo.Game.Core.Toolkit;

// Texts for log lines. A negative maxShow means no limit.
public static partial class Tools
{
    const string MissingElement = "nullElement";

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

    static string Describe<T>(IReadOnlyList<T> list, Func<T, string?> textOf, bool onePerLine, int maxShow)
    {
        int shown = maxShow < 0 ? list.Count : Math.Min(maxShow, list.Count);
        if (shown == 0) return "Empty";

        string header = onePerLine ? $"#{shown}\n" : "";
        if (shown < list.Count) header += $"Showing {shown} / {list.Count}\n";
        string separator = onePerLine ? "\n" : ", ";
        return header + string.Concat(list.Take(shown).Select(item => (textOf(item) ?? MissingElement) + separator));
    }
}
