using System.Net;
using System.Net.Sockets;
using Brimlo.Server.Hosting;
using Brimlo.Server.Publisher;
using Brimlo.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Data.Sqlite;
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

    readonly Action<string> _report;
    readonly TimeProvider _clock;

    LocalServer(ServerSettings settings, int port, Action<string>? report, TimeProvider clock)
    {
        _report = report ?? (_ => { });
        _clock = clock;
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
    /// <param name="report">Told, on a thread of the server's own, what was done about a damaged database.</param>
    public static LocalServer Start(string databasePath, Action<string>? report = null) =>
        Start(new ServerSettings { Database = databasePath }, report: report);

    /// <summary>
    /// Starts a server on <paramref name="port"/>, or on a free one for 0, and returns at once. A damaged database is
    /// set aside and a new one begun: it holds only the player's copy of the online state, which play must not wait on.
    /// </summary>
    /// <param name="report">Told, on a thread of the server's own, what was done about a damaged database.</param>
    /// <param name="clock">The server's time, the system's unless a test moves it.</param>
    public static LocalServer Start(
        ServerSettings settings, int port = 0, Action<string>? report = null, TimeProvider? clock = null) =>
        new(settings, port, report, clock ?? TimeProvider.System);

    /// <summary>The stored reports of one kind, oldest first.</summary>
    public IReadOnlyList<Report> Reports(ReportKind kind) => Services.GetRequiredService<ReportStore>().List(kind);

    /// <summary>Finishes the requests under way, frees the port and closes the database.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _stopped, 1) == 0) Task.Run(Stop).GetAwaiter().GetResult();
    }

    async Task<WebApplication> StartApp(ServerSettings settings, IPEndPoint endPoint)
    {
        if (DatabaseFile.IsEmpty(settings.Database))
            _report($"[Server] {Path.GetFileName(settings.Database)} was empty; the server begins a new database.");
        if (DatabaseFile.IsJournalDamaged(settings.Database))
        {
            string kept = DatabaseFile.SetJournalAside(settings.Database);
            _report($"[Server] {Path.GetFileName(settings.Database)}-wal is damaged and was kept as {kept}; "
                + "the changes it held since the database was last saved whole are lost.");
        }
        try
        {
            try
            {
                return await StartAppOnce(settings, endPoint);
            }
            catch (SqliteException exception) when (DatabaseFile.IsDamage(exception))
            {
                string kept = DatabaseFile.SetAside(settings.Database);
                _report($"[Server] {Path.GetFileName(settings.Database)} is damaged and was kept as {kept}; "
                    + $"the server begins a new database. {exception.Message}");
                return await StartAppOnce(settings, endPoint);
            }
        }
        catch
        {
            _listener.Dispose();
            throw;
        }
    }

    async Task<WebApplication> StartAppOnce(ServerSettings settings, IPEndPoint endPoint)
    {
        WebApplication? app = null;
        try
        {
            app = ServerApp.Build(settings, builder =>
            {
                builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(endPoint));
                builder.Services.Configure<SocketTransportOptions>(o => o.CreateBoundListenSocket = _ => _listener);
                builder.Services.AddSingleton<IHostLifetime, GuestLifetime>().AddSingleton(_clock);
            });
            // The player's own database is small, and a page that cannot be read would otherwise fail calls much later.
            app.Services.GetRequiredService<Database>().CheckWhole();
            await app.StartAsync();
            return app;
        }
        catch
        {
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
