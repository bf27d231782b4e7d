namespace Brimlo.Engine.Logging;

public enum LogSeverity { Info, Warning, Error }

public sealed record LogEntry(LogSeverity Severity, string Message)
{
    public override string ToString() => Severity == LogSeverity.Info ? Message : $"{Severity}: {Message}";
}

/// <summary>The latest lines of a log. Any thread may write to it and read it.</summary>
public sealed class LogBook
{
    const int Capacity = 2000;

    readonly Lock gate = new();
    readonly Queue<LogEntry> entries = new();
    readonly Queue<LogEntry> untakenErrors = new();

    /// <summary>Raised for each line, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Written;

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate) return [.. entries];
        }
    }

    /// <summary>Whether an error has been logged that <see cref="TakeErrors"/> has not handed out.</summary>
    public bool HasErrors
    {
        get
        {
            lock (gate) return untakenErrors.Count > 0;
        }
    }

    public void Write(LogSeverity severity, string message)
    {
        var entry = new LogEntry(severity, message);
        lock (gate)
        {
            Append(entries, entry);
            if (severity == LogSeverity.Error) Append(untakenErrors, entry);
        }
        Written?.Invoke(entry);
    }

    /// <summary>The errors logged since the last call. A test takes those it expects; any left over fail it.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (gate)
        {
            string[] errors = [.. untakenErrors.Select(entry => entry.Message)];
            untakenErrors.Clear();
            return errors;
        }
    }

    static void Append(Queue<LogEntry> queue, LogEntry entry)
    {
        if (queue.Count == Capacity) queue.Dequeue();
        queue.Enqueue(entry);
    }
}
