/*
 * Sums contributions from the corners of the simplex around a point: three in 2D, four in 3D. Both
 * methods skew the point to find its cell on a square grid, unskew to get the offset from the
 * cell's origin, and order the coordinates to choose the corners between the first and the last.
 * Contribution then weighs each corner's gradient by distance. The permutation is fixed, so the
 * seed acts only through the shuffled gradients.
 */
namespace Brimlo.Game.Core.Noises;

/// <summary>Gradient noise on a lattice of triangles (2D) or tetrahedra (3D).</summary>
public sealed class SimplexAlgorithm
{
    /// <summary>
    /// Skewing turns the simplex lattice into unit cells that Floor can find, and unskewing
    /// reverses it. In 3D the far corner (1, 1, 1) really lies at 1 - 3/6 = 0.5 on each axis, and
    /// skewing that gives 0.5 + 1.5/3 = 1 again.
    /// </summary>
    const float Skew3 = 1f / 3f;
    const float Unskew3 = 1f / 6f;
    /// <summary>
    /// About 0.366, and 0.211 for the unskew below; the two must stay a matching pair, or offsets
    /// no longer fit the cells.
    /// </summary>
    static readonly float Skew2 = (MathF.Sqrt(3f) - 1f) / 2f;
    static readonly float Unskew2 = (3f - MathF.Sqrt(3f)) / 6f;

    // Each instance shuffles a table of its own, so that making one noise never changes another.
    readonly Vector3[] gradients =
    [
        new(1, 1, 0), new(-1, 1, 0), new(1, -1, 0), new(-1, -1, 0),
        new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1),
        new(0, 1, 1), new(0, -1, 1), new(0, 1, -1), new(0, -1, -1),
    ];

    public SimplexAlgorithm(Random random)
    {
        for (int swap = 0; swap < gradients.Length; swap++)
        {
            // NextDouble stays below 1, so the index stays within the table; drawing the same
            // index twice just leaves the entry in place.
            int a = (int)(random.NextDouble() * gradients.Length);
            int b = (int)(random.NextDouble() * gradients.Length);
            (gradients[a], gradients[b]) = (gradients[b], gradients[a]);
        }
    }

    static ReadOnlySpan<byte> Permutation =>
    [
        151, 160, 137, 91, 90, 15, 131, 13, 201, 95, 96, 53, 194, 233, 7, 225, 140, 36, 103, 30, 69, 142, 8, 99, 37,
        240, 21, 10, 23, 190, 6, 148, 247, 120, 234, 75, 0, 26, 197, 62, 94, 252, 219, 203, 117, 35, 11, 32, 57, 177,
        33, 88, 237, 149, 56, 87, 174, 20, 125, 136, 171, 168, 68, 175, 74, 165, 71, 134, 139, 48, 27, 166, 77, 146,
        158, 231, 83, 111, 229, 122, 60, 211, 133, 230, 220, 105, 92, 41, 55, 46, 245, 40, 244, 102, 143, 54, 65, 25,
        63, 161, 1, 216, 80, 73, 209, 76, 132, 187, 208, 89, 18, 169, 200, 196, 135, 130, 116, 188, 159, 86, 164, 100,
        109, 198, 173, 186, 3, 64, 52, 217, 226, 250, 124, 123, 5, 202, 38, 147, 118, 126, 255, 82, 85, 212, 207, 206,
        59, 227, 47, 16, 58, 17, 182, 189, 28, 42, 223, 183, 170, 213, 119, 248, 152, 2, 44, 154, 163, 70, 221, 153,
        101, 155, 167, 43, 172, 9, 129, 22, 39, 253, 19, 98, 108, 110, 79, 113, 224, 232, 178, 185, 112, 104, 218,
        246, 97, 228, 251, 34, 242, 193, 238, 210, 144, 12, 191, 179, 162, 241, 81, 51, 145, 235, 249, 14, 239, 107,
        49, 192, 214, 31, 181, 199, 106, 157, 184, 84, 204, 176, 115, 121, 50, 45, 127, 4, 150, 254, 138, 236, 205,
        93, 222, 114, 67, 29, 24, 72, 243, 141, 128, 195, 78, 66, 215, 61, 156, 180,
    ];

    /// <summary>The noise at a point's x and z, from about 0 to 1.</summary>
    public float noise2D(Vector3 v)
    {
        // The y coordinate is ignored, so points above one another get the same value.
        var point = new Vector2(v.X, v.Z);
        float skew = (point.X + point.Y) * Skew2;
        var cell = new Vector2(MathF.Floor(point.X + skew), MathF.Floor(point.Y + skew));
        // The cell's corner is unskewed before it is subtracted: cell (2, 1) moves back by 3 *
        // 0.211 = 0.634 on both axes.
        Vector2 inside = point - cell + new Vector2((cell.X + cell.Y) * Unskew2);
        // The diagonal splits the cell into two triangles, and the larger coordinate tells which
        // one holds the point: (0.5, 0.2) goes by way of (1, 0).
        Vector2 middle = inside.X > inside.Y ? Vector2.UnitX : Vector2.UnitY;
        // The contributions are tiny, so the factor widens their sum before 0.5 centres it.
        return 35f * (Corner(Vector2.Zero) + Corner(middle) + Corner(Vector2.One)) + 0.5f;

        float Corner(Vector2 step)
        {
            Vector2 at = cell + step;
            // Each step away from the origin must be unskewed like the cell itself, since the
            // distance is measured in unskewed space.
            Vector2 offset = inside - step + new Vector2((step.X + step.Y) * Unskew2);
            return Contribution(Hash((int)at.X + Hash((int)at.Y)), new Vector3(offset, 0f));
        }
    }

    /// <summary>The noise at a point, centred on 0.5.</summary>
    public float noise3D(Vector3 v)
    {
        float skew = Vector3.Sum(v) * Skew3;
        var cell = new Vector3(MathF.Floor(v.X + skew), MathF.Floor(v.Y + skew), MathF.Floor(v.Z + skew));
        Vector3 inside = v - cell + new Vector3(Vector3.Sum(cell) * Unskew3);

        // The way across the cell steps first along the largest coordinate and last along the smallest.
        (float x, float y, float z) = (inside.X, inside.Y, inside.Z);
        // For (0.6, 0.1, 0.3) first is x and last is y, so the corners are (0, 0, 0), (1, 0, 0),
        // (1, 0, 1) and (1, 1, 1). The order of the tests settles ties so that first and last
        // differ: three equal coordinates give x and z.
        Vector3 first = x >= y && x >= z ? Vector3.UnitX : y >= z ? Vector3.UnitY : Vector3.UnitZ;
        Vector3 last = z <= x && z <= y ? Vector3.UnitZ : y <= x ? Vector3.UnitY : Vector3.UnitX;
        return 32f * (Corner(Vector3.Zero) + Corner(first) + Corner(Vector3.One - last) + Corner(Vector3.One)) + 0.5f;

        float Corner(Vector3 step)
        {
            Vector3 at = cell + step;
            Vector3 offset = inside - step + new Vector3(Vector3.Sum(step) * Unskew3);
            return Contribution(Hash((int)at.X + Hash((int)at.Y + Hash((int)at.Z))), offset);
        }
    }

    /// <summary>
    /// Masking keeps the low eight bits, so negative cells index the table too: -1 reads entry 255.
    /// </summary>
    static int Hash(int value) => Permutation[value & byte.MaxValue];

    float Contribution(int hash, Vector3 offset)
    {
        // A corner's influence ends where the squared distance reaches 0.5. Without the clamp, the
        // even power below would turn negative values positive and let far corners count.
        float reach = MathF.Max(0.5f - offset.LengthSquared(), 0f);
        // At a distance of 0.5, reach is 0.25 and its fourth power about 0.004. The hash comes
        // from a byte, so the remainder is a valid index.
        return reach * reach * reach * reach * Vector3.Dot(gradients[hash % gradients.Length], offset);
    }
}
