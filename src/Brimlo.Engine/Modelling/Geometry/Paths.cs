/*
 * Turns written paths and text into polylines. Parse swaps a known name for its written form, then
 * hands text that starts with a capital M to Skia and everything else, split at semicolons, to the
 * point reader. OfText takes glyph outlines from the typeface instead. Both kinds of Skia path end
 * in Flatten, which walks the verbs and samples bends densely, leaving it to Polyline.Knots to
 * thin the points out. Text that yields no curve raises a FormatException, so callers do not get
 * an empty list.
 */
using System.Globalization;
using System.Numerics;
using Brimlo.Engine.Graphics;
using SkiaSharp;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>
/// Reads the ways of writing a path: a name, a list of points, SVG path data, or the glyphs of a text.
/// </summary>
static class Paths
{
    const int Samples = 12;
    /// <summary>
    /// OfText asks for glyphs at this size and divides by it again, so it does not set the size of
    /// the result.
    /// </summary>
    const float GlyphSize = 256;

    /// <summary>Common outlines, each about 1 wide and 1 tall around the origin.</summary>
    static readonly Dictionary<string, string> Named = new()
    {
        ["circle"] = "M0 .5 A.5 .5 0 0 0 0 -.5 A.5 .5 0 0 0 0 .5Z",
        ["square"] = "-.5,-.5 .5,-.5 .5,.5 -.5,.5 z",
        ["triangle"] = "-.5,-.5 .5,-.5 0,.5 z",
        ["diamond"] = "0,-.5 .5,0 0,.5 -.5,0 z",
        ["hexagon"] = "0,.5 .433,.25 .433,-.25 0,-.5 -.433,-.25 -.433,.25 z",
        ["plus"] = "-.17,.5 .17,.5 .17,.17 .5,.17 .5,-.17 .17,-.17 .17,-.5"
            + " -.17,-.5 -.17,-.17 -.5,-.17 -.5,.17 -.17,.17 z",
        ["star"] = "0,.52 .15,.21 .5,.16 .25,-.08 .31,-.43 0,-.26 -.31,-.43 -.25,-.08 -.5,.16 -.15,.21 z",
        ["heart"] =
            "M0 -.46 C.2 -.3 .5 -.1 .5 .18 C.5 .5 .1 .55 0 .26 C-.1 .55 -.5 .5 -.5 .18 C-.5 -.1 -.2 -.3 0 -.46Z",
        ["leaf"] = "M0 -.5 C.75 -.3 .55 .25 0 .5 C-.55 .25 -.75 -.3 0 -.5Z",
        ["drop"] = "M0 .5 C.15 .25 .5 .05 .5 -.17 C.5 -.61 -.5 -.61 -.5 -.17 C-.5 .05 -.15 .25 0 .5Z",
        ["bolt"] = "-.08,.5 .36,.5 .12,.12 .42,.12 -.24,-.5 -.07,-.08 -.38,-.08 z",
        ["smile"] = "M-.5 .25 Q0 -.75 .5 .25",
    };

    public static List<Polyline> Parse(string text)
    {
        // The name is looked up before trimming and by exact case, so "Circle" or " circle" is
        // read as points and fails.
        text = Named.GetValueOrDefault(text, text).Trim();
        if (!text.StartsWith('M')) return [.. text.Split(';').Select(PointList)];
        using var path = SKPath.ParseSvgPathData(text) ?? throw new FormatException($"\"{text}\" is not an SVG path");
        return Flatten(path);
    }

    /// <summary>The outlines of a text, centred on the origin, with capitals 1 tall.</summary>
    public static List<Polyline> OfText(string text)
    {
        using var glyphs = Typeface.Bold.Outline(text, GlyphSize);
        if (glyphs.IsEmpty) throw new FormatException($"the text \"{text}\" has no outline");
        var (box, scale) = (glyphs.TightBounds, 1 / (GlyphSize * Typeface.CapHeight));
        // Glyph y runs downward, so it is subtracted from the middle to turn the text upright;
        // Parse keeps y as written.
        return Flatten(glyphs).ConvertAll(
            curve => curve.Select(p => new Vector4(p.X - box.MidX, box.MidY - p.Y, 0, 0) * scale));
    }

    static Polyline PointList(string text)
    {
        text = text.Trim();
        var words = text.TrimStart('~').TrimEnd('z', 'Z').Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var closed = text.EndsWith("z", StringComparison.OrdinalIgnoreCase);
        var points = words.Select(word => Point(word.TrimEnd('!'))).ToList();
        if (!text.StartsWith('~') || points.Count < 3) return new Polyline(points, closed);
        // In "~0,0 1,1! 2,0" the tilde asks for a smooth curve and the mark makes point 1 a
        // corner; a final z would close it.
        return Polyline.Through(
            points, Enumerable.Range(0, words.Length).Where(i => words[i][^1] == '!').ToHashSet(), closed);
    }

    static Vector4 Point(string word)
    {
        var numbers = word.Split(',');
        var point = Vector4.Zero;
        for (var i = 0; i < numbers.Length; i++)
        {
            // Split gives at least one part, so this count check runs even for a word without
            // commas. W stays 0.
            if (numbers.Length is < 2 or > 3
                || !float.TryParse(numbers[i], CultureInfo.InvariantCulture, out var value))
                throw new FormatException($"\"{word}\" is not a point (x,y or x,y,z) or a known outline");
            point[i] = value;
        }
        return point;
    }

    static List<Polyline> Flatten(SKPath path)
    {
        List<Polyline> curves = [];
        List<Vector4> line = [];
        var at = new SKPoint[4];
        using var walk = path.CreateRawIterator();
        for (SKPathVerb verb; (verb = walk.Next(at)) != SKPathVerb.Done;)
        {
            if (verb is SKPathVerb.Move or SKPathVerb.Close) Finish(verb == SKPathVerb.Close);
            if (verb == SKPathVerb.Move) line.Add(Point(0));
            if (verb == SKPathVerb.Line) line.Add(Point(1));
            if (verb == SKPathVerb.Cubic) Sample(t => Polyline.Bezier(Point(0), Point(1), Point(2), Point(3), t));
            // A quadratic is a conic of weight 1: at t = 0.5 the factors are 0.25, 0.5 and 0.25,
            // which already add up to 1.
            if (verb == SKPathVerb.Quad) Sample(t => Conic(1, t));
            if (verb == SKPathVerb.Conic) Sample(t => Conic(walk.ConicWeight(), t));
        }
        Finish(false);
        return curves.Count > 0 ? curves : throw new FormatException("the path is empty");

        Vector4 Point(int i) => new(at[i].X, at[i].Y, 0, 0);

        Vector4 Conic(float weight, float t)
        {
            float a = (1 - t) * (1 - t), b = 2 * weight * t * (1 - t), c = t * t;
            return (a * Point(0) + b * Point(1) + c * Point(2)) / (a + b + c);
        }

        // Steps start at 1 because the bend's first point already ends the line. AddRange runs the
        // curve at once, which matters because the next verb overwrites the shared point buffer.
        void Sample(Func<float, Vector4> curve) =>
            line.AddRange(Enumerable.Range(1, Samples).Select(step => curve(step / (float)Samples)));

        void Finish(bool closed)
        {
            // A stretch without two different points is dropped here, since Polyline would throw
            // on it. Polyline copies the points, so the list can be cleared and used again.
            if (line.Distinct().Skip(1).Any()) curves.Add(new Polyline(line, closed));
            line.Clear();
        }
    }
}
