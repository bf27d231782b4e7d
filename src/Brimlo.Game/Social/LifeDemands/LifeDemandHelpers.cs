using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>The date text of life demands, which is also how the time of the last one is saved.</summary>
public static class LifeDemandHelpers
{
    public static string ParseDateTime(DateTime date) => DemandDate.Write(date);

    /// <exception cref="FormatException">The text is not six numbers that make a date.</exception>
    public static DateTime GetDateTimeFromString(string rawDate) => DemandDate.TryRead(rawDate, out var date)
        ? date
        : throw new FormatException($"'{rawDate}' is not the date of a life demand.");

    /// <summary>False for an empty or broken text, such as a save from before any demand.</summary>
    public static bool TryRead(string? rawDate, out DateTime date)
    {
        date = default;
        return !string.IsNullOrEmpty(rawDate) && DemandDate.TryRead(rawDate, out date);
    }
}
