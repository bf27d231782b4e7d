using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Lives;

/// <summary>The texts of countdowns.</summary>
public static class TimerUtils
{
    /// <summary>What the lives' countdown shows while no life is missing.</summary>
    public const string LivesFull = "Full";

    /// <summary>"14:05", with hours and days in front where there are any. The sign is dropped.</summary>
    public static string TransformTimeSpanIntoDisplayableTime(TimeSpan timeSpan) => timeSpan.Duration() switch
    {
        { TotalDays: >= 1 } span => span.ToString(@"dd\:hh\:mm\:ss"),
        { TotalHours: >= 1 } span => span.ToString(@"hh\:mm\:ss"),
        var span => span.ToString(@"mm\:ss"),
    };

    /// <summary>The chosen components with their units, such as "1h5min30s".</summary>
    public static string TransformTimeSpanIntoDisplayableTime(
        TimeSpan timeSpan,
        bool displayDays,
        bool displayHours,
        bool displayMin,
        bool displaySec,
        bool displayMilliseconds) =>
        string.Concat(
            displayDays ? $"{timeSpan.Days}d" : "",
            displayHours ? $"{timeSpan.Hours}h" : "",
            displayMin ? $"{timeSpan.Minutes}min" : "",
            displaySec ? $"{timeSpan.Seconds}s" : "",
            displayMilliseconds ? $"{timeSpan.Milliseconds}ms" : "");

    /// <summary>
    /// Writes a countdown that is read every frame into its label, or <paramref name="none"/> when nothing is counted
    /// down. The label is written only when the whole seconds change, since a new text each frame would be garbage.
    /// </summary>
    /// <param name="shown">The seconds last written, kept by the caller; it starts at long.MinValue.</param>
    public static void ShowCountdown(Label label, TimeSpan? left, string none, ref long? shown)
    {
        long? seconds = (long?)left?.TotalSeconds;
        if (seconds == shown) return;

        shown = seconds;
        label.Text = left is { } span ? TransformTimeSpanIntoDisplayableTime(span) : none;
    }
}
