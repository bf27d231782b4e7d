using Brimlo.Engine.Logging;
using Brimlo.Server;

namespace Brimlo.Desktop.Hosting;

/// <summary>
/// The server that a game starts for itself when it is given none, with what it says put in the game's log.
/// </summary>
public static class BuiltInServer
{
    public static LocalServer Start(string databasePath, LogBook log)
    {
        var server = LocalServer.Start(databasePath, message => log.Write(LogSeverity.Warning, message));
        server.Ready.ContinueWith(
            start => log.Write(
                LogSeverity.Warning,
                "[Server] The built-in server did not start, so play is offline: "
                + start.Exception?.InnerException?.Message),
            TaskContinuationOptions.OnlyOnFaulted);
        return server;
    }
}
