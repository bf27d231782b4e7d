/*
 * Checks how saved preferences survive on a real disk, with a temporary folder per test that
 * Dispose deletes. Most tests go through Launch, which opens the folder, starts a stage on it,
 * hands over the stage's preferences and closes both, so two calls in a row act like two runs of
 * the game. The log outlives the launches, so a test can check at its end what any of them
 * reported.
 */
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Storage;

namespace Brimlo.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brimlo-");
    readonly LogBook log = new();

    string SavePath => Path.Combine(folder.FullName, Preferences.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_come_back_and_a_key_holds_one_type()
    {
        Launch(save =>
        {
            save.SetInt("retyped", 1);
            save.SetString("retyped", "é \"quoted\"");
            save.SetFloat("lowest", float.MinValue);
            save.SetFloat("endless", float.PositiveInfinity);
        });

        // The string replaced the int under the same key, so GetInt falls back to the caller's -1
        // instead of finding the earlier 1.
        Launch(save => Assert.Equal(
            (-1, "é \"quoted\"", float.MinValue, float.PositiveInfinity),
            (save.GetInt("retyped", -1), save.GetString("retyped"), save.GetFloat("lowest"), save.GetFloat("endless"))));
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData(""), InlineData("{\"ints\":{\"lev"), InlineData("\u0001\u00ff noise"), InlineData("null"), InlineData("{}")]
    [InlineData("{\"ints\":null,\"floats\":{},\"strings\":{}}")]
    public void A_damaged_save_is_kept_aside_and_the_previous_copy_used(string damage)
    {
        // It takes two launches to get a previous copy: the first saves 7, the second saves 8 and
        // leaves 7 behind. Once the current file is damaged, 7 is the value that can still be
        // recovered.
        Launch(save => save.SetInt("level", 7));
        Launch(save => save.SetInt("level", 8));
        File.WriteAllText(SavePath, damage);

        Launch(save => Assert.Equal(7, save.GetInt("level")));
        // Reading again shows that the recovery also holds for the launch after the one that met
        // the damage.
        Launch(save => Assert.Equal(7, save.GetInt("level")));

        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged"));
        Assert.Contains(log.Entries, entry => entry.Message.Contains("previous copy"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_says_so_once_and_play_goes_on()
    {
        File.WriteAllText(SavePath, "a file where the folder should be");
        // SavePath is a file here, so no folder can be made beneath it. Both writes miss the disk,
        // yet they leave a single log entry and Read still returns the text.
        using var data = DataFolder.Open(Path.Combine(SavePath, "data"), log);
        data.Write("a", "one");
        data.Write("b", "two");
        data.Flush();

        Assert.Equal("two", data.Read("b", text => text));
        Assert.Contains("Cannot save", Assert.Single(log.Entries).Message);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using (DataFolder.Open(folder.FullName, log))
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder.FullName, log));
        DataFolder.Open(folder.FullName, log).Dispose();
    }

    [Fact]
    public void A_deleted_file_does_not_come_back_from_its_previous_copy()
    {
        Launch(save => save.SetInt("level", 7));
        Launch(save => save.SetInt("level", 8));
        // The two saves left a copy holding 7. Deleting must drop that as well, or the next launch
        // would recover the level from it.
        using (var data = DataFolder.Open(folder.FullName, log)) data.Delete(Preferences.FileName);

        Launch(save => Assert.False(save.Has("level")));
    }

    [Fact]
    public void What_changes_as_a_frame_ends_is_saved_with_that_frame()
    {
        Launch(save =>
        {
            var stage = Stage.Current;
            stage.FrameEnding += () => save.SetInt("level", 9);
            stage.Step();
            stage.Data.Flush();

            Assert.Contains("\"level\": 9", File.ReadAllText(SavePath));
        });
    }

    void Launch(Action<Preferences> play)
    {
        // Disposal runs in reverse order, so the stage closes while its data folder is still open.
        using var data = DataFolder.Open(folder.FullName, log);
        using var stage = new Stage(new StageSetup { Data = data, Log = log });
        play(stage.Preferences);
    }
}
