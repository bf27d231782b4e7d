using Brimlo.Engine.UI;
using Brimlo.Game.DevTools.Admin;

namespace Brimlo.Game.DevTools.Samples;

/// <summary>Shows the last lines of the log, newest at the bottom: what most samples report goes there.</summary>
public sealed class LogReadout : Component
{
    readonly Lock gate = new();
    readonly Queue<string> lines = new();
    bool isChanged;

    public required IReadOnlyList<Label> Rows { get; init; }

    /// <summary>Longer lines are cut, so that none shrinks past reading.</summary>
    public int LongestLine { get; init; } = 80;

    protected override void OnCreated() => Node.Stage.Log.Written += OnLogged;

    protected override void OnDestroyed() => Node.Stage.Log.Written -= OnLogged;

    protected override void OnLateFrame()
    {
        string[] shown;
        lock (gate)
        {
            if (!isChanged) return;
            (shown, isChanged) = ([.. lines], false);
        }
        for (int i = 0; i < Rows.Count; i++)
            Rows[i].Text = i < shown.Length ? shown[i] : "";
    }

    // The log is also written from other threads.
    void OnLogged(LogEntry entry)
    {
        string text = LogConsole.Shortened(entry.ToString(), LongestLine);
        lock (gate)
        {
            lines.Enqueue(text);
            while (lines.Count > Rows.Count) lines.Dequeue();
            isChanged = true;
        }
    }
}
