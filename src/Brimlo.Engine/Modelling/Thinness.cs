using Brimlo.Engine.Modelling.Geometry;

namespace Brimlo.Engine.Modelling;

/// <summary>
/// The least thickness of an item's parts, in the recipe's own units. An item lies 60 to 90 px across in the pile,
/// so a part thinner than a tenth of a unit is a pixel or two there, and it vanishes when it is seen edge on.
/// </summary>
public static class Thinness
{
    public const float Least = 0.1f;

    /// <summary>
    /// What is measured on the mesh. A round part as thick as the least, cut with six sides, is 0.087 across its
    /// flats.
    /// </summary>
    const float LeastMeasured = 0.085f;

    /// <summary>
    /// A part is too thin when more than this share of what shows of it is. Every tip, rim and edge is thin, and they
    /// make up to about 0.45 of a sound part (a plate's rim, a pouch's frill); parts that were found thin by eye
    /// measured from 0.55 (a bell's mouth) to 0.96 (a wire handle).
    /// </summary>
    public const float MostThinShare = 0.5f;

    /// <summary>
    /// A piece of a part that fits within this every way, such as an eye, a seed or a stud, is a small whole thing:
    /// it reads as a dot from any side, and is not judged thin.
    /// </summary>
    public const float SmallThing = 0.25f;

    /// <summary>The first part that is too thin and the share of it that is, or null when none is.</summary>
    internal static (int Part, float Share)? ThinPart(Surface surface) =>
        Thickness.ThinShares(surface, LeastMeasured, SmallThing)
            .Where(part => part.Value > MostThinShare)
            .OrderBy(part => part.Key)
            .Select(part => ((int, float)?)(part.Key, part.Value))
            .FirstOrDefault();
}
