using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Storage;

namespace Brimlo.Providers.Analytics;

/// <summary>Keeps the latest errors in a file of the data folder, for a player to send with a bug report.</summary>
public sealed class CrashReporter
{
    public const string FileName = "crash-reports.txt";

    const int ReportsKept = 20;
    const string Separator = "\n\n----\n\n";

    static readonly RunStatic<CrashReporter> current = new();

    readonly Lock gate = new();
    readonly DataFolder data;
    readonly TimeProvider clock;
    Queue<string>? reports;
    string? lastError;

    CrashReporter(Stage stage)
    {
        (data, clock) = (stage.Data, stage.Clock);
        stage.Log.Written += OnLogged;
        stage.Closing += () => stage.Log.Written -= OnLogged;
    }

    /// <summary>The reporter of this run. From its first use on, it records every logged error.</summary>
    public static CrashReporter Current => current.Value ??= new CrashReporter(Stage.Current);

    /// <summary>Finds out, off the game's thread, whether there is a place to keep reports.</summary>
    public static Task<ReporterStatus> CheckDependencies()
    {
        var data = Stage.Current.Data;
        return Task.Run(() =>
            data.IsWritable && Directory.Exists(data.Path) ? ReporterStatus.Available : ReporterStatus.NoStorage);
    }

    /// <summary>Records an error that the game has dealt with.</summary>
    public void RecordNonFatal(Exception exception) => Record("non-fatal", exception.ToString());

    void OnLogged(LogEntry entry)
    {
        // An error in a frame callback comes sixty times a second.
        if (entry.Severity == LogSeverity.Error && Interlocked.Exchange(ref lastError, entry.Message) != entry.Message)
            Record("error", entry.Message);
    }

    void Record(string kind, string text)
    {
        lock (gate)
        {
            reports ??= new Queue<string>(data.Read(FileName, stored => stored.Split(Separator)) ?? []);
            reports.Enqueue($"{clock.GetUtcNow():u} {kind}\n{text}");
            while (reports.Count > ReportsKept) reports.Dequeue();
            data.Write(FileName, string.Join(Separator, reports));
        }
    }
}

public enum ReporterStatus { Available, NoStorage }
