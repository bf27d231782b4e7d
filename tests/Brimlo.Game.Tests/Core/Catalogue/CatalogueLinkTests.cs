/*
 * Breaks one side of a link between items, collections and themes and checks that loading names
 * the culprit. The constructor copies the shipped catalogue to a temporary folder, the test edits
 * one file of that copy by replacing text, and Dispose deletes it, so the shipped content stays
 * untouched.
 */
using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Tests.Core.Catalogue;

/// <summary>Each link is stored both ways; loading refuses a catalogue whose two directions disagree.</summary>
public sealed class CatalogueLinkTests : IDisposable
{
    readonly ContentFolder copy = new(Directory.CreateTempSubdirectory("brimlo-catalogue").FullName);

    public CatalogueLinkTests()
    {
        foreach (string file in ContentFolder.Shipped.List("catalogue"))
        {
            // Listed files may lie in subfolders, and File.Copy does not create them.
            Directory.CreateDirectory(Path.GetDirectoryName(copy.PathOf(file))!);
            File.Copy(ContentFolder.Shipped.PathOf(file), copy.PathOf(file));
        }
    }

    public void Dispose() => Directory.Delete(copy.Root, recursive: true);

    /// <summary>
    /// The rows break the link between item and collection, then between collection and theme, once
    /// from either side. In the first, FreshFruits no longer lists Apple while Apple still names
    /// it, so the message blames Apple in the items file.
    /// </summary>
    [Theory]
    [InlineData(GlobalDatabase.CollectionsFile, "\"items\": [\"Apple\", ", "\"items\": [",
        GlobalDatabase.ItemsFile + ", Apple: it names FreshFruits, which does not list it.")]
    [InlineData(GlobalDatabase.CollectionsFile, "[\"Bacteria\", ", "[\"Bacteria\", \"Apple\", ",
        GlobalDatabase.CollectionsFile + ", Health: it lists Apple, which names FreshFruits.")]
    [InlineData(GlobalDatabase.CollectionsFile, "\"theme\": \"Laboratory\", \"collectionUnlockLevel\": 50", "\"theme\": \"Sport\", \"collectionUnlockLevel\": 50",
        GlobalDatabase.ThemesFile + ", Laboratory: it lists Health, which names Sport.")]
    [InlineData(GlobalDatabase.ThemesFile, "[\"Health\", \"Healthcare\"]", "[\"Healthcare\"]",
        GlobalDatabase.CollectionsFile + ", Health: it names Laboratory, which does not list it.")]
    public void A_link_that_only_one_side_states_is_refused_by_name(string file, string right, string wrong, string fault)
    {
        string text = copy.ReadText(file);
        // Replace does nothing when the text is missing, and the test would then load an intact
        // catalogue. This check shows that the row no longer matches the spacing or content of the
        // shipped file.
        Assert.Contains(right, text);
        File.WriteAllText(copy.PathOf(file), text.Replace(right, wrong));

        Assert.Equal("content/" + fault, Assert.Throws<ContentException>(() => GlobalDatabase.Load(copy)).Message);
    }
}
