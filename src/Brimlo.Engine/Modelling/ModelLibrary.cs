using System.Collections.Concurrent;
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling.Recipes;

namespace Brimlo.Engine.Modelling;

/// <summary>
/// The models of a set of recipe files, by id. Each is built once, when first asked for or in the background.
/// Safe on any thread. The recipes' format is described in docs/models.md.
/// </summary>
public sealed class ModelLibrary
{
    const string Folder = "models", PropFolder = Folder + "/props/";

    static readonly ConcurrentDictionary<string, Lazy<ModelLibrary>> ByContent = new();

    readonly RecipeBook book;
    readonly Dictionary<string, Lazy<Model>> models;

    /// <summary>A library of its own, of files given by their path in the content folder and their text.</summary>
    /// <param name="files">The recipe files.</param>
    /// <param name="isStrict">
    /// Whether an item is also held to <see cref="Thinness"/>, which takes a few times as long as building it. The
    /// game's own recipes are held to it by its tests, so the game need not be.
    /// </param>
    public ModelLibrary(IEnumerable<(string File, string Json)> files, bool isStrict = false)
    {
        book = new RecipeBook(files);
        Ids = [.. book.Sources.Keys.Where(id => !id.StartsWith('_'))];
        models = Ids.ToDictionary(id => id, id => new Lazy<Model>(
            () => new ModelBuilder(book, book.Sources[id], KindOf(id), isStrict).Build()));
    }

    /// <summary>The shared library of the current stage's content.</summary>
    public static ModelLibrary Current => Of(ContentFolder.Current);

    /// <summary>The ids of all items and props, in the order of their files.</summary>
    public IReadOnlyList<string> Ids { get; }

    /// <summary>The files that could not be read and the ids that were given twice.</summary>
    public IReadOnlyList<ContentException> Faults => book.Faults;

    /// <summary>The library that every user of a content folder shares.</summary>
    public static ModelLibrary Of(ContentFolder content) =>
        ByContent.GetOrAdd(content.Root, _ => new Lazy<ModelLibrary>(() => Load(content))).Value;

    /// <summary>A new library of a content folder, with nothing built yet.</summary>
    /// <param name="content">The content folder.</param>
    /// <param name="isStrict">As for the constructor.</param>
    public static ModelLibrary Load(ContentFolder content, bool isStrict = false) =>
        new(content.List(Folder, "*.json").Select(file => (file, content.ReadText(file))), isStrict);

    public bool Has(string id) => models.ContainsKey(id);

    /// <summary>The path of the file that holds a recipe.</summary>
    public string FileOf(string id) => book.Sources[id].File;

    public ModelKind KindOf(string id) =>
        FileOf(id).StartsWith(PropFolder, StringComparison.Ordinal) ? ModelKind.Prop : ModelKind.Item;

    /// <summary>The model, built now if need be; null when there is no such recipe.</summary>
    /// <exception cref="ContentException">The recipe is faulty, or a file could not be read.</exception>
    public Model? Find(string id) =>
        models.TryGetValue(id, out var model) ? model.Value : Faults is [var fault, ..] ? throw fault : null;

    /// <summary>The model, built now if need be.</summary>
    /// <exception cref="ContentException">The recipe is missing or faulty.</exception>
    public Model Get(string id) => Find(id) ?? throw new ContentException(Folder, id, "it has no recipe.");

    /// <summary>
    /// Builds models on other threads, so that asking for them later takes no time. Unknown ids are passed over, and a
    /// faulty recipe is reported to whoever asks for its model.
    /// </summary>
    public Task Prepare(IEnumerable<string> ids)
    {
        var waiting = ids.Where(Has).Select(id => models[id]).Where(model => !model.IsValueCreated).ToList();
        var sparing = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return Task.Run(() => Parallel.ForEach(waiting, sparing, model =>
        {
            try
            {
                _ = model.Value;
            }
            catch (ContentException)
            {
                // The lazy value keeps the fault and raises it again for each caller of Find.
            }
        }));
    }
}
