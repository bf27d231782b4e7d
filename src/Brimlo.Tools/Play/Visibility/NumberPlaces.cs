namespace Brimlo.Tools.Play.Visibility;

/// <summary>Where a number's box lies in the picture, its centre given; aside when it lies off its item.</summary>
readonly record struct NumberPlace(int X, int Y, bool IsAside);

/// <summary>
/// Places the items' numbers on the flat picture so that each is read whole: on as much of its own item as it can
/// cover, and never over another number. Where what shows of an item is narrower than its number, the deepest pixel
/// would crowd the numbers of its neighbours together, so the number moves along the item instead.
/// </summary>
static class NumberPlaces
{
    /// <summary>
    /// Two numbers keep at least this many pixels apart: closer, two numbers side by side read as one longer one.
    /// </summary>
    const int Gap = 4;

    /// <param name="shown">The picture's owners and what shows of each item.</param>
    /// <param name="sizes">The size in pixels of each item's number, or null for an item that has none.</param>
    /// <returns>For each item, the centre of its number's box, or null where it has no number or nothing shows.</returns>
    public static NumberPlace?[] Place(ShownItems shown, IReadOnlyList<(int Width, int Height)?> sizes)
    {
        var places = new NumberPlace?[sizes.Count];
        var taken = new List<PixelBox>();
        // Those with the fewest pixels have the fewest places to choose from, so they choose first.
        var order = Enumerable.Range(0, sizes.Count)
            .Where(item => sizes[item] is not null && shown.Shares[item].Place is not null)
            .OrderBy(item => shown.Shares[item].ShownPixels);
        foreach (var item in order)
        {
            var size = sizes[item]!.Value;
            var place = OnItem(shown, item, size, taken) ?? Aside(shown, item, size, taken);
            if (place is not { } found) continue;
            places[item] = found;
            taken.Add(Box(found.X, found.Y, size));
        }
        return places;
    }

    /// <summary>The free place on the item's own pixels that covers most of them, nearest its deepest pixel.</summary>
    static NumberPlace? OnItem(ShownItems shown, int item, (int Width, int Height) size, List<PixelBox> taken)
    {
        var (deepX, deepY, left, top, right, bottom) = shown.Shares[item].Place!.Value;
        var own = new Coverage(shown, item, new PixelBox(left, top, right, bottom));
        var candidates = new List<(int Covered, long Off, int X, int Y)>();
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                if (shown.Owners[(y * shown.Width) + x] != item || !IsInPicture(shown, Box(x, y, size))) continue;
                long dx = x - deepX, dy = y - deepY;
                candidates.Add((own.Within(Box(x, y, size)), (dx * dx) + (dy * dy), x, y));
            }
        }
        foreach (var (_, _, x, y) in candidates.OrderByDescending(c => c.Covered).ThenBy(c => c.Off))
        {
            if (IsFree(Box(x, y, size), taken)) return new NumberPlace(x, y, IsAside: false);
        }
        return null;
    }

    /// <summary>The free place nearest the item's deepest pixel, ring by ring, where none is free on the item.</summary>
    static NumberPlace? Aside(ShownItems shown, int item, (int Width, int Height) size, List<PixelBox> taken)
    {
        var (deepX, deepY, _, _, _, _) = shown.Shares[item].Place!.Value;
        for (int ring = 1; ring < Math.Max(shown.Width, shown.Height); ring++)
        {
            for (int dy = -ring; dy <= ring; dy++)
            {
                // The top and bottom rows of the ring whole, and only the ends of the rows between.
                int step = Math.Abs(dy) == ring ? 1 : 2 * ring;
                for (int dx = -ring; dx <= ring; dx += step)
                {
                    var box = Box(deepX + dx, deepY + dy, size);
                    if (IsInPicture(shown, box) && IsFree(box, taken))
                        return new NumberPlace(deepX + dx, deepY + dy, IsAside: true);
                }
            }
        }
        return null;
    }

    static PixelBox Box(int x, int y, (int Width, int Height) size) =>
        new(x - (size.Width / 2), y - (size.Height / 2), x - (size.Width / 2) + size.Width - 1,
            y - (size.Height / 2) + size.Height - 1);

    static bool IsInPicture(ShownItems shown, PixelBox box) =>
        box.Within(new PixelBox(0, 0, shown.Width - 1, shown.Height - 1)) == box;

    static bool IsFree(PixelBox box, List<PixelBox> taken)
    {
        var spaced = box.Grown(Gap, Gap);
        return taken.TrueForAll(other => spaced.Within(other).IsEmpty);
    }

    /// <summary>Counts an item's own pixels in any box at once, from sums over the rectangle that holds them all.</summary>
    sealed class Coverage
    {
        readonly PixelBox bounds;
        readonly int[] sums;

        public Coverage(ShownItems shown, int item, PixelBox bounds)
        {
            this.bounds = bounds;
            int width = bounds.Width + 1;
            sums = new int[width * (bounds.Height + 1)];
            for (int y = 0; y < bounds.Height; y++)
            {
                for (int x = 0; x < bounds.Width; x++)
                {
                    int isOwn = shown.Owners[((bounds.Top + y) * shown.Width) + bounds.Left + x] == item ? 1 : 0;
                    sums[((y + 1) * width) + x + 1] =
                        isOwn + sums[(y * width) + x + 1] + sums[((y + 1) * width) + x] - sums[(y * width) + x];
                }
            }
        }

        public int Within(PixelBox box)
        {
            var inside = box.Within(bounds);
            if (inside.IsEmpty) return 0;
            int width = bounds.Width + 1;
            int l = inside.Left - bounds.Left, t = inside.Top - bounds.Top;
            int r = inside.Right - bounds.Left + 1, b = inside.Bottom - bounds.Top + 1;
            return sums[(b * width) + r] - sums[(t * width) + r] - sums[(b * width) + l] + sums[(t * width) + l];
        }
    }
}
