using System.Numerics;
using System.Text.Json;
using Brimlo.Engine.Modelling.Geometry;
using Brimlo.Engine.Modelling.Recipes;
using NetTopologySuite.Geometries;

namespace Brimlo.Engine.Modelling.Parts;

/// <summary>Turns a list of parts into one surface. A builder serves one build.</summary>
sealed class PartBuilder(RecipeBook book)
{
    const int DeepestNesting = 16;

    /// <summary>
    /// A part with less area than a square a thousandth of a unit on a side, in the recipe's units, is flattened to a
    /// point or a line: nothing of it could be seen, and there is nothing on it to measure.
    /// </summary>
    const float LeastArea = 1e-6f;

    static readonly string[] Kinds = [.. Shapes.Kinds, "parts", "use"];

    /// <summary>The parts being built, outermost first. After a fault it still leads to the part at fault.</summary>
    public List<string> Trail { get; } = [];

    /// <summary>The trail of each shape built, by the number that its corners carry as their part.</summary>
    readonly List<string[]> shapes = [];

    /// <summary>Leads the trail to a shape built earlier, for a fault found only in the finished surface.</summary>
    public void Blame(int part)
    {
        Trail.Clear();
        Trail.AddRange(shapes[part - 1]);
    }

    /// <summary>Whether an exception is the fault of the recipe.</summary>
    public static bool IsFault(Exception error) => error is FormatException or TopologyException;

    /// <summary>Builds the parts; <paramref name="color"/> holds the colour of those that name none.</summary>
    public Surface Build(IReadOnlyList<JsonElement> parts, Scope scope, Detail detail, Vector3? color = null)
    {
        if (parts.Count == 0) throw new FormatException("there are no parts");
        if (Trail.Count > DeepestNesting) throw new FormatException("a recipe uses itself");
        var built = new List<(string? Id, Surface Surface)>();
        foreach (var (index, entry) in parts.Index())
        {
            var outline = new Fields(scope, entry);
            var id = outline.Text("id");
            Trail.Add($"part {index + 1} ({id ?? Array.Find(Kinds, outline.Has) ?? "no shape"})");
            var surface = new Surface();
            var variations = outline.List("each");
            foreach (var layers in variations.Select(variation => new[] { entry, variation }).DefaultIfEmpty([entry]))
                BuildPart(new Fields(scope, layers), scope, detail, color, built, surface);
            built.Add((id, surface));
            Trail.RemoveAt(Trail.Count - 1);
        }
        return Merged(built.Select(part => part.Surface));
    }

    static Surface Merged(IEnumerable<Surface> surfaces)
    {
        var merged = new Surface();
        foreach (var surface in surfaces) merged.Faces.AddRange(surface.Faces);
        return merged;
    }

    void BuildPart(
        Fields part, Scope scope, Detail detail, Vector3? color,
        List<(string? Id, Surface Surface)> earlier, Surface into)
    {
        part.Raw("id");
        part.Raw("each");
        var scale = part.Size("scale", depth: 1) ?? Vector3.One;
        if (scale.X * scale.Y * scale.Z == 0) throw Fields.Fault("scale", "other than zero");
        detail = detail.Magnified(Vectors.Longest(scale)).Times(part.Positive("detail") ?? 1);
        var cycle = part.Colors("cycle");

        var surface = Shape(part, scope, detail, cycle.Length > 0 ? cycle[0] : color);
        foreach (var entry in part.List("paint"))
        {
            var paint = new Fields(scope, entry);
            Painting.Coat(paint, surface, new Region(paint));
            paint.RejectOthers();
        }
        Deformations.Apply(part, surface);
        var axis = part.Axis("axis") switch { 0 => -90 * Vector3.UnitZ, 2 => 90 * Vector3.UnitX, _ => Vector3.Zero };
        surface = surface.Transformed(Vectors.Turn(axis) * Matrix4x4.CreateScale(scale));
        if (surface.Area() < LeastArea) throw new FormatException("it has no area: its size or scale flattens it");
        Printing.Apply(part.List("print"), scope, surface, detail.Magnified(1 / Vectors.Longest(scale)));

        var host = Host(part, earlier);
        var copies = part.Count("scatter") is { } count
            ? Placement.Copies(
                part, spots: Scattering.Spots(part, scope, host ?? throw Fields.Fault("on", "given"), count))
            : Placement.Copies(part, host);
        foreach (var (index, copy) in copies.Index())
        {
            if (cycle.Length > 0) surface.Change(face => face.Tinted(cycle[index % cycle.Length]));
            into.Add(surface, copy);
        }
        part.RejectOthers();
    }

    Surface Shape(Fields part, Scope scope, Detail detail, Vector3? color)
    {
        if (Array.FindAll(Kinds, part.Has) is not [var kind])
            throw new FormatException($"a part needs exactly one of {string.Join(", ", Kinds)}");
        if (kind == "parts" && !part.Has("stripes") && part.Colors("c") is [var shared])
            return Build(part.List("parts"), scope, detail, shared);

        var standIn = part.Has("c") ? Vector3.One : color;
        var surface = kind switch
        {
            "parts" => Build(part.List("parts"), scope, detail, standIn),
            "use" => Used(part, scope, detail, standIn),
            _ => Numbered(new Shapes(part, detail).Make(kind)),
        };
        if (surface.Faces.Count == 0) throw new FormatException("the shape has no surface");
        if (kind is "parts" or "use" && !part.Has("c")) return surface;
        if (!part.Has("c") && color is { } inherited) surface.Change(face => face.Tinted(inherited));
        else Painting.Coat(part, surface);
        return surface;
    }

    Surface Numbered(Surface surface)
    {
        shapes.Add([.. Trail]);
        var number = shapes.Count;
        surface.Change(face => face.Select(corner => corner with { Part = number }));
        return surface;
    }

    Surface Used(Fields part, Scope scope, Detail detail, Vector3? color)
    {
        var recipe = new Recipe(book, part.Text("use") ?? throw Fields.Fault("use", "a recipe's id"));
        return Build(recipe.Parts, recipe.Scope.With(part.Raw("set"), scope), detail, color);
    }

    static Surface? Host(Fields part, List<(string? Id, Surface Surface)> earlier)
    {
        if (part.Raw("on") is not { } on) return null;
        var hosts = earlier.FindAll(other => on.ValueKind == JsonValueKind.True || other.Id == on.ToString());
        if (hosts.Count == 0) throw Fields.Fault("on", "true or the id of an earlier part of the same list");
        return Merged(hosts.Select(host => host.Surface));
    }
}
