namespace Brimlo.Game.Meta.Lives;

/// <summary>The texts of countdowns.</summary>
public static class TimerUtils
{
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
}
