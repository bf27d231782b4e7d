using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Core.Toolkit;

public static class MathTools
{
    /// <summary>The math tools' turn in the boot. They keep no tables, so there is nothing to prepare.</summary>
    public static void Init()
    {
    }

    /// <summary>True with the given chance, drawn from the game's seeded generator.</summary>
    public static bool CheckProbability(double factorChanceToHappen) =>
        factorChanceToHappen > 0 && CoreGameManager.Instance.RandomDouble <= factorChanceToHappen;

    /// <summary>Orders tiles by z, then by x. Equal positions give 1, never 0.</summary>
    public static int ComparerOrderInGridXZ(Node tileA, Node tileB)
    {
        var (a, b) = (tileA.Position, tileB.Position);
        return a.Z < b.Z || (a.Z == b.Z && a.X < b.X) ? -1 : 1;
    }
}
