using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Tools.Catalogue;

/// <summary>
/// Keeps a changed catalogue: only one that the game can load, and each file replaced whole or not at all.
/// </summary>
public static class CatalogueStore
{
    const string Aside = ".new";

    /// <summary>The files that differ from the folder's.</summary>
    public static IReadOnlyList<(string File, string Text)> Changes(ContentFolder content, CatalogueLists catalogue) =>
    [
        .. catalogue.Write()
            .Where(change => !content.Exists(change.File) || content.ReadText(change.File) != change.Text),
    ];

    /// <summary>Writes the changed files.</summary>
    /// <exception cref="ContentException">The game could not load the result; nothing was written.</exception>
    public static void Save(ContentFolder content, IReadOnlyList<(string File, string Text)> changes)
    {
        CheckLoads(content, changes);
        foreach (var (file, text) in changes) WriteAside(content.PathOf(file) + Aside, text);
        foreach (var (file, _) in changes)
            File.Move(content.PathOf(file) + Aside, content.PathOf(file), overwrite: true);
    }

    static void CheckLoads(ContentFolder content, IReadOnlyList<(string File, string Text)> changes)
    {
        string trial = Directory.CreateTempSubdirectory("catalogue-").FullName;
        try
        {
            string[] files = [GlobalDatabase.ItemsFile, GlobalDatabase.CollectionsFile, GlobalDatabase.ThemesFile];
            foreach (string file in files)
            {
                string path = Path.Combine(trial, file);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                string? changed = changes.FirstOrDefault(change => change.File == file).Text;
                File.WriteAllText(path, changed ?? content.ReadText(file));
            }
            GlobalDatabase.Load(new ContentFolder(trial));
        }
        finally
        {
            Directory.Delete(trial, recursive: true);
        }
    }

    static void WriteAside(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        using (var writer = new StreamWriter(stream, leaveOpen: true)) writer.Write(text);
        stream.Flush(flushToDisk: true);
    }
}
