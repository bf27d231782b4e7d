using System.Numerics;

namespace Brimlo.Tools.Play.Visibility;

/// <summary>How much of one item shows, in pixels of the picture; the place is empty when none shows.</summary>
readonly record struct ItemShare(int ShownPixels, int AlonePixels, ShownPlace? Place)
{
    /// <summary>The part of the item's own picture that shows; nothing of nothing is none.</summary>
    public double Share => AlonePixels == 0 ? 0 : (double)ShownPixels / AlonePixels;
}

/// <summary>
/// Where the pixels that show lie: the one deepest within them, as far as can be from anything else and from the
/// picture's edge, and their bounds, right and bottom included.
/// </summary>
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
        var picture = new PixelBox(0, 0, width - 1, height - 1);
        var nearest = new Nearest(width, height);
        foreach (var piece in scenery) new Projected(piece, viewProjection, width, height).Fill(picture, ref nearest);

        var alone = new int[items.Count];
        for (int item = 0; item < items.Count; item++)
        {
            var pieces = items[item].Select(piece => new Projected(piece, viewProjection, width, height)).ToList();
            nearest.Item = item;
            foreach (var piece in pieces) piece.Fill(picture, ref nearest);
            alone[item] = Alone.Count(pieces, picture);
        }
        return new ShownItems(width, height, nearest.Owners, Summarise(nearest.Owners, width, height, alone));
    }

    static ItemShare[] Summarise(int[] owners, int width, int height, int[] alonePixels)
    {
        var found = alonePixels.Select(_ => new Gathered()).ToArray();
        for (int pixel = 0; pixel < owners.Length; pixel++)
        {
            if (owners[pixel] != Nobody) found[owners[pixel]].Add(pixel % width, pixel / width);
        }
        var inmost = Inmost.Depths(owners, width, height);
        for (int pixel = 0; pixel < owners.Length; pixel++)
        {
            if (owners[pixel] != Nobody) found[owners[pixel]].Consider(pixel % width, pixel / width, inmost[pixel]);
        }
        return [.. found.Select((gathered, item) => new ItemShare(gathered.Count, alonePixels[item], gathered.Place))];
    }

    /// <summary>A depth buffer that keeps, at each pixel, which item lies nearest there.</summary>
    struct Nearest : IPixelSink
    {
        readonly float[] depths;
        readonly int width;

        public Nearest(int width, int height)
        {
            this.width = width;
            depths = new float[width * height];
            Array.Fill(depths, float.PositiveInfinity);
            Owners = new int[width * height];
            Array.Fill(Owners, Nobody);
        }

        public int[] Owners { get; }

        /// <summary>Who takes the pixels drawn next.</summary>
        public int Item { get; set; } = Nobody;

        public readonly void Take(int x, int y, float depth)
        {
            // As the renderer's test does, the later of two things at the same depth shows.
            int pixel = y * width + x;
            if (depth > depths[pixel]) return;
            depths[pixel] = depth;
            Owners[pixel] = Item;
        }
    }

    /// <summary>
    /// Counts the pixels that one item would cover alone, each once however many of its faces cover it, those past
    /// the picture's edge too: an item half out of the picture shows half of itself.
    /// </summary>
    struct Alone(PixelBox box) : IPixelSink
    {
        readonly bool[] covered = new bool[box.Width * box.Height];

        int count;

        public static int Count(List<Projected> pieces, PixelBox picture)
        {
            // Far past the picture, an item is out of it whole, and its size there cannot matter.
            var reach = picture.Grown(picture.Width, picture.Height);
            var boxes = pieces.Select(piece => piece.Bounds()).OfType<PixelBox>().ToList();
            if (boxes.Count == 0) return 0;
            var box = boxes.Aggregate((a, b) => a.Around(b)).Within(reach);
            if (box.IsEmpty) return 0;

            var alone = new Alone(box);
            foreach (var piece in pieces) piece.Fill(box, ref alone);
            return alone.count;
        }

        public void Take(int x, int y, float depth)
        {
            int pixel = (y - box.Top) * box.Width + x - box.Left;
            if (covered[pixel]) return;
            covered[pixel] = true;
            count++;
        }
    }

    /// <summary>The pixels of one item that show: first all of them, then each again with its depth.</summary>
    sealed class Gathered
    {
        long sumX, sumY;
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        int deepest = -1, deepestX, deepestY;
        long deepestOff;

        public int Count { get; private set; }

        public ShownPlace? Place => Count == 0 ? null : new ShownPlace(deepestX, deepestY, left, top, right, bottom);

        public void Add(int x, int y)
        {
            (sumX, sumY, Count) = (sumX + x, sumY + y, Count + 1);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }

        /// <summary>Of pixels that lie as deep, the one nearest the middle of them all is taken.</summary>
        public void Consider(int x, int y, int depth)
        {
            long dx = x - sumX / Count, dy = y - sumY / Count, off = dx * dx + dy * dy;
            if (depth < deepest || (depth == deepest && off >= deepestOff)) return;
            (deepest, deepestX, deepestY, deepestOff) = (depth, x, y, off);
        }
    }
}
