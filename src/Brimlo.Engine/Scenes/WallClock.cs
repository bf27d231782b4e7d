namespace Brimlo.Engine.Scenes;

/// <summary>The date and time of day, from the clock that the current stage was handed.</summary>
public static class WallClock
{
    /// <summary>The local time.</summary>
    public static DateTime Now => Stage.Current.Clock.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Stage.Current.Clock.GetUtcNow();
}
