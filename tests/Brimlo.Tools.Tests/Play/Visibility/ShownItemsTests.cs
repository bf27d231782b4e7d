/*
 * Checks how much of each item the camera sees, where its number goes and how the numbered picture
 * is coloured, on small scenes of flat squares whose pixels can be counted by hand.
 * ShownItems.Measure gives an owner for each pixel and a share for each item; NumberPlaces and
 * NumberedPicture work from that result. One test feeds TriangleRaster directly, with a sink that
 * counts how often each pixel is taken.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Tools.Play.Visibility;
using SkiaSharp;

namespace Brimlo.Tools.Tests.Play.Visibility;

public class ShownItemsTests
{
    // Looks straight down as the play area's camera does, the picture's top towards +z, ten pixels to a unit over
    // x and z from -3 to 3.
    const int Side = 60;
    /// <summary>
    /// A point lands at column (x + 3) * 10 and row (3 - z) * 10, so a larger z is higher in the
    /// picture, and a larger y is nearer to the camera.
    /// </summary>
    static readonly Matrix4x4 LookingDown = Matrix4x4.CreateLookToLeftHanded(
        Vector3.UnitY * 10, -Vector3.UnitY, Vector3.UnitZ) * Matrix4x4.CreateOrthographicLeftHanded(6, 6, 0.5f, 20);

    /// <summary>
    /// The order must match the items in Measure, since the values serve as indices into the
    /// shares.
    /// </summary>
    enum Item { Top, HalfUnder, Buried, Outside, UpsideDown, UnderScenery, HalfOutside, Mirrored }

    [Fact]
    public void Each_item_shows_what_nothing_nearer_covers_of_its_own_picture()
    {
        var shown = Measure();
        var shares = shown.Shares;

        // The place gives a point, then the left, top, right and bottom pixels, the last two
        // included. Two units round the middle fill columns and rows 20 to 39, which is 400
        // pixels.
        Assert.Equal(new ItemShare(400, 400, new ShownPlace(29, 29, 20, 20, 39, 39)), shares[(int)Item.Top]);
        // It spans columns 30 to 49, and Top, which is higher, covers 30 to 39. The 200 pixels
        // left are half of its 400.
        Assert.Equal(new ItemShare(200, 400, new ShownPlace(44, 29, 40, 20, 49, 39)), shares[(int)Item.HalfUnder]);
        Assert.Equal(0.5, shares[(int)Item.HalfUnder].Share);
        Assert.Equal(new ItemShare(0, 100, null), shares[(int)Item.Buried]);
        // An item with no pixels has a share of 0, not the NaN that 0 / 0 would give.
        Assert.Equal((0, 0.0), (shares[(int)Item.Outside].AlonePixels, shares[(int)Item.Outside].Share));
        Assert.Equal(0, shares[(int)Item.UpsideDown].AlonePixels);
        Assert.Equal(new ItemShare(50, 100, new ShownPlace(7, 54, 5, 50, 9, 59)), shares[(int)Item.UnderScenery]);
        // Its columns run from -5 to 4. The 100 pixels it has alone include the half beyond the
        // edge, so being cut off lowers the share just as being covered does.
        Assert.Equal(new ItemShare(50, 100, new ShownPlace(2, 29, 0, 25, 4, 34)), shares[(int)Item.HalfOutside]);
        Assert.Equal(new ItemShare(100, 100, new ShownPlace(49, 9, 45, 5, 54, 14)), shares[(int)Item.Mirrored]);
        // Column 2 of row 55 lies under the scenery, which hides items but is not an owner.
        Assert.Equal(ShownItems.Nobody, shown.Owners[(55 * Side) + 2]);
        // The sum of the shown pixels above: 400 + 200 + 50 + 50 + 100.
        Assert.Equal(800, shown.Owners.Count(owner => owner != ShownItems.Nobody));
    }

    [Fact]
    public void An_item_is_placed_on_what_shows_of_it_where_that_rings_another_on_top()
    {
        IReadOnlyList<Piece>[] items = [[Square(new(0, 1, 0), 4)], [Square(new(0, 2, 0), 2)]];

        var shown = ShownItems.Measure(LookingDown, Side, Side, items, []);

        Assert.All(shown.Shares.Index(), share =>
        {
            // The middle of the large square lies under the small one, so a place taken from the
            // middle of its bounds would be on the wrong item.
            var place = share.Item.Place!.Value;
            Assert.Equal(share.Index, shown.Owners[(place.Y * Side) + place.X]);
        });
    }

    [Fact]
    public void Numbers_lie_on_their_own_items_where_they_fit_and_never_cover_one_another()
    {
        // Three strips side by side, each narrower than a number, whose deepest pixels lie in one row, and a square
        // in which its number fits.
        IReadOnlyList<Piece>[] items = [[Strip(-0.4f)], [Strip(0)], [Strip(0.4f)], [Square(new(2, 1, 2), 1)]];
        (int, int)?[] sizes = [(10, 8), (10, 8), (10, 8), (6, 6)];
        var shown = ShownItems.Measure(LookingDown, Side, Side, items, []);

        var places = NumberPlaces.Place(shown, sizes);

        foreach (var (item, place) in places.Index())
        {
            // The owners are stored row by row, so a pixel's index is y * Side + x.
            Assert.Equal(item, shown.Owners[(place!.Value.Y * Side) + place.Value.X]);
            Assert.False(place.Value.IsAside);
        }
        Assert.Equal(new NumberPlace(49, 9, IsAside: false), places[3]);
        // Each pair is compared once. The strips are 4 pixels apart and the numbers 10 wide, so
        // the three must lie at different heights; 40 rows have room for three numbers of 8.
        Assert.All(places.Index(), a => Assert.All(places.Index().Where(b => b.Index > a.Index), b =>
            Assert.True(Box(a.Item!.Value, sizes[a.Index]!.Value).Within(Box(b.Item!.Value, sizes[b.Index]!.Value))
                .IsEmpty)));

        // Both ends of a box are included: a number 10 wide at x = 20 takes columns 15 to 24.
        static PixelBox Box(NumberPlace place, (int Width, int Height) size) => new(
            place.X - (size.Width / 2), place.Y - (size.Height / 2), place.X - (size.Width / 2) + size.Width - 1,
            place.Y - (size.Height / 2) + size.Height - 1);
    }

    [Fact]
    public void A_number_with_no_room_left_on_its_item_lies_beside_it()
    {
        // Three specks in a row, two pixels wide each: the first one's number covers the other two.
        IReadOnlyList<Piece>[] items = [[Speck(-0.15f)], [Speck(0.05f)], [Speck(0.25f)]];
        var shown = ShownItems.Measure(LookingDown, Side, Side, items, []);

        var places = NumberPlaces.Place(shown, [(10, 8), (10, 8), (10, 8)]);

        Assert.Equal([false, true, true], places.Select(place => place!.Value.IsAside));
        Assert.Equal(0, shown.Owners[(places[0]!.Value.Y * Side) + places[0]!.Value.X]);
        // The same boxes as a 10 by 8 number takes round its place. They are grown before they are
        // compared, so the numbers must keep a gap and not merely avoid overlapping.
        var boxes = places.Select(place => new PixelBox(
            place!.Value.X - 5, place.Value.Y - 4, place.Value.X + 4, place.Value.Y + 3).Grown(2, 2)).ToArray();
        Assert.All(boxes.Index(), a => Assert.All(boxes[(a.Index + 1)..], b => Assert.True(a.Item.Within(b).IsEmpty)));

        static Piece Speck(float x) => Square(new(x, 1, 0), 0.2f);
    }

    [Fact]
    public void Two_triangles_that_share_an_edge_never_both_take_a_pixel_whose_centre_lies_on_it()
    {
        // The corners lie on pixel centres, so the diagonal and the square's sides run through them.
        var (a, b, c, d) = (new Vector3(0.5f, 0.5f, 0), new Vector3(8.5f, 0.5f, 0), new Vector3(8.5f, 8.5f, 0),
            new Vector3(0.5f, 8.5f, 0));
        var counter = new Counter(new int[100]);

        var picture = new PixelBox(0, 0, 9, 9);

        TriangleRaster.Fill(a, b, c, picture, cull: false, ref counter);
        TriangleRaster.Fill(a, c, d, picture, cull: false, ref counter);

        Assert.All(counter.Takes, takes => Assert.InRange(takes, 0, 1));
        // The square holds 9 by 9 pixel centres, counting those on its sides. Only two of the four
        // sides take theirs, which leaves 8 by 8, and the diagonal's are taken once.
        Assert.Equal(64, counter.Takes.Sum());
    }

    [Fact]
    public void The_picture_colours_each_numbered_item_apart_and_the_others_grey()
    {
        string file = Path.Combine(Path.GetTempPath(), $"numbered-{Guid.NewGuid():N}.png");
        try
        {
            // One number for each item, in the items' order; 0 leaves an item without a number,
            // and so grey.
            NumberedPicture.Write(file, Measure(), [1, 2, 0, 0, 0, 0, 0, 0]);
            using var picture = SKBitmap.Decode(file);

            // In turn these pixels belong to Top, HalfUnder, UnderScenery and the scenery over its
            // left half.
            var (top, halfUnder, unnumbered, scenery) =
                (picture.GetPixel(21, 21), picture.GetPixel(48, 38), picture.GetPixel(8, 58), picture.GetPixel(2, 55));
            Assert.Equal((Side, Side), (picture.Width, picture.Height));
            Assert.Equal(4, new[] { top, halfUnder, unnumbered, scenery }.Distinct().Count());
            Assert.Equal(unnumbered.Red, unnumbered.Green);
            Assert.Equal(unnumbered.Red, unnumbered.Blue);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Builds the scene that the shares and the picture are both checked against, with items in the
    /// order of the Item enum.
    /// </summary>
    static ShownItems Measure()
    {
        var items = new IReadOnlyList<Piece>[]
        {
            // A part that lies on the item's own body covers none of it that was not covered already.
            [Square(new(0, 2, 0), 2), Square(new(0, 2.5f, 0), 1)],
            [Square(new(1, 1, 0), 2)],
            [Square(new(0, 0.5f, 0), 1)],
            [Square(new(100, 1, 0), 1)],
            [Square(new(-2, 1, 2), 1, Matrix4x4.CreateRotationX(MathF.PI))],
            [Square(new(-2.5f, 1, -2.5f), 1)],
            // Half of it lies past the picture's left edge.
            [Square(new(-3, 1, 0), 1)],
            // Turned inside out, it faces the camera only as a mirrored mesh is drawn.
            [Square(new(2, 1, 2), 1, Matrix4x4.CreateScale(-1, 1, 1))],
        };
        // Half a unit wide and higher than the item there, it covers columns 0 to 4 of the item's
        // 0 to 9.
        Piece[] scenery = [Square(new(-2.75f, 3, -2.5f), 1, Matrix4x4.CreateScale(0.5f, 1, 1))];
        return ShownItems.Measure(LookingDown, Side, Side, items, scenery);
    }

    /// <summary>An upright strip four pixels wide and forty long, at x from the middle.</summary>
    static Piece Strip(float x) => Square(new(x, 1, 0), 1, Matrix4x4.CreateScale(0.4f, 1, 4));

    /// <summary>
    /// The turn comes before the move, so a piece is turned or mirrored about its own middle and
    /// stays at the given centre. With one side only, a piece turned over is not drawn.
    /// </summary>
    static Piece Square(Vector3 centre, float size, Matrix4x4? turn = null) => new(
        FlatMeshes.Floor,
        Matrix4x4.CreateScale(size, 1, size) * (turn ?? Matrix4x4.Identity) * Matrix4x4.CreateTranslation(centre),
        IsDoubleSided: false);

    readonly struct Counter(int[] takes) : IPixelSink
    {
        public int[] Takes => takes;

        /// <summary>
        /// Rows are ten pixels long, as in the picture box that the triangles are filled into. The
        /// array is shared by copies of the struct, so its counts add up over both fills.
        /// </summary>
        public void Take(int x, int y, float depth) => takes[(y * 10) + x]++;
    }
}
