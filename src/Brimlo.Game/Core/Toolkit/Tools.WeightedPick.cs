/*
 * Takes one draw and walks the list, adding each element's share of the weight sum until the
 * running total passes the draw.
 */
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Core.Toolkit;

public static partial class Tools
{
    /// <summary>Picks an element by weight with the game's seeded generator; none when nothing can be picked.</summary>
    public static T? RandomElementSmart<T>(IReadOnlyList<T> list) where T : IRandomizable
    {
        if (list.Count == 0)
        {
            Log.Error("[Tools] RandomElementSmart but list is empty... :(");
            return default;
        }

        // Drawn only for a list with elements, so an empty one leaves the seeded sequence where it
        // was.
        float random01 = CoreGameManager.Instance.RandomNext;
        float sum = list.Sum(element => element.RandomChance);
        if (sum <= 0)
        {
            Log.Error($"[Tools] RandomElementSmart but sumAllFactors={sum} need fix! list: {Weights()}");
            return default;
        }

        // Weights 1 and 3 give the bounds 0.25 and 1: a draw of 0.2 picks the first, 0.25 the
        // second.
        float reached = 0;
        foreach (T element in list)
        {
            if (element.RandomChance < 0)
            {
                Log.Error("[Tools] RandomElementSmart but element RandomChance is negative! "
                    + $"element: {element} list: {Weights()}");
            }

            if (element.RandomChance <= 0) continue;
            reached += element.RandomChance / sum;
            if (random01 < reached) return element;
        }

        // Rounding can leave the last bound just under 1; a draw at or above it ends here, in a
        // pick that ignores the weights.
        Log.Error("[Tools] RandomElementSmart Should never be here... "
            + $"#nbElements: {list.Count} sumAllFactors: {sum} random01: {random01}");
        return RandomItem(list);

        string Weights() => GetFullInfoWithRandomChance(list);
    }
}
