using System.Globalization;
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
    // The file's last line: a file without it was cut short.
    const string End = "\n\n---- end of the reports\n";
    const string StampFormat = "u";
    const string ErrorKind = "error";
    const string NonFatalKind = "non-fatal";

    static readonly RunStatic<CrashReporter> current = new();
    static readonly int StampLength =
        DateTimeOffset.UnixEpoch.ToString(StampFormat, CultureInfo.InvariantCulture).Length;

    readonly Lock gate = new();
    readonly DataFolder data;
    readonly TimeProvider clock;
    readonly Queue<string> reports;
    string? lastError;

    CrashReporter(Stage stage)
    {
        (data, clock) = (stage.Data, stage.Clock);
        // Read at once, so that a damaged file is set aside, and said to be, as the game starts.
        reports = new Queue<string>(data.Read(FileName, Parse) ?? []);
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
    public void RecordNonFatal(Exception exception) => Record(NonFatalKind, exception.ToString());

    void OnLogged(LogEntry entry)
    {
        // An error in a frame callback comes sixty times a second.
        if (entry.Severity == LogSeverity.Error && Interlocked.Exchange(ref lastError, entry.Message) != entry.Message)
            Record(ErrorKind, entry.Message);
    }

    void Record(string kind, string text)
    {
        lock (gate)
        {
            reports.Enqueue($"{clock.GetUtcNow().ToString(StampFormat, CultureInfo.InvariantCulture)} {kind}\n{text}");
            while (reports.Count > ReportsKept) reports.Dequeue();
            data.Write(FileName, string.Join(Separator, reports) + End);
        }
    }

    /// <exception cref="InvalidDataException">The file is cut short or a report lacks its head, which has the file set
    /// aside as damaged.</exception>
    static string[] Parse(string stored)
    {
        if (!stored.EndsWith(End, StringComparison.Ordinal))
            throw new InvalidDataException("It ends before its last line.");
        var parts = stored[..^End.Length].Split(Separator);
        return parts.All(IsReport)
            ? parts
            : throw new InvalidDataException("A report does not begin with its time and kind.");
    }

    static bool IsReport(string report)
    {
        int headEnd = report.IndexOf('\n');
        if (headEnd <= StampLength || report[StampLength] != ' ') return false;
        string kind = report[(StampLength + 1)..headEnd];
        return kind is ErrorKind or NonFatalKind && DateTimeOffset.TryParseExact(report[..StampLength], StampFormat,
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out _);
    }
}

public enum ReporterStatus { Available, NoStorage }
