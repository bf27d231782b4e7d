using System.Text.Json;
using Brimlo.Engine.Content;

namespace Brimlo.Engine.Modelling.Recipes;

/// <summary>One recipe as it stands in its file, with the names that the file sets for all its recipes.</summary>
sealed record RecipeSource(string File, string Id, JsonElement Body, JsonElement? FileSet);

/// <summary>The recipes of some files, by id. A file that cannot be read does not keep the others from use.</summary>
sealed class RecipeBook
{
    static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public RecipeBook(IEnumerable<(string File, string Json)> files)
    {
        foreach (var (file, json) in files)
        {
            try
            {
                using var document = JsonDocument.Parse(json, Lenient);
                Read(file, document.RootElement.Clone());
            }
            catch (JsonException fault)
            {
                Faults.Add(new ContentException(
                    file, $"line {fault.LineNumber + 1}", fault.Message.Split(" LineNumber")[0]));
            }
        }
    }

    public OrderedDictionary<string, RecipeSource> Sources { get; } = [];

    public List<ContentException> Faults { get; } = [];

    void Read(string file, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            Faults.Add(new ContentException(file, null, "the file should hold an object of recipes by id."));
            return;
        }
        JsonElement? set = root.TryGetProperty("set", out var names) ? names : null;
        foreach (var entry in root.EnumerateObject().Where(entry => entry.Name != "set"))
        {
            if (!Sources.TryAdd(entry.Name, new RecipeSource(file, entry.Name, entry.Value, set)))
                Faults.Add(new ContentException(file, entry.Name, $"it is also in {Sources[entry.Name].File}."));
        }
    }
}
