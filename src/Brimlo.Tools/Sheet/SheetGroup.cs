/*
 * Decides which models are drawn together, either from the shipped collections or, for props, from
 * the files that hold their recipes. Choose builds all the groups of the wanted kind first and
 * then picks from them by name. SheetWriter uses a group's name as the file name of its sheet.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Tools.Sheet;

/// <summary>The models that share a contact sheet.</summary>
sealed record SheetGroup(string Name, IReadOnlyList<string> Ids)
{
    /// <summary>The groups that the command line asks for: every collection when it names nothing.</summary>
    /// <exception cref="ArgumentException">A collection or a model is unknown.</exception>
    public static List<SheetGroup> Choose(ModelLibrary library, string[] collections, string[] ids, bool props)
    {
        var all = props ? PropFiles(library) : Collections();
        if (collections.Length + ids.Length == 0) return all;

        // Names must match exactly. With props they are names such as "props-" and a file's name,
        // as PropFiles makes them.
        var chosen = collections.Select(name => all.Find(group => group.Name == name)
            ?? throw new ArgumentException($"There is no collection {name}.")).ToList();
        // For an unknown id, the library's first fault is thrown if there is one, and the plain
        // message only otherwise.
        if (Array.Find(ids, id => !library.Has(id)) is { } unknown)
            throw (Exception?)library.Faults.FirstOrDefault() ?? new ArgumentException($"{unknown} has no recipe.");
        // Ids add a group after the named collections and do not narrow them.
        if (ids.Length > 0) chosen.Add(new SheetGroup("selection", ids));
        return chosen;
    }

    static List<SheetGroup> Collections() =>
    [
        .. GlobalDatabase.Load(ContentFolder.Shipped).collections.Collections.Select(
            collection => new SheetGroup(collection.id, [.. collection.Items.Select(item => item.ToString())])),
    ];

    static List<SheetGroup> PropFiles(ModelLibrary library) =>
    [
        .. library.Ids.Where(id => library.KindOf(id) == ModelKind.Prop).GroupBy(library.FileOf)
            .Select(file => new SheetGroup("props-" + Path.GetFileNameWithoutExtension(file.Key), [.. file])),
    ];
}
