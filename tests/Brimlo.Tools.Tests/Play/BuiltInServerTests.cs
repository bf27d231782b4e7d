/*
 * Starts the built-in server on a folder where it cannot open its database, and checks that the
 * failure arrives as a logged warning. The log handler must be attached before the start, or an
 * early warning would be missed.
 */
using Brimlo.Desktop.Hosting;
using Brimlo.Engine.Logging;

namespace Brimlo.Tools.Tests.Play;

public sealed class BuiltInServerTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimlo-server-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_built_in_server_that_cannot_start_says_that_play_is_offline()
    {
        var log = new LogBook();
        // The test resumes on another thread, not inside the log handler. TrySetResult keeps the
        // first warning and ignores later ones.
        var warning = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Warning) warning.TrySetResult(entry.Message);
        };

        // A folder stands where its database should be, so it cannot open one.
        using var server = BuiltInServer.Start(_folder.FullName, log);

        string said = await warning.Task.WaitAsync(TimeSpan.FromMinutes(1));
        Assert.StartsWith("[Server] The built-in server did not start, so play is offline: ", said);
        Assert.Contains("unable to open", said, StringComparison.OrdinalIgnoreCase);
    }
}
