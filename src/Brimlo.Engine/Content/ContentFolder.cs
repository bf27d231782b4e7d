using System.Text.Json;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Content;

/// <summary>The game's read-only data. Paths are relative to the folder and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    const string FolderName = "content";
    static readonly Lazy<ContentFolder> shipped = new(Locate);

    /// <summary>The folder beside a published game, or that of the source tree which the game was built in.</summary>
    public static ContentFolder Shipped => shipped.Value;

    /// <summary>The current stage's content, or the shipped content where no stage runs.</summary>
    public static ContentFolder Current => Stage.CurrentOrNone?.Content ?? Shipped;

    public string Root { get; } = Path.GetFullPath(root);

    public string PathOf(string file) => Path.Combine(Root, file);

    public bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The files of a folder and those below it that match a pattern, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*") => !Directory.Exists(PathOf(folder))
        ? []
        : [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];

    /// <exception cref="ContentException">The file cannot be read.</exception>
    public string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, null, Exists(file) ? exception.Message : "the file is missing.", exception);
        }
    }

    /// <summary>Reads a JSON file by the rules of <see cref="ContentJson"/>. Each call gives a new object.</summary>
    /// <exception cref="ContentException">The file is missing or does not fit the type.</exception>
    public T Load<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(file), ContentJson.Options)
                ?? throw new ContentException(file, null, "the file holds nothing.");
        }
        catch (JsonException exception)
        {
            string problem = exception.Message.Split(" Path: ")[0];
            throw new ContentException(file, $"line {exception.LineNumber + 1}, {exception.Path}", problem, exception);
        }
    }

    static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate)) return new ContentFolder(candidate);
        }
        throw new DirectoryNotFoundException($"There is no {FolderName} folder beside {AppContext.BaseDirectory}.");
    }
}
