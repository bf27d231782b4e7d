using System.Collections.Concurrent;

namespace Brimlo.Server.Tests.Storage;

public sealed class DamagedDatabaseTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimlo-damaged-");
    readonly ConcurrentQueue<string> _reports = new();

    string DatabasePath => Path.Combine(_folder.FullName, "server.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("noise", "kept as server.db.damaged")]
    [InlineData("cut", "kept as server.db.damaged")]
    [InlineData("emptied", "was empty")]
    public async Task The_game_s_server_starts_afresh_on_a_damaged_database_and_says_so(string damage, string said)
    {
        using (var first = LocalServer.Start(DatabasePath))
        {
            await TestPlayer.LogIn(first.Address, "before");
        }
        byte[] original = File.ReadAllBytes(DatabasePath);
        byte[] damaged = damage switch
        {
            "noise" => [.. Enumerable.Range(0, original.Length).Select(i => (byte)(i * 7919 % 251))],
            "cut" => original[..(original.Length / 2)],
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
}
