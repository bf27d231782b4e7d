/*
 * Starts the server on damaged database files and checks what becomes of them: a broken database
 * or journal is kept under a name ending in ".damaged" and reported, while sound files open
 * without a report. A first server writes the files, and a second one starts on them, or on a
 * copy, with its reports gathered in _reports. Logging in under the same name again shows whether
 * the data survived, as NewlyCreated is false only if the account was still there.
 */
using System.Collections.Concurrent;

namespace Brimlo.Server.Tests.Storage;

public sealed class DamagedDatabaseTests : IDisposable
{
    const int Players = 200;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimlo-damaged-");
    readonly ConcurrentQueue<string> _reports = new();

    string DatabasePath => Path.Combine(_folder.FullName, "server.db");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The same length gives the same bytes, starting 0, 138, 25, so a failure can be repeated. The
    /// first byte already differs from the text that opens an SQLite file.
    /// </summary>
    static byte[] Noise(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)(i * 7919 % 251))];

    [Theory]
    [InlineData("noise", "kept as server.db.damaged")]
    [InlineData("cut", "kept as server.db.damaged")]
    [InlineData("emptied", "was empty")]
    public async Task The_game_s_server_starts_afresh_on_a_damaged_database_and_says_so(string damage, string said)
    {
        // Enough pages that a cut file keeps its first ones, which SQLite reads on opening, and loses only later ones.
        using (var first = LocalServer.Start(DatabasePath))
        {
            await TestPlayer.LogIn(first.Address, "before");
            await Task.WhenAll(Enumerable.Range(0, Players).Select(i => TestPlayer.LogIn(first.Address, $"other {i}")));
        }
        byte[] original = File.ReadAllBytes(DatabasePath);
        // A cut keeps the first three quarters, so 400 KB become 300 KB, while the header still
        // states the full number of pages. The last arm is the "emptied" case.
        byte[] damaged = damage switch
        {
            "noise" => Noise(original.Length),
            "cut" => original[..(original.Length * 3 / 4)],
            _ => [],
        };
        File.WriteAllBytes(DatabasePath, damaged);

        using var server = LocalServer.Start(DatabasePath, _reports.Enqueue);
        var player = await TestPlayer.LogIn(server.Address, "before");

        Assert.True(player.Login.NewlyCreated);
        Assert.Contains(_reports, report => report.Contains(said, StringComparison.Ordinal));
        if (damage != "emptied") Assert.Equal(damaged, File.ReadAllBytes(DatabasePath + ".damaged"));
    }

    [Fact]
    public async Task A_sound_database_is_kept_without_a_word()
    {
        using (var first = LocalServer.Start(DatabasePath))
        {
            await TestPlayer.LogIn(first.Address, "kept");
        }

        using var server = LocalServer.Start(DatabasePath, _reports.Enqueue);
        var player = await TestPlayer.LogIn(server.Address, "kept");

        Assert.False(player.Login.NewlyCreated);
        Assert.Empty(_reports);
        Assert.False(File.Exists(DatabasePath + ".damaged"));
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("cut")]
    public async Task A_damaged_journal_is_set_aside_and_the_database_opens_as_last_saved(string damage)
    {
        using (var first = LocalServer.Start(DatabasePath))
        {
            await TestPlayer.LogIn(first.Address, "kept");
        }
        // The cut journal has two bytes, far fewer than the 32 of a write-ahead log's header.
        byte[] damaged = damage == "noise" ? Noise(4096) : [0x37, 0x7f];
        // The first server has closed and its login is in the database itself, so setting this
        // journal aside must lose nothing.
        File.WriteAllBytes(DatabasePath + "-wal", damaged);

        using var server = LocalServer.Start(DatabasePath, _reports.Enqueue);
        var player = await TestPlayer.LogIn(server.Address, "kept");

        Assert.False(player.Login.NewlyCreated);
        const string Said = "server.db-wal is damaged and was kept as server.db-wal.damaged";
        Assert.Contains(_reports, report => report.Contains(Said, StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath + "-wal.damaged"));
    }

    [Fact]
    public async Task The_journal_of_a_server_stopped_short_is_read_without_a_word()
    {
        var copy = Directory.CreateDirectory(Path.Combine(_folder.FullName, "copy"));
        string copied = Path.Combine(copy.FullName, "server.db");
        using (var first = LocalServer.Start(DatabasePath))
        {
            await TestPlayer.LogIn(first.Address, "in the journal");
            // The files as a kill would leave them: the login is still in the journal, not yet in the database.
            Assert.True(new FileInfo(DatabasePath + "-wal").Length > 0);
            // Copied while the first server still runs, because SQLite moves the journal into the
            // database and removes it when the last connection closes. The shared-memory file can
            // stay behind, as SQLite rebuilds it from the journal.
            File.Copy(DatabasePath, copied);
            File.Copy(DatabasePath + "-wal", copied + "-wal");
        }

        using var server = LocalServer.Start(copied, _reports.Enqueue);
        var player = await TestPlayer.LogIn(server.Address, "in the journal");

        Assert.False(player.Login.NewlyCreated);
        Assert.Empty(_reports);
    }
}
