/*
 * Blends the pull of random unit gradients at the eight corners around a point. The constructor
 * draws the gradients from the caller's generator, so they follow its seed, while the permutation
 * that assigns them to lattice points is fixed and shared by the instances.
 */
namespace Brimlo.Game.Core.Noises;

/// <summary>Gradient noise on a cubic lattice.</summary>
public sealed class PerlinAlgorithm
{
    public const int GradientSizeTable = 256;

    static readonly byte[] Permutation = MakePermutation();

    readonly Vector3[] gradients = new Vector3[GradientSizeTable];

    public PerlinAlgorithm(Random random)
    {
        foreach (ref Vector3 gradient in gradients.AsSpan())
        {
            // An even z with an even angle spreads the directions evenly over the sphere, and the
            // radius makes each one unit long.
            double z = 1 - 2 * random.NextDouble();
            double radius = Math.Sqrt(1 - z * z);
            (double sin, double cos) = Math.SinCos(Math.Tau * random.NextDouble());
            gradient = new Vector3((float)(radius * cos), (float)(radius * sin), (float)z);
        }
    }

    /// <summary>The noise at a point, centred on 0.5.</summary>
    public float noise3D(Vector3 v)
    {
        var cell = new Vector3(MathF.Floor(v.X), MathF.Floor(v.Y), MathF.Floor(v.Z));
        Vector3 inside = v - cell;
        // This curve is flat at 0 and 1, so neighbouring cells join without a crease; 0.25 becomes
        // 0.156 and 0.5 stays.
        Vector3 blend = inside * inside * (new Vector3(3f) - 2f * inside);

        float total = 0;
        for (int i = 0; i < 8; i++)
        {
            // The bits of i choose the corner: 5 gives (1, 0, 1).
            var corner = new Vector3(i & 1, (i >> 1) & 1, i >> 2);
            // An axis takes blend where the corner is 1 and 1 - blend where it is 0, so the eight
            // weights add up to 1.
            Vector3 weight = Vector3.Lerp(Vector3.One - blend, blend, corner);
            total += weight.X * weight.Y * weight.Z * Vector3.Dot(GradientAt(cell + corner), inside - corner);
        }

        return total + 0.5f;
    }

    Vector3 GradientAt(Vector3 point) => gradients[Hash((int)point.X + Hash((int)point.Y + Hash((int)point.Z)))];

    /// <summary>
    /// The mask also wraps negative coordinates, -1 to 255, so the pattern repeats every 256 cells
    /// along an axis.
    /// </summary>
    static int Hash(int value) => Permutation[value & (GradientSizeTable - 1)];

    // Any fixed order serves; a seeded shuffle saves spelling all of it out.
    static byte[] MakePermutation()
    {
        byte[] head = [225, 155, 210, 108, 175, 199, 221, 144, 203, 116];
        byte[] tail = [.. Enumerable.Range(0, GradientSizeTable).Select(value => (byte)value).Except(head)];
        new Random(GradientSizeTable).Shuffle(tail);
        return [.. head, .. tail];
    }
}
