using Brimlo.Server.Storage;
using Microsoft.Extensions.DependencyInjection;

namespace Brimlo.Server.Tests;

/// <summary>The real server on a database of its own.</summary>
public sealed class TestServer : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimlo-server-");
    readonly ServerSettings _settings;

    public TestServer(ServerSettings? settings = null)
    {
        _settings = (settings ?? new ServerSettings()) with { Database = Path.Combine(_folder.FullName, "server.db") };
        Server = LocalServer.Start(_settings);
        Http = new HttpClient { BaseAddress = new Uri(Server.Address) };
    }

    public LocalServer Server { get; private set; }

    public HttpClient Http { get; }

    internal Database Database => Server.Services.GetRequiredService<Database>();

    /// <summary>Stops the server and starts it again on the same port and database.</summary>
    public void Restart()
    {
        Server.Dispose();
        Server = LocalServer.Start(_settings, Http.BaseAddress!.Port);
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
