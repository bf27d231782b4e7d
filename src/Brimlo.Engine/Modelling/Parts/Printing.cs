using System.Numerics;
using System.Text.Json;
using Brimlo.Engine.Modelling.Geometry;
using Brimlo.Engine.Modelling.Recipes;

namespace Brimlo.Engine.Modelling.Parts;

/// <summary>
/// Prints flat outlines on a surface: each is projected onto it and follows it exactly, just above it.
/// </summary>
static class Printing
{
    /// <summary>The gap between layers of print, as a share of the tolerance.</summary>
    const float Lift = 0.45f;

    /// <summary>Faces that slant away more than this would smear the print.</summary>
    const float SteepestCosine = 0.15f;

    public static void Apply(JsonElement[] prints, Scope scope, Surface surface, Detail detail)
    {
        var printed = new Surface();
        var layers = new Dictionary<Matrix4x4, int>();
        foreach (var entry in prints)
        {
            var print = new Fields(scope, entry);
            var color = print.Colors("c") is [var one] ? one : throw Fields.Fault("c", "the print's one colour");
            var shapes = new Shapes(print, detail);
            var fine = detail.Times(1.3f * (print.Positive("detail") ?? 1));
            var outlines = Placement.Copies(print).ConvertAll(copy => shapes.Flat(copy).Simplified(fine));
            var before = printed.Faces.Count;
            foreach (var side in print.Texts("side").DefaultIfEmpty("front").SelectMany(Sides.Named))
            {
                var lift = detail.Tolerance * Lift * (layers[side] = layers.GetValueOrDefault(side) + 1);
                var facing = surface.Transformed(Matrix4x4.Transpose(side));
                foreach (var outline in outlines) printed.Add(Project(outline, facing, color, lift), side);
            }
            if (printed.Faces.Count == before) throw new FormatException("a print misses the part");
            print.RejectOthers();
        }
        surface.Faces.AddRange(printed.Faces);
    }

    static Surface Project(Outline outline, Surface target, Vector3 color, float lift)
    {
        var print = new Surface();
        foreach (var face in target.Faces.Where(face => Vectors.Unit(face.Cross).Z > SteepestCosine))
        {
            outline.Within(face.A.Position.Xy(), face.B.Position.Xy(), face.C.Position.Xy())?.Fill(print, point =>
            {
                var under = face.At(point, out _);
                // A print lies on a part but is none, so it counts for none of its measures.
                return under with { Position = under.Position + under.Normal * lift, Tint = color, Part = 0 };
            });
        }
        return print;
    }
}
