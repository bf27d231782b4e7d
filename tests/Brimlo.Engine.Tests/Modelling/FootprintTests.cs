/*
 * Checks the area of the shadow that a set of flat triangles casts. Corners are given three to a
 * triangle, in either winding, and the expected areas are those of the union, not of the sum.
 */
using System.Numerics;
using Brimlo.Engine.Modelling.Geometry;

namespace Brimlo.Engine.Tests.Modelling;

public class FootprintTests
{
    static readonly Vector2[] Square = [new(0, 0), new(2, 0), new(2, 2), new(0, 0), new(2, 2), new(0, 2)];

    // A frame of four bars round a hole of 1 x 1, laid as triangles wound both ways.
    static readonly Vector2[] Frame =
    [
        .. Bar(0, 0, 3, 1), .. Bar(0, 2, 3, 3), .. Bar(0, 1, 1, 2), .. Bar(2, 1, 3, 2),
    ];

    /// <summary>
    /// The second row would give 6 if overlaps were added up. The frame's bars cover 3 + 3 + 1 + 1
    /// = 8, and filling its hole would give 9.
    /// </summary>
    public static TheoryData<string, Vector2[], float> Shadows => new()
    {
        { "a square", Square, 4 },
        { "the square with a triangle laid twice over it", [.. Square, .. Square[..3]], 4 },
        { "a frame, whose hole stays open", Frame, 8 },
        { "a triangle seen edge on", [new(0, 0), new(1, 1), new(2, 2)], 0 },
        { "nothing", [], 0 },
    };

    [Theory]
    [MemberData(nameof(Shadows))]
    public void Overlaps_count_once_and_holes_stay_open(string what, Vector2[] corners, float area)
    {
        // The slack is 3% of the area but at least 0.03, so the empty shadows have some too. For
        // the frame it is 0.24, too little to hide a filled hole.
        Assert.True(MathF.Abs(Footprint.Of(corners) - area) <= 0.03f * MathF.Max(area, 1), what);
    }

    [Fact]
    public void Points_that_do_not_make_triangles_are_refused()
    {
        // Two corners do not make a whole triangle; in the next case the count is right but a
        // coordinate is not a number.
        Assert.Throws<ArgumentException>(() => Footprint.Of([new(0, 0), new(1, 0)]));
        Assert.Throws<ArgumentException>(() => Footprint.Of([new(0, 0), new(1, 0), new(float.NaN, 1)]));
    }

    static Vector2[] Bar(float left, float bottom, float right, float top) =>
    [
        new(left, bottom), new(right, bottom), new(right, top), new(left, bottom), new(left, top), new(right, top),
    ];
}
