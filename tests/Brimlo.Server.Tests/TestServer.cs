using Brimlo.Server.Storage;
using Dapper;
using Microsoft.Extensions.DependencyInjection;

namespace Brimlo.Server.Tests;

/// <summary>The real server on a database of its own.</summary>
public sealed class TestServer : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimlo-server-");
    readonly ServerSettings _settings;
    readonly TimeProvider? _clock;

    /// <param name="clock">The server's time, when a test moves it.</param>
    public TestServer(ServerSettings? settings = null, TimeProvider? clock = null)
    {
        _settings = (settings ?? new ServerSettings()) with { Database = Path.Combine(_folder.FullName, "server.db") };
        _clock = clock;
        Server = LocalServer.Start(_settings, clock: clock);
        Http = new HttpClient { BaseAddress = new Uri(Server.Address) };
    }

    public LocalServer Server { get; private set; }

    public HttpClient Http { get; }

    internal Database Database => Server.Services.GetRequiredService<Database>();

    internal async Task<TestPlayer> NewPlayer(string? name = null)
    {
        var player = await TestPlayer.LogIn(Server.Address);
        if (name is not null) await player.Rename(name);
        return player;
    }

    internal Task<TestPlayer[]> NewPlayers(int count) =>
        Task.WhenAll(Enumerable.Range(0, count).Select(_ => NewPlayer()));

    /// <summary>Every row of every table, to tell whether anything changed.</summary>
    public string Dump() => Database.Read(db => string.Join('\n',
        from table in db.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
        from object row in db.Query($"SELECT * FROM {table}")
        select $"{table} {row}"));

    /// <summary>Stops the server and starts it again on the same port and database.</summary>
    public void Restart()
    {
        Server.Dispose();
        Server = LocalServer.Start(_settings, Http.BaseAddress!.Port, clock: _clock);
    }

    /// <summary>Stops the server and returns every byte that it left on disk, as text.</summary>
    public string StopAndReadFiles()
    {
        Server.Dispose();
        return string.Concat(_folder.GetFiles().Select(file => File.ReadAllText(file.FullName)));
    }

    public void Dispose()
    {
        Http.Dispose();
        Server.Dispose();
        _folder.Delete(recursive: true);
    }
}
