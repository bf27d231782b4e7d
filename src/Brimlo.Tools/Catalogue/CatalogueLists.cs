using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Tools.Catalogue;

/// <summary>
/// The catalogue's three lists as the files hold them, read without the game's checks so that a faulty list can be
/// looked at and mended.
/// </summary>
public sealed class CatalogueLists
{
    const string WorldMapFile = "catalogue/world-map.json";

    public required List<InfoItem> infosItems { get; set; }
    public required List<InfoCollection> infosCollections { get; set; }
    public required List<InfoTheme> infosThemes { get; set; }

    /// <summary>The themes of the world map; only their items are in game.</summary>
    public required IReadOnlyList<EnumThemeTypeStd> Ambiances { get; init; }

    /// <exception cref="ContentException">A file is missing or is not a list of its records.</exception>
    public static CatalogueLists Load(ContentFolder content) => new()
    {
        infosItems = [.. content.Load<InfoItem[]>(GlobalDatabase.ItemsFile)],
        infosCollections = [.. content.Load<InfoCollection[]>(GlobalDatabase.CollectionsFile)],
        infosThemes = [.. content.Load<InfoTheme[]>(GlobalDatabase.ThemesFile)],
        Ambiances = content.Load<EnumThemeTypeStd[]>(WorldMapFile),
    };

    public bool HasTheme(EnumThemeTypeStd theme) => Ambiances.Contains(theme);

    /// <summary>The text of each file, in the form in which they are kept.</summary>
    public IReadOnlyList<(string File, string Text)> Write() =>
    [
        (GlobalDatabase.ItemsFile, CatalogueJson.WriteList(infosItems)),
        (GlobalDatabase.CollectionsFile, CatalogueJson.WriteList(infosCollections)),
        (GlobalDatabase.ThemesFile, CatalogueJson.WriteList(infosThemes)),
    ];
}
