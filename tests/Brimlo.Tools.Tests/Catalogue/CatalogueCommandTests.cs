/*
 * Runs the catalogue commands as the command line would and judges them by exit code and by the
 * files left behind. Each test works on its own copy of the shipped catalogue: it damages a file
 * or writes an input, calls Run, and compares snapshots taken before and after. Exit code 0 means
 * success and 1 a reported problem, after which the files must be unchanged even with --write.
 */
using System.CommandLine;
using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Tools.Catalogue;

namespace Brimlo.Tools.Tests.Catalogue;

public sealed class CatalogueCommandTests : IDisposable
{
    readonly CatalogueCopy copy = new();

    [Fact]
    public void Changes_are_kept_only_with_write_and_only_when_the_game_can_load_them()
    {
        // The table lies outside the files that a snapshot reads, so writing it does not disturb
        // the comparison.
        string table = copy.Content.PathOf("table.csv");
        File.WriteAllText(table, "Apple,Red apple,GourmetSnack,DeliciousFoodStore,yes\n");
        string before = copy.Snapshot();

        Assert.Equal(0, Run("import", table));
        Assert.Equal(before, copy.Snapshot());

        Assert.Equal(0, Run("import", table, "--write"));
        Assert.Contains("\"name\": \"Red apple\"", copy.Content.ReadText("catalogue/items.json"));
        Assert.Equal(0, Run("check"));

        string level = copy.Content.PathOf("level.json");
        File.WriteAllText(level, """{"name": "Short", "items": ["Apple"]}""");
        string imported = copy.Snapshot();
        // A list of a single item is turned down, and the catalogue from the earlier import stays,
        // with no half-finished .new file beside it.
        Assert.Equal(1, Run("setup-list", level, "--write"));
        Assert.Equal(imported, copy.Snapshot());
        Assert.Empty(Directory.EnumerateFiles(copy.Content.PathOf("catalogue"), "*.new"));
    }

    [Fact]
    public void The_check_fails_on_an_item_listed_twice_and_a_short_table_line_fails_the_import()
    {
        string path = copy.Content.PathOf("catalogue/collections.json");
        // Apple already belongs to another collection, so adding it here lists it twice.
        File.WriteAllText(
            path, File.ReadAllText(path).Replace("\"items\": [\"Bacteria\"", "\"items\": [\"Apple\", \"Bacteria\""));
        Assert.Equal(1, Run("check"));

        string table = copy.Content.PathOf("table.csv");
        // The first line is valid by itself, but the short Banana line must keep it from being
        // saved too.
        File.WriteAllText(table, "Apple,Red apple,FreshFruits,DeliciousFoodStore,yes\nBanana\n");
        string before = copy.Snapshot();
        Assert.Equal(1, Run("import", table, "--write"));
        Assert.Equal(before, copy.Snapshot());
    }

    [Fact]
    public void A_misplaced_record_is_only_reported_and_a_list_of_the_wrong_length_is_rebuilt_blank()
    {
        string path = copy.Content.PathOf("catalogue/themes.json");
        string[] lines = File.ReadAllLines(path);
        (lines[2], lines[3]) = (lines[3].TrimEnd(',') + ",", lines[2]);
        File.WriteAllLines(path, lines);
        string before = copy.Snapshot();
        Assert.Equal(1, Run("rebuild", "--write"));
        Assert.Equal(before, copy.Snapshot());

        var shipped = File.ReadAllLines(ContentFolder.Shipped.PathOf("catalogue/themes.json"));
        // Starts again from the shipped file, less one theme's record. Loading must still give the
        // full count, one less than the enum has values.
        File.WriteAllLines(path, [.. shipped.Where(line => !line.Contains("\"Exotiques\", \"name\""))]);
        Assert.Equal(0, Run("rebuild"));
        var themes = CatalogueLists.Load(copy.Content).infosThemes;
        Assert.Equal(Enum.GetValues<EnumThemeTypeStd>().Length - 1, themes.Count);
    }

    public void Dispose() => copy.Dispose();

    /// <summary>
    /// Adds the path of the copy to the arguments, so that no command works on the shipped files.
    /// </summary>
    int Run(params string[] arguments) =>
        new RootCommand { CatalogueCommand.Create() }
            .Parse(["catalogue", .. arguments, "--content", copy.Content.Root])
            .Invoke();
}
