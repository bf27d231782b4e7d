/*
 * Sets the tints of a surface's faces from the colours in a recipe's fields. Coat takes the faces
 * within the region out of the surface, colours them by stripes, fade or a single tint, and puts
 * them back at the end of the list. Fade and Stripe both place corners by Share, and cut faces
 * where a colour must begin or end. PartBuilder coats a whole shape first and its "paint" entries
 * after, so later coats cover earlier ones.
 */
using System.Numerics;
using Brimlo.Engine.Modelling.Geometry;
using Brimlo.Engine.Modelling.Recipes;

namespace Brimlo.Engine.Modelling.Parts;

/// <summary>Colours a surface: plainly, as a gradient, in stripes, or within a region.</summary>
static class Painting
{
    /// <summary>Applies the fields "c", "fade" and "stripes" to the faces within a region, or to all.</summary>
    public static void Coat(Fields fields, Surface surface, Region? region = null)
    {
        var colors = fields.Colors("c");
        if (colors.Length == 0) throw new FormatException("a colour \"c\" is missing");
        // Cutting comes first, since Holds then takes or leaves whole faces.
        region?.Cut(surface);
        var coated = new Surface();
        coated.Faces.AddRange(surface.Faces.Where(face => region?.Holds(face) ?? true));
        if (coated.Faces.Count == 0) throw new FormatException("the paint reaches nothing");
        surface.Faces.RemoveAll(face => region?.Holds(face) ?? true);

        if (fields.Text("stripes") is { } across) Stripe(fields, coated, across, colors);
        else if (colors.Length > 1) Fade(coated, fields.Text("fade") ?? "y", colors);
        else coated.Change(face => face.Tinted(colors[0]));
        surface.Faces.AddRange(coated.Faces);
    }

    static void Fade(Surface surface, string along, Vector3[] colors)
    {
        var share = Share(surface, along);
        var last = colors.Length - 1;
        // A shape with rings enough shows its middle colours without further cuts.
        if (surface.Faces.Exists(face => Spread(face) > 0.6f / last))
        {
            for (var i = 1; i < last; i++) surface.Split(share, i / (float)last);
        }
        surface.Change(face => face.Select(corner =>
        {
            var place = Math.Clamp(share(corner), 0, 1) * last;
            // With three colours, a share of 0.75 gives place 1.5, half way between the second and
            // third. The cap lets a share of 1 end on the last colour instead of reading past it.
            var i = Math.Min((int)place, last - 1);
            return corner with { Tint = Vector3.Lerp(colors[i], colors[i + 1], place - i) };
        }));

        float Spread(Face face) =>
            MathF.Max(MathF.Abs(share(face.A) - share(face.B)), MathF.Abs(share(face.A) - share(face.C)));
    }

    static void Stripe(Fields fields, Surface surface, string across, Vector3[] colors)
    {
        var share = Share(surface, across);
        var count = fields.Count("n") ?? colors.Length;
        var spiral = fields.Number("spiral") ?? 0;
        var (least, most) = (surface.Corners.Min(Place), surface.Corners.Max(Place));
        for (var level = MathF.Floor(least) + 1; level < most; level++) surface.Split(Place, level);
        surface.Change(face =>
        {
            // The cuts leave each face within one stripe, so its middle decides. The cap keeps a
            // face lying wholly at the top in the last stripe: with 4 stripes, place 4 becomes
            // 3.999 and gives stripe 3.
            var place = Math.Min((Place(face.A) + Place(face.B) + Place(face.C)) / 3, most - 1e-3f);
            var stripe = (int)MathF.Floor(place + 1e-4f) % colors.Length;
            // A remainder keeps its sign in C#, and a spiral can make places negative: of 3
            // colours, stripe -1 becomes 2.
            return face.Tinted(colors[(stripe + colors.Length) % colors.Length]);
        });

        // Scaling by the number of colours makes a spiral of 1 shift the pattern by one full
        // cycle, back to the same colours, for each unit round or along.
        float Place(Corner corner) =>
            share(corner) * count + spiral * colors.Length * (across == "around" ? corner.Along : corner.Around);
    }

    /// <summary>A measure rescaled to run from 0 to 1 over the surface.</summary>
    static Func<Corner, float> Share(Surface surface, string name)
    {
        var measure = Region.Measure(name);
        var (least, most) = (surface.Corners.Min(measure), surface.Corners.Max(measure));
        // Also keeps the rescaling below from dividing by zero.
        if (most <= least) throw new FormatException($"the part does not extend in \"{name}\"");
        return corner => (measure(corner) - least) / (most - least);
    }
}
