namespace Brimlo.Game.Meta.Store;

/// <summary>The store's time in whole seconds. It is universal time, so a change of time zone gains nothing.</summary>
public static class StoreClock
{
    // Counting from 2020 keeps the value within the save's 32-bit integers.
    const long Epoch = 1_600_000_000;

    public static int Now => (int)(WallClock.UtcNow.ToUnixTimeSeconds() - Epoch);

    /// <summary>Such as "5:03:07". Days are counted as hours.</summary>
    public static string Countdown(TimeSpan span) => $"{(int)span.TotalHours}:{span.Minutes:00}:{span.Seconds:00}";
}
