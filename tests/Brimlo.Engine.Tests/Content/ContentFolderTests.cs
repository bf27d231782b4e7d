/*
 * Loads small JSON tables from a temporary folder and checks both the values read and the wording
 * of faults. Load writes a single entry to table.json as a one-element array and reads it back as
 * an Entry. xUnit makes a new instance for each test, so each has its own folder, which Dispose
 * deletes.
 */
using System.Numerics;
using Brimlo.Engine.Content;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Tests.Content;

public sealed class ContentFolderTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brimlo-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Colours_vectors_curves_and_gradients_are_read_from_their_short_forms()
    {
        var entry = Load("""
            { "name": "a", "tint": "#ff000080", "at": [1, 2, 3], "curve": [[0, 0], [1, 4], [2, 4]], "fade": [[0, "#000"], [2, "#fff"]] }
            """);

        Assert.Equal((new Color(1, 0, 0, 128 / 255f), new Vector3(1, 2, 3)), (entry.Tint, entry.At));
        // Outside its keys the curve holds its end values: -1 gives 0 and 9 gives 4.
        Assert.Equal([0, 4, 4, 4], new[] { -1, 1, 1.5f, 9 }.Select(entry.Curve!.Evaluate));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), entry.Fade!.Evaluate(1));
    }

    [Theory]
    [InlineData("""{ "name": "a", "size": 1 }""", "size"), InlineData("""{ "name": "a", "tint": "red" }""", "$[0].tint")]
    [InlineData("""{ "name": "a", "at": [1] }""", "[x, y, z]"), InlineData("""{ "name": "a", "curve": [] }""", "needs a key")]
    [InlineData("{ }", "name"), InlineData("""{ "name": "a", "name": "b" }""", "name")]
    public void A_fault_names_the_file_and_the_entry(string entry, string named)
    {
        string message = Assert.Throws<ContentException>(() => Load(entry)).Message;

        // The path is given relative to the content, not as the temporary folder's real path. Load
        // puts the entry on the first line, at index 0.
        Assert.StartsWith("content/table.json, line 1, $[0]", message);
        Assert.Contains(named, message);
    }

    Entry Load(string entry)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "table.json"), $"[{entry}]");
        return new ContentFolder(folder.FullName).Load<Entry[]>("table.json")[0];
    }

    /// <summary>
    /// Only Name lacks a default, which is why an empty object is refused for want of a name.
    /// </summary>
    sealed record Entry(string Name, Color Tint = default, Vector3 At = default, Curve? Curve = null, Gradient? Fade = null);
}
