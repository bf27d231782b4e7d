/*
 * Photographs each chosen theme's diorama with the home screen's widgets set up, then gathers the
 * pictures on one sheet. Write opens a window and a stage, checks the names and sets up the menu
 * once, since all the pictures share it. For each theme it builds the decor, saves the capture,
 * hides the decor again and reads the file back as a cell.
 */
using Brimlo.Desktop.Rendering;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Home;
using Brimlo.Game.Meta.WorldMap;
using SkiaSharp;

namespace Brimlo.Tools.Sheet;

/// <summary>Still pictures of the themes' dioramas, behind the main menu's buttons.</summary>
static class ThemeSheet
{
    const int Columns = 4;

    /// <param name="names">With none, every theme of the world map.</param>
    /// <exception cref="ArgumentException">A name is not that of a theme on the map.</exception>
    /// <exception cref="ContentException">A theme's file or one of its recipes is faulty.</exception>
    public static void Write(string folder, IReadOnlyList<string> names)
    {
        using var window = GameWindow.OpenHidden();
        using var stage = new Stage();
        var themes = Choose(MainMenuAmbianceOrder.Load(stage.Content), names);
        AddMenu();

        List<SheetCell> cells = [];
        foreach (var theme in themes)
        {
            var diorama = Diorama.Load(stage.Content, theme);
            // Models without a recipe do not stop the picture; their ids are only named on the
            // theme's output line.
            var missing = diorama.Models().Where(id => !ModelLibrary.Current.Has(id)).ToList();
            var decor = DioramaLayout.Build(diorama, new Node($"{theme}"));
            string file = Path.Combine(folder, "themes", $"{theme}.png");
            window.Capture().SavePng(file);
            // All the dioramas are built in the same stage, so this one must be out of sight
            // before the next is captured.
            decor.Hidden();
            // Reads back the file just saved, so the capture has to be written first.
            cells.Add(new SheetCell($"{theme}", SKBitmap.Decode(file)));
            Console.WriteLine(missing.Count == 0 ? file : $"{file}  no recipe: {string.Join(", ", missing)}");
        }

        using var sheet = ContactSheet.Compose(cells, Columns);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(Path.Combine(folder, "themes.png"), png.AsSpan());
    }

    /// <summary>
    /// Returns the map's themes in map order, or the named ones in the order given. The whole list
    /// is built before it returns, so a wrong name throws before any picture is taken.
    /// </summary>
    static List<EnumThemeTypeStd> Choose(MainMenuAmbianceOrder map, IReadOnlyList<string> names)
    {
        var themes = map.Themes.Select(screen => screen.Theme).ToList();
        // Parsing is case-sensitive but also accepts a number, so HasTheme is needed to refuse
        // values that are not on the map.
        return names.Count == 0 ? themes : [.. names.Select(name =>
            Enum.TryParse(name, out EnumThemeTypeStd theme) && map.HasTheme(theme)
                ? theme
                : throw new ArgumentException($"\"{name}\" is none of the themes {string.Join(", ", themes)}."))];
    }

    /// <summary>
    /// Fills in the text and icons that Write wants on the home screen's map; it runs before the
    /// first capture so that all the pictures have the same ones.
    /// </summary>
    static void AddMenu()
    {
        var map = new HomeScreen().Map;
        map.Play.Text = "Level 12";
        map.LeftSide.Add(Ui.Icon(Icons.Piggy).Stretched());
        map.RightSide.Add(Ui.Icon(Icons.Offer).Stretched());
    }
}
