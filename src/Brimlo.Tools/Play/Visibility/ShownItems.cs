using System.Numerics;
using Brimlo.Engine.Graphics;

namespace Brimlo.Tools.Play.Visibility;

/// <summary>One mesh at its pose in the world, and whether its back faces are drawn too.</summary>
readonly record struct Piece(Mesh Mesh, Matrix4x4 World, bool IsDoubleSided);

/// <summary>How much of one item shows, in pixels of the picture; the place is empty when none shows.</summary>
readonly record struct ItemShare(int ShownPixels, int AlonePixels, ShownPlace? Place)
{
    /// <summary>The part of the item's own picture that shows; nothing of nothing is none.</summary>
    public double Share => AlonePixels == 0 ? 0 : (double)ShownPixels / AlonePixels;
}

/// <summary>The middle of the pixels that show and their bounds, right and bottom included.</summary>
readonly record struct ShownPlace(int X, int Y, int Left, int Top, int Right, int Bottom);

/// <summary>
/// Which item is the nearest thing at each pixel of a picture, and how much of each item that leaves showing. Things
/// that are not items hide the items behind them and count for none.
/// </summary>
sealed class ShownItems
{
    /// <summary>In <see cref="Owners"/>, a pixel where no item is the nearest thing.</summary>
    public const int Nobody = -1;

    ShownItems(int width, int height, int[] owners, ItemShare[] shares) =>
        (Width, Height, Owners, Shares) = (width, height, owners, shares);

    public int Width { get; }
    public int Height { get; }

    /// <summary>The index of the item seen at each pixel, row by row from the top, or <see cref="Nobody"/>.</summary>
    public int[] Owners { get; }

    /// <summary>In the order of the items handed in.</summary>
    public ItemShare[] Shares { get; }

    /// <param name="viewProjection">Takes the world to x and y from -1 to 1, y up, and a depth from 0 to 1.</param>
    /// <param name="items">The pieces of each item.</param>
    /// <param name="scenery">What else is drawn opaque.</param>
    public static ShownItems Measure(
        Matrix4x4 viewProjection, int width, int height, IReadOnlyList<IReadOnlyList<Piece>> items,
        IReadOnlyList<Piece> scenery)
    {
        var nearest = new Nearest(width * height);
        foreach (var piece in scenery) Draw(piece, viewProjection, width, height, ref nearest);

        var alone = new Alone(new int[width * height]);
        var shares = new int[items.Count];
        for (int item = 0; item < items.Count; item++)
        {
            (nearest.Item, alone.Item, alone.Count) = (item, item + 1, 0);
            foreach (var piece in items[item])
            {
                Draw(piece, viewProjection, width, height, ref nearest);
                Draw(piece, viewProjection, width, height, ref alone);
            }
            shares[item] = alone.Count;
        }
        return new ShownItems(width, height, nearest.Owners, Summarise(nearest.Owners, width, shares));
    }

    static ItemShare[] Summarise(int[] owners, int width, int[] alonePixels)
    {
        var found = alonePixels.Select(_ => new Gathered()).ToArray();
        for (int pixel = 0; pixel < owners.Length; pixel++)
        {
            if (owners[pixel] != Nobody) found[owners[pixel]].Add(pixel % width, pixel / width);
        }
        return [.. found.Select((gathered, item) => new ItemShare(gathered.Count, alonePixels[item], gathered.Place))];
    }

    static void Draw<TSink>(in Piece piece, Matrix4x4 viewProjection, int width, int height, ref TSink sink)
        where TSink : struct, IPixelSink
    {
        var toClip = piece.World * viewProjection;
        var vertices = piece.Mesh.Vertices;
        var corners = new Vector3[vertices.Length];
        var picture = new Vector2(width, height) / 2;
        for (int i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            // A corner behind a camera in perspective has no place on the picture; its triangles are left out.
            corners[i] = clip.W <= 0
                ? new Vector3(float.NaN)
                : new Vector3((clip.X / clip.W + 1) * picture.X, (1 - clip.Y / clip.W) * picture.Y, clip.Z / clip.W);
        }

        // A mirroring pose turns a face's corners the other way round on the picture.
        bool isMirrored = piece.World.GetDeterminant() < 0;
        var indices = piece.Mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if (float.IsNaN(a.X) || float.IsNaN(b.X) || float.IsNaN(c.X)) continue;
            if (isMirrored) (b, c) = (c, b);
            TriangleRaster.Fill(a, b, c, width, height, !piece.IsDoubleSided, ref sink);
        }
    }

    /// <summary>A depth buffer that keeps, at each pixel, which item lies nearest there.</summary>
    struct Nearest : IPixelSink
    {
        readonly float[] depths;

        public Nearest(int pixels)
        {
            depths = new float[pixels];
            Array.Fill(depths, float.PositiveInfinity);
            Owners = new int[pixels];
            Array.Fill(Owners, Nobody);
        }

        public int[] Owners { get; }

        /// <summary>Who takes the pixels drawn next.</summary>
        public int Item { get; set; } = Nobody;

        public readonly void Take(int pixel, float depth)
        {
            // As the renderer's test does, the later of two things at the same depth shows.
            if (depth > depths[pixel]) return;
            depths[pixel] = depth;
            Owners[pixel] = Item;
        }
    }

    /// <summary>Counts the pixels that one item covers, each once however many of its faces cover it.</summary>
    struct Alone(int[] marks) : IPixelSink
    {
        /// <summary>The mark of the item being drawn: one more than its index, since the marks start at none.</summary>
        public int Item { get; set; }

        public int Count { get; set; }

        public void Take(int pixel, float depth)
        {
            if (marks[pixel] == Item) return;
            marks[pixel] = Item;
            Count++;
        }
    }

    sealed class Gathered
    {
        long sumX, sumY;
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;

        public int Count { get; private set; }

        public ShownPlace? Place => Count == 0
            ? null
            : new ShownPlace((int)(sumX / Count), (int)(sumY / Count), left, top, right, bottom);

        public void Add(int x, int y)
        {
            (sumX, sumY, Count) = (sumX + x, sumY + y, Count + 1);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
    }
}
