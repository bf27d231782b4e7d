using System.Collections.Concurrent;
using Brimlo.Engine.UI;

namespace Brimlo.Game.DevTools.Admin;

/// <summary>The game's log on the screen, newest line first. Lines may come from any thread; they show when pumped.</summary>
public sealed class LogConsole : Component
{
    public const int MaxLines = 120;
    const int MaxShownLength = 150;

    readonly ConcurrentQueue<LogEntry> _pending = new();
    readonly Queue<LogConsoleRow> _rows = new();
    readonly int[] _totals = new int[Enum.GetValues<LogSeverity>().Length];
    LogBook? _log;

    public required Element _lines { get; init; }
    public required Label _summary { get; init; }
    public required LogConsolePopup _popup { get; init; }
    public required Func<LogConsoleRow> RowTemplate { get; init; }

    public bool IsStarted => _log is not null;

    /// <summary>The lines shown, newest first.</summary>
    public IEnumerable<string> Lines => _rows.Reverse().Select(row => row.Text.Text);

    public int Total(LogSeverity severity) => _totals[(int)severity];

    /// <summary>Follows the log from now on. Only the first call counts.</summary>
    public void StartConsole()
    {
        if (_log is not null) return;
        _log = Node.Stage.Log;
        _log.Written += _pending.Enqueue;
        ShowSummary();
    }

    /// <summary>Shows the lines written since the last pump.</summary>
    public void Pump()
    {
        if (_pending.IsEmpty) return;
        while (_pending.TryDequeue(out var entry)) Show(entry);
        ShowSummary();
    }

    public void Clear()
    {
        foreach (var row in _rows) row.Node.Destroy();
        _rows.Clear();
        Array.Clear(_totals);
        _popup.ResetCounts();
        ShowSummary();
    }

    protected override void OnDestroyed()
    {
        if (_log is not null) _log.Written -= _pending.Enqueue;
    }

    void Show(LogEntry entry)
    {
        _totals[(int)entry.Severity]++;
        _popup.Count(entry.Severity);
        var row = _rows.Count < MaxLines ? RowTemplate().In(_lines.Node) : _rows.Dequeue();
        row.Present(entry.Severity, Shortened(entry.Message));
        row.Node.SiblingIndex = 0;
        _rows.Enqueue(row);
    }

    void ShowSummary() => _summary.Text =
        $"{Total(LogSeverity.Info)} infos   {Total(LogSeverity.Warning)} warnings   {Total(LogSeverity.Error)} errors";

    /// <summary>
    /// The first line of a message, which says what went wrong, cut with an ellipsis to at most
    /// <paramref name="longest"/> characters: a stack trace would shrink a row's text beyond reading.
    /// </summary>
    internal static string Shortened(string message, int longest = MaxShownLength)
    {
        string line = message.Split('\n', 2)[0].TrimEnd();
        return line.Length <= longest ? line : line[..(longest - 1)] + "…";
    }
}
