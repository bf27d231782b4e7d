using System.Globalization;

namespace Brimlo.Game.Core.Saving;

/// <summary>
/// The one text form of the dates in the save: ISO 8601, local time. It is the same in every region, so a change of
/// locale cannot swap day and month.
/// </summary>
public static class StoredDate
{
    const string DayFormat = "yyyy-MM-dd";
    const string MomentFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";

    static readonly string[] Formats = [MomentFormat, DayFormat];

    /// <summary>Date and time of day, such as "2026-03-04T17:30:00".</summary>
    public static string Format(DateTime moment) => moment.ToString(MomentFormat, CultureInfo.InvariantCulture);

    /// <summary>The date alone, such as "2026-03-04".</summary>
    public static string FormatDay(DateTime day) => day.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads either form. An unreadable date counts as a missing one: the answer is null.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        && date.Year is > 1 and < 9999 // Callers add and subtract days, which throws at the calendar's ends.
            ? date
            : null;
}
