/*
 * Flattens a chain of "like" into one scope, one list of parts and one stack of field layers.
 * Lineage puts the farthest ancestor first, and the constructor walks the chain in that order, so
 * each recipe changes what its ancestors left. Settings reads the same layers, where the nearest
 * recipe's fields win.
 */
using System.Text.Json;

namespace Brimlo.Engine.Modelling.Recipes;

/// <summary>A recipe with everything that it takes over from the one it is "like" worked in.</summary>
sealed class Recipe
{
    readonly List<JsonElement> layers = [];

    public Recipe(RecipeBook book, string id)
    {
        var lineage = Lineage(book, id);
        // The files' names all go in before any recipe's own, so even an ancestor's "set" beats
        // the file-wide one of a descendant.
        foreach (var source in lineage) Scope = Scope.With(source.FileSet);
        foreach (var source in lineage)
        {
            var own = new Fields(Scope, source.Body);
            Scope = Scope.With(own.Raw("set"));
            layers.Add(source.Body);
            foreach (var unwanted in own.Texts("without"))
            {
                if (Parts.RemoveAll(part => IdOf(part) == unwanted) == 0)
                    throw new FormatException($"there is no part \"{unwanted}\" to go without");
            }
            // Only inherited parts are replaced, and in place: [a, b] followed by [b, c] gives a,
            // the new b, c.
            var inherited = Parts.Count;
            foreach (var part in own.List("parts"))
            {
                var replaced = IdOf(part) is { } name ? Parts.FindIndex(0, inherited, old => IdOf(old) == name) : -1;
                if (replaced < 0) Parts.Add(part);
                else Parts[replaced] = part;
            }
        }
    }

    public Scope Scope { get; } = Scope.Empty;

    public List<JsonElement> Parts { get; } = [];

    public static string? IdOf(JsonElement part) =>
        part.ValueKind == JsonValueKind.Object && part.TryGetProperty("id", out var id) ? id.ToString() : null;

    /// <summary>The fields that apply to the model as a whole.</summary>
    public Fields Settings()
    {
        var settings = new Fields(Scope, layers);
        // Marks these as asked for, since they are used up here and RejectOthers would otherwise
        // report them.
        foreach (var workedIn in new[] { "like", "set", "without", "parts" }) settings.Raw(workedIn);
        return settings;
    }

    static List<RecipeSource> Lineage(RecipeBook book, string id)
    {
        var lineage = new List<RecipeSource>();
        for (var next = id; next is not null; next = new Fields(Scope.Empty, lineage[0].Body).Text("like"))
        {
            // Without this check, two recipes that are like each other would loop forever.
            if (lineage.Exists(source => source.Id == next)) throw new FormatException($"{next} is like itself");
            lineage.Insert(0, book.Sources.GetValueOrDefault(next)
                ?? throw new FormatException($"{next} has no recipe"));
        }
        return lineage;
    }
}
