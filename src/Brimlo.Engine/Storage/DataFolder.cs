using System.Text;
using Brimlo.Engine.Logging;

namespace Brimlo.Engine.Storage;

/// <summary>Thrown when another copy of the game has the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : IOException($"Another copy of the game is using the data folder {path}.");

/// <summary>
/// The player's folder of small text files. A write goes to disk off the game's thread and is all or nothing; the copy
/// it replaces is kept, and stands in when the file turns out damaged. When the folder cannot be written, the log says
/// so once and the files live on in memory.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string PreviousSuffix = ".previous";
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly LogBook log;
    readonly bool isTemporary;
    readonly FileStream? claim;
    readonly Lock gate = new();
    readonly Dictionary<string, Lazy<string>?> latest = [];
    readonly HashSet<string> unwritten = [];
    Task writing = Task.CompletedTask;
    int reportedFailure;

    DataFolder(string path, LogBook log, bool isTemporary)
    {
        (Path, this.log, this.isTemporary) = (System.IO.Path.GetFullPath(path), log, isTemporary);
        try
        {
            Directory.CreateDirectory(Path);
            claim = File.Open(PathOf("in-use.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new DataFolderInUseException(Path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            ReportCannotSave(exception);
        }
    }

    public string Path { get; }

    /// <summary>Whether the folder could be written when it was opened.</summary>
    public bool IsWritable => claim is not null;

    /// <summary>Opens a folder, making it if need be, and keeps other copies of the game out of it.</summary>
    /// <exception cref="DataFolderInUseException" />
    public static DataFolder Open(string path, LogBook log) => new(path, log, isTemporary: false);

    /// <summary>A new, empty folder that is deleted when disposed of.</summary>
    public static DataFolder Temporary(LogBook log) =>
        new(Directory.CreateTempSubdirectory("brimlo-").FullName, log, isTemporary: true);

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Reads a file, or gives null when there is none. A file is damaged when <paramref name="parse"/> throws or gives
    /// null: it is set aside, the previous copy is tried, and the log says so.
    /// </summary>
    public T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        lock (gate)
        {
            if (latest.TryGetValue(name, out var text)) return text is null ? null : parse(text.Value);
        }

        if (ReadOrSetAside(name, parse) is { } value) return value;
        var previous = ReadOrSetAside(name + PreviousSuffix, parse);
        if (previous is not null) log.Write(LogSeverity.Warning, $"[Storage] Using the previous copy of {name}.");
        return previous;
    }

    /// <summary>Replaces a file. It returns at once; a later <see cref="Read{T}"/> sees the new text.</summary>
    public void Write(string name, string text) => Queue(name, new Lazy<string>(text));

    /// <summary>Replaces a file with a text that is composed off the game's thread.</summary>
    public void Write(string name, Func<string> compose) => Queue(name, new Lazy<string>(compose));

    /// <summary>Deletes a file and its previous copy.</summary>
    public void Delete(string name) => Queue(name, null);

    /// <summary>Blocks until everything written so far is on disk.</summary>
    public void Flush() => writing.Wait();

    public void Dispose()
    {
        Flush();
        claim?.Dispose();
        if (isTemporary && Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }

    void Queue(string name, Lazy<string>? text)
    {
        lock (gate)
        {
            latest[name] = text;
            if (unwritten.Add(name)) writing = writing.ContinueWith(_ => Store(name), TaskScheduler.Default);
        }
    }

    void Store(string name)
    {
        Lazy<string>? text;
        lock (gate)
        {
            unwritten.Remove(name);
            text = latest[name];
        }

        try
        {
            if (text is not null) Replace(PathOf(name), text.Value);
            else
            {
                File.Delete(PathOf(name + PreviousSuffix));
                File.Delete(PathOf(name));
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            ReportCannotSave(exception);
        }
    }

    void Replace(string path, string text)
    {
        string aside = path + ".new";
        using (var stream = File.Create(aside))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: !isTemporary);
        }

        if (File.Exists(path)) File.Replace(aside, path, path + PreviousSuffix);
        else File.Move(aside, path);
    }

    T? ReadOrSetAside<T>(string name, Func<string, T?> parse) where T : class
    {
        string path = PathOf(name);
        if (!File.Exists(path)) return null;
        try
        {
            return parse(File.ReadAllText(path, StrictUtf8)) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception exception)
        {
            log.Write(LogSeverity.Warning, $"[Storage] {name} is damaged and was {SetAside(path)}. {exception.Message}");
            return null;
        }
    }

    string SetAside(string path)
    {
        string kept = path + ".damaged";
        for (int number = 2; File.Exists(kept); number++) kept = $"{path}.damaged-{number}";
        try
        {
            File.Move(path, kept);
            return "kept as " + System.IO.Path.GetFileName(kept);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            ReportCannotSave(exception);
            return "left in place";
        }
    }

    void ReportCannotSave(Exception cause)
    {
        if (Interlocked.Exchange(ref reportedFailure, 1) == 1) return;
        log.Write(LogSeverity.Warning, $"[Storage] Cannot save in {Path}; progress will not be kept. {cause.Message}");
    }

    static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // A held lock as Linux, macOS and Windows report it.
    static bool IsSharingViolation(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
