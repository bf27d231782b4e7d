/*
 * Turns a recipe's [least, most] pairs into tests that a corner or face must pass together. The
 * constructor keeps a range for each measure that the fields hold, and both Holds overloads and
 * Cut work from that list. Cut comes before faces are judged, since a face is judged by the mean
 * of its three corners and should not straddle a limit. Without ranges, Holds accepts everything
 * and Cut changes nothing.
 */
using Brimlo.Engine.Modelling.Geometry;
using Brimlo.Engine.Modelling.Recipes;

namespace Brimlo.Engine.Modelling.Parts;

/// <summary>A piece of a surface, given as ranges of the measures that <see cref="Measure"/> knows.</summary>
sealed class Region
{
    /// <summary>
    /// Lets a value pass that rounding left just outside a limit: with a least of 0.5, 0.49995
    /// still counts as inside.
    /// </summary>
    const float Slack = 1e-4f;

    static readonly string[] Measures = ["x", "y", "z", "r", "around", "along"];

    readonly List<(Func<Corner, float> Of, float Least, float Most)> ranges = [];

    public Region(Fields fields)
    {
        foreach (var name in Measures.Where(fields.Has))
        {
            if (fields.Numbers(name) is not [var least, var most] || least > most)
                throw Fields.Fault(name, "[least, most]");
            ranges.Add((Measure(name), least, most));
        }
    }

    public static Func<Corner, float> Measure(string name) => name switch
    {
        "x" => corner => corner.Position.X,
        "y" => corner => corner.Position.Y,
        "z" => corner => corner.Position.Z,
        "r" => corner => Deformations.Radius(corner.Position),
        "around" => corner => corner.Around,
        "along" => corner => corner.Along,
        _ => throw new FormatException($"\"{name}\" is none of {string.Join(", ", Measures)}"),
    };

    public bool Holds(Corner corner) => ranges.TrueForAll(
        range => range.Of(corner) is var value && value >= range.Least - Slack && value <= range.Most + Slack);

    /// <summary>Whether a face of a surface that was cut by <see cref="Cut"/> lies inside.</summary>
    public bool Holds(Face face) => ranges.TrueForAll(range =>
        (range.Of(face.A) + range.Of(face.B) + range.Of(face.C)) / 3 is var value
        && value >= range.Least - Slack && value <= range.Most + Slack);

    /// <summary>Splits the triangles along the region's borders.</summary>
    public void Cut(Surface surface)
    {
        foreach (var (of, least, most) in ranges)
        {
            surface.Split(of, least);
            surface.Split(of, most);
        }
    }
}
