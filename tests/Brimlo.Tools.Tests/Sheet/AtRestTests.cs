/*
 * Checks drops at two levels. The first tests call `Drop.Of` directly and inspect the resting
 * state it returns, while the later ones run the `sheet` command through `RunSheet` and judge it
 * by exit code and by the files it leaves. xUnit builds a new instance for each test case, so each
 * case writes to its own temporary folder, which `Dispose` removes.
 */
using System.CommandLine;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Tools.Sheet;
using SkiaSharp;

namespace Brimlo.Tools.Tests.Sheet;

/// <summary>The sheet's drops: items let fall onto the table as a level lets them fall, drawn where they stop.</summary>
[Collection(nameof(GameWindow))]
public sealed class AtRestTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brimlo-rest-").FullName;

    [Fact]
    public void A_drop_comes_to_rest_on_the_table_and_the_same_drop_always_ends_alike()
    {
        var model = ModelLibrary.Of(ContentFolder.Shipped).Get("Pudding");

        var drops = Enumerable.Range(1, 3).Select(number => Drop.Of(model, number)).ToList();

        var table = PlayAreaLayout.SpawnBounds;
        Assert.All(drops, drop =>
        {
            Assert.True(drop.IsAtRest);
            Assert.InRange(drop.Position.Y, 0, 1.5f);
            Assert.InRange(drop.Position.X, table.Min.X - 1, table.Max.X + 1);
            Assert.InRange(drop.Position.Z, table.Min.Z - 1, table.Max.Z + 1);
        });
        // Index 1 holds drop number 2, so this compares a second, separate computation with the
        // first by equality.
        Assert.Equal(drops[1], Drop.Of(model, 2));
        Assert.Equal(3, drops.Select(drop => drop.Position).Distinct().Count());
    }

    // Tumbled as other items are, half of the letters landed face down and read mirrored.
    [Theory]
    [InlineData("CartoonFont_P"), InlineData("CartoonFont_2")]
    public void A_letter_lands_lying_face_up(string id)
    {
        var model = ModelLibrary.Of(ContentFolder.Shipped).Get(id);

        // Six numbers are tried because the landing varies with the number, and one good landing
        // would prove little.
        Assert.All(Enumerable.Range(1, 6), number => Assert.InRange(Drop.Of(model, number).Turn, 0, 30));
    }

    [Fact]
    public void Each_drop_is_drawn_to_a_picture_named_by_the_item_and_the_number_of_the_drop()
    {
        Assert.Equal(0, RunSheet("--at-rest", "2", "Apple", "Pudding"));

        string[] expected = ["Apple-1.png", "Apple-2.png", "Pudding-1.png", "Pudding-2.png"];
        // Sorted because `GetFiles` promises no order.
        Assert.Equal(expected, Directory.GetFiles(Path.Combine(folder, "rest")).Select(Path.GetFileName).Order());
        // `rest` must be the sole entry, so a run with `--at-rest` writes nothing else beside it.
        Assert.Equal(["rest"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        using var picture = SKBitmap.Decode(Path.Combine(folder, "rest", "Apple-1.png"));
        Assert.Equal((256, 256), (picture.Width, picture.Height));
    }

    [Theory]
    [InlineData("0", "Apple"), InlineData("2", "NoSuchItem")]
    public void A_count_below_one_or_an_unknown_item_fails(string count, string id)
    {
        Assert.Equal(1, RunSheet("--at-rest", count, id));
        // An empty `rest` folder is accepted; the existence check comes first because enumerating
        // a missing directory throws.
        Assert.False(Directory.Exists(Path.Combine(folder, "rest")) &&
            Directory.EnumerateFiles(Path.Combine(folder, "rest")).Any());
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Returns the exit code, 0 on success.
    /// </summary>
    int RunSheet(params string[] arguments) =>
        new RootCommand { SheetCommand.Create() }.Parse(["sheet", "--out", folder, .. arguments]).Invoke();
}
