using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Admin;

/// <summary>The console's small popup by the floating button: how many lines of each kind came since it was last seen.</summary>
public sealed class LogConsolePopup : Widget
{
    readonly int[] _newCounts = new int[Enum.GetValues<LogSeverity>().Length];

    /// <summary>A badge for each severity, in the order of <see cref="LogSeverity"/>.</summary>
    public required Plate[] Badges { get; init; }

    public int NewCount(LogSeverity severity) => _newCounts[(int)severity];

    public void Count(LogSeverity severity)
    {
        _newCounts[(int)severity]++;
        ShowCounts();
    }

    public void ResetCounts()
    {
        Array.Clear(_newCounts);
        ShowCounts();
    }

    void ShowCounts()
    {
        for (int i = 0; i < Badges.Length; i++) Badges[i].ShowCount(_newCounts[i]);
    }
}
