/*
 * Breaks one entry in a temporary copy of the shipped content and checks that the loaders'
 * exception names the file and entry. The test class is constructed anew for each row, so each
 * fault starts from an unbroken copy, which Dispose deletes.
 */
using Brimlo.Engine.Content;
using Brimlo.Game.Core.Effects;
using Brimlo.Game.Core.Sound;

namespace Brimlo.Game.Tests.Core.Effects;

public sealed class FeedbackContentTests : IDisposable
{
    static readonly string[] Folders = ["sounds", "registry", "art/effects", "art/icons"];

    readonly ContentFolder copy = new(Directory.CreateTempSubdirectory("brimlo-content").FullName);

    public FeedbackContentTests()
    {
        foreach (string file in Folders.SelectMany(folder => ContentFolder.Shipped.List(folder)))
        {
            // File.Copy does not create missing folders, so the target folder has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy.PathOf(file))!);
            File.Copy(ContentFolder.Shipped.PathOf(file), copy.PathOf(file));
        }
    }

    public void Dispose() => Directory.Delete(copy.Root, recursive: true);

    [Theory]
    [InlineData("sounds/named.json", "menu-close", "menu-shut", "menu")]
    [InlineData("sounds/standard.json", "[\"wind\"]", "[]", "Core_WindFeedback")]
    [InlineData("sounds/clips.json", "B5 G#5", "B5 Gb5", "achievement")]
    [InlineData("registry/effects.json", "effects/bolt", "effects/nut", "GetSpeedBonus")]
    [InlineData("registry/effects.json", "\"Death\"", "\"None\"", "Death")]
    public void A_fault_names_its_file_and_entry(string file, string right, string wrong, string entry)
    {
        // If the searched text is no longer in the shipped file, nothing is broken and the test
        // fails for want of an exception.
        File.WriteAllText(copy.PathOf(file), copy.ReadText(file).Replace(right, wrong));

        var fault = Assert.Throws<ContentException>(() =>
        {
            SoundTables.LoadNamed(copy);
            SoundTables.LoadStandard(copy);
            EffectTable.LoadStandard(copy);
        });

        // The entry named is the one a maintainer must look for: with "Death" replaced by "None",
        // the message still names Death.
        Assert.StartsWith($"content/{file}, {entry}: ", fault.Message);
    }
}
