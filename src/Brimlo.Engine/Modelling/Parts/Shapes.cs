/*
 * Builds a surface from a part's fields, with Make choosing the builder by kind. Solids of
 * revolution become a profile that Turn spins about the y axis, tubes are swept along their paths,
 * and outlines from Flat are given depth by Extruded. The field named after the kind usually holds
 * the main sizes, which Lengths, Size and Pair check before any geometry is made. Where the part
 * does not set its own counts, the detail decides how finely curves are cut.
 */
using System.Numerics;
using Brimlo.Engine.Modelling.Geometry;
using Brimlo.Engine.Modelling.Recipes;

namespace Brimlo.Engine.Modelling.Parts;

/// <summary>Makes the bare shape that a part's fields describe.</summary>
sealed class Shapes(Fields part, Detail detail)
{
    const float QuarterTurn = MathF.PI / 2;
    /// <summary>
    /// The fewest sides for each fold, so that a fold still has corners to bend; Sides makes do
    /// with 2 when there are more than 10 folds.
    /// </summary>
    const int SidesPerFold = 4;

    public static readonly string[] Kinds =
        ["ball", "dome", "box", "cyl", "cone", "capsule", "torus", "lathe", "tube", "shape", "text"];

    /// <summary>
    /// A kind without an arm of its own, such as "shape" or "text", ends in Extruded.
    /// </summary>
    public Surface Make(string kind) => kind switch
    {
        "ball" => Ellipsoid(kind, -QuarterTurn),
        "dome" => Ellipsoid(kind, 0),
        "box" => Box(),
        "cyl" => Lengths(kind) switch
        {
            [var radius, var height] => Frustum(radius, height, radius),
            [var bottom, var height, var top] => Frustum(bottom, height, top),
            _ => throw Fields.Fault(kind, "[radius, height] or [bottom radius, height, top radius]"),
        },
        "cone" => Pair(kind, "[radius, height]", (radius, height) => Frustum(radius, height, 0)),
        "capsule" => Pair(kind, "[radius, height]", Capsule),
        "torus" => Pair(kind, "[ring radius, tube radius]", Torus),
        "lathe" => Turned(Paths.Parse(Path(kind)) is [var profile] ? profile : throw Fields.Fault(kind, "one line")),
        "tube" => Tubes(),
        _ => Extruded(),
    };

    /// <summary>
    /// The flat area that the fields "shape" or "text" describe, moved by <paramref name="placement"/>.
    /// </summary>
    public Outline Flat(Matrix4x4 placement)
    {
        // "text" wins when both fields are there. It is read raw, so a JSON number serves as text
        // too.
        var curves = part.Has("text") ? Paths.OfText(part.Raw("text").ToString()!) : Paths.Parse(Path("shape"));
        var size = part.Size("size") ?? Vector3.One;
        // Narrows x only, and never widens it: a "fit" of 2 with points out to x = 4 gives at most
        // 2 / 8 = 0.25. The reach is taken on both sides of x = 0, before stroke, placement and
        // growth.
        if (part.Positive("fit") is { } widest)
            size.X = MathF.Min(size.X, widest / (2 * curves.Max(curve => curve.Points.Max(p => MathF.Abs(p.X)))));
        var (stroke, round) = (part.Positive("stroke"), part.Number("round") ?? 0);
        // A filled area needs closed curves, while a stroked line may stay open. Scaling comes
        // before rounding, so that an uneven size does not stretch the rounded corners.
        curves = curves.ConvertAll(curve => new Polyline(curve.Points, curve.Closed || stroke is null)
            .Select(p => p * new Vector4(size, 0))
            .Rounded(round)
            .Select(p => new Vector4(Vector3.Transform(p.AsVector3(), placement), 0)));
        var outline = stroke is { } width
            ? Outline.Stroking(curves, width)
            : Outline.Filling(curves.Select(curve => curve.Points.Select(p => p.Xy())));
        return outline.Grown(part.Number("grow") ?? 0);
    }

    string Path(string key) => part.Text(key) ?? throw Fields.Fault(key, "a path");

    /// <summary>
    /// Only the first length must be above zero; the others may be zero, which lets a "cyl" end in
    /// a point. An empty or missing field faults here.
    /// </summary>
    float[] Lengths(string key) => part.Numbers(key) is [> 0, ..] lengths && lengths.All(length => length >= 0)
        ? lengths
        : throw Fields.Fault(key, "above zero");

    /// <summary>
    /// Lengths has already refused an empty list, so the size cannot be null here.
    /// </summary>
    Vector3 Size(string key) => Lengths(key).Min() > 0 ? part.Size(key)!.Value : throw Fields.Fault(key, "above zero");

    Surface Pair(string key, string wanted, Func<float, float, Surface> make) =>
        Lengths(key) is [var first, > 0 and var second] ? make(first, second) : throw Fields.Fault(key, wanted);

    int Sides(float radius)
    {
        // Rounds the sides up to a multiple of the folds, so that each fold is cut alike: 30 sides
        // with 8 folds become 8 * 4 = 32, with 12 folds 12 * 3 = 36. An explicit "sides" overrides
        // this.
        int sides = detail.SidesOf(radius), folds = Deformations.Folds(part);
        if (folds > 0) sides = folds * Math.Max(folds > 10 ? 2 : SidesPerFold, (sides + folds - 1) / folds);
        return part.Count("sides", least: 3) ?? sides;
    }

    Surface Turn(IEnumerable<Knot> profile, float radius) =>
        Lathe.Turn([.. profile], Sides(radius), MathF.Min(part.Positive("arc") ?? 360, 360));

    /// <summary>
    /// The part's "round" goes before the rounding passed in, and the profile's widest x sets the
    /// number of sides.
    /// </summary>
    Surface Turned(Polyline profile, float round = 0) => Turn(
        Lathe.Solid(profile).Rounded(part.Number("round") ?? round).Knots(detail), profile.Points.Max(p => p.X));

    Surface Ellipsoid(string key, float from)
    {
        var radii = Size(key);
        var girth = MathF.Max(radii.X, radii.Z);
        // Half as many rings as sides, since the profile runs only from pole to pole: 24 sides
        // give 12 rings, and a dome gets 6 of them.
        var rings = part.Count("rings", least: 2) ?? (detail.SidesOf(MathF.Max(girth, radii.Y)) + 1) / 2;
        var profile = Lathe.Arc(Vector2.Zero, 1, from, QuarterTurn, from < 0 ? rings : (rings + 1) / 2).ToList();
        if (from == 0)
        {
            // Closes the dome's underside with a knot at the centre. The rim's In points outward
            // along the flat base, which keeps the edge there sharp instead of blending it into
            // the curve.
            profile[0] = profile[0] with { In = Vector4.UnitX };
            profile.Insert(0, new Knot(Vector4.Zero, Vector4.UnitX, Vector4.UnitX));
        }
        // The profile has radius 1, so the scale alone gives the three radii.
        return Turn(profile, girth).Transformed(Matrix4x4.CreateScale(radii));
    }

    Surface Box()
    {
        var size = Size("box");
        // With a tolerance of 0.01, SoftEdge gives 0 for a thickness of 0.1, 0.04 for 0.24 and
        // 0.05 for 1.
        var round = part.Number("round") ?? SoftEdge(MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        return RoundedBox.Make(size, round, detail);
    }

    /// <summary>The rounding that an edge gets unasked: none where it would be too small to see.</summary>
    float SoftEdge(float thickness) =>
        thickness < 16 * detail.Tolerance ? 0 : MathF.Min(thickness / 6, 5 * detail.Tolerance);

    /// <summary>
    /// The profile is centred on y = 0, and the 0.8 applies only to the unasked rounding.
    /// </summary>
    Surface Frustum(float bottom, float height, float top) => Turned(
        new Polyline([new Vector4(bottom, -height / 2, 0, 0), new Vector4(top, height / 2, 0, 0)], closed: false),
        part.Has("flat") ? 0 : SoftEdge(MathF.Min(height, MathF.Max(bottom, top))) * 0.8f);

    Surface Capsule(float radius, float height)
    {
        // The height includes both caps: radius 1 and height 5 put their centres at y = -1.5 and
        // 1.5. A height below twice the radius leaves a ball. Each arc is a quarter circle, so 22
        // sides give 6 steps, rounded up.
        var (end, steps) = (new Vector2(0, MathF.Max(0, height / 2 - radius)), (detail.SidesOf(radius) + 3) / 4);
        return Turn(
            Lathe.Arc(-end, radius, -QuarterTurn, 0, steps).Concat(Lathe.Arc(end, radius, 0, QuarterTurn, steps)),
            radius);
    }

    Surface Torus(float ring, float tube) => Turn(
        Lathe.Arc(new Vector2(ring, 0), tube, -MathF.PI, MathF.PI,
            part.Count("rings", least: 3) ?? detail.SidesOf(tube)),
        ring + tube);

    Surface Tubes()
    {
        var radii = part.Numbers("r");
        // Single radii may be zero, to let a tube taper to a point, but not all of them.
        if (radii.Length == 0 || radii.Min() < 0 || radii.Max() == 0)
            throw Fields.Fault("r", "the tube's radius or radii");
        var section = part.Has("section") ? Size("section").Xy() : Vector2.One;
        var roundEnds = part.Text("ends") switch
        {
            null or "round" => true,
            "flat" => false,
            _ => throw Fields.Fault("ends", "\"round\" or \"flat\""),
        };
        var size = new Vector4(part.Size("size") ?? Vector3.One, 0);
        var surface = new Surface();
        foreach (var path in Paths.Parse(Path("tube")))
        {
            var knots = Tube.WithRadii(path.Select(p => p * size).Rounded(part.Number("round") ?? 0), radii)
                .Knots(detail);
            // The largest radius and the section's wider axis set the sides, so the thickest place
            // is cut finely enough.
            var sides = Sides(radii.Max() * MathF.Max(section.X, section.Y));
            surface.Faces.AddRange(Tube.Sweep(knots, sides, section, roundEnds).Faces);
        }
        return surface;
    }

    Surface Extruded()
    {
        var outline = Flat(Matrix4x4.Identity);
        // "puff" goes before "depth", and one of the two must be there.
        if (part.Positive("puff") is { } puff) return Extrusion.Cushion(outline, puff, part.Count("rings"), detail);
        var depth = part.Positive("depth") ?? throw new FormatException("an outline needs a \"depth\" or a \"puff\"");
        return Extrusion.Slab(outline, depth, part.Number("bevel") ?? SoftEdge(depth), detail);
    }
}
