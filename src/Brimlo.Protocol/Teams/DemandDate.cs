using System.Globalization;

namespace Brimlo.Protocol.Teams;

/// <summary>The date text of a life demand: 2021-3-5-9-7-2 is two seconds after 09:07 on 5 March 2021.</summary>
public static class DemandDate
{
    public static string Write(DateTime date) => string.Create(
        CultureInfo.InvariantCulture, $"{date.Year}-{date.Month}-{date.Day}-{date.Hour}-{date.Minute}-{date.Second}");

    /// <summary>False unless the text is six numbers that make a date.</summary>
    public static bool TryRead(ReadOnlySpan<char> text, out DateTime date)
    {
        date = default;
        Span<int> parts = stackalloc int[6];
        var count = 0;
        foreach (var range in text.Split('-'))
        {
            if (count == parts.Length) return false;
            if (!int.TryParse(text[range], NumberStyles.None, CultureInfo.InvariantCulture, out parts[count++]))
                return false;
        }

        if (count < parts.Length || parts is not [>= 1 and <= 9999, >= 1 and <= 12, >= 1, < 24, < 60, < 60])
            return false;
        if (parts[2] > DateTime.DaysInMonth(parts[0], parts[1])) return false;

        date = new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
        return true;
    }
}
