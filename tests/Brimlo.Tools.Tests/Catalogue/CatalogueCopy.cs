using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Tools.Tests.Catalogue;

/// <summary>A copy of the shipped catalogue in a folder of its own, deleted afterwards.</summary>
sealed class CatalogueCopy : IDisposable
{
    static readonly string[] Files =
    [
        GlobalDatabase.ItemsFile, GlobalDatabase.CollectionsFile, GlobalDatabase.ThemesFile, "catalogue/world-map.json",
    ];

    public CatalogueCopy()
    {
        Content = new ContentFolder(Directory.CreateTempSubdirectory("catalogue-test-").FullName);
        Directory.CreateDirectory(Content.PathOf("catalogue"));
        foreach (string file in Files) File.Copy(ContentFolder.Shipped.PathOf(file), Content.PathOf(file));
    }

    public ContentFolder Content { get; }

    /// <summary>Every file's text, to tell whether anything was written.</summary>
    public string Snapshot() => string.Concat(Files.Select(Content.ReadText));

    public void Dispose() => Directory.Delete(Content.Root, recursive: true);
}
