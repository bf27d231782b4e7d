using System.Net;
using System.Net.Sockets;
using Brimlo.Server.Hosting;
using Brimlo.Server.Publisher;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brimlo.Server;

/// <summary>
/// The server inside another program, on a loopback port and without a word on the console. It takes connections
/// from the moment <c>Start</c> returns and answers them once it has finished starting in the background.
/// </summary>
public sealed class LocalServer : IDisposable
{
    readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Task<WebApplication> _app;
    int _stopped;

    LocalServer(ServerSettings settings, int port)
    {
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, port));
        _listener.Listen();
        var endPoint = (IPEndPoint)_listener.LocalEndPoint!;
        Address = $"http://{endPoint}";
        _app = Task.Run(() => StartApp(settings, endPoint));
    }

    /// <summary>Scheme, host and port, with no slash at the end.</summary>
    public string Address { get; }

    /// <summary>Completes when the server answers. If it faults, connections are refused from then on.</summary>
    public Task Ready => _app;

    internal IServiceProvider Services => _app.GetAwaiter().GetResult().Services;

    /// <summary>Starts a server with the default settings on a free port, and returns at once.</summary>
    public static LocalServer Start(string databasePath) => Start(new ServerSettings { Database = databasePath });

    /// <summary>Starts a server on <paramref name="port"/>, or on a free one for 0, and returns at once.</summary>
    public static LocalServer Start(ServerSettings settings, int port = 0) => new(settings, port);

    /// <summary>The stored reports of one kind, oldest first.</summary>
    public IReadOnlyList<Report> Reports(ReportKind kind) => Services.GetRequiredService<ReportStore>().List(kind);

    /// <summary>Finishes the requests under way, frees the port and closes the database.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _stopped, 1) == 0) Task.Run(Stop).GetAwaiter().GetResult();
    }

    async Task<WebApplication> StartApp(ServerSettings settings, IPEndPoint endPoint)
    {
        WebApplication? app = null;
        try
        {
            app = ServerApp.Build(settings, builder =>
            {
                builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(endPoint));
                builder.Services.Configure<SocketTransportOptions>(o => o.CreateBoundListenSocket = _ => _listener);
                builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
            });
            await app.StartAsync();
            return app;
        }
        catch
        {
            _listener.Dispose();
            if (app is not null) await app.DisposeAsync();
            throw;
        }
    }

    async Task Stop()
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!_app.IsCompletedSuccessfully) return;

        await using var app = await _app;
        await app.StopAsync();
    }

    /// <summary>Leaves Ctrl+C and the end of the process to the program that the server lives in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
