/*
 * Turns numbers, durations, chances and colours into short texts. Format picks the conversion from
 * an EnumFloatFormat and hands times and distances to their own methods. Numbers are written
 * through Invariant, so the decimal point does not depend on the machine's culture.
 */
using static System.FormattableString;

namespace Brimlo.Game.Core.Toolkit;

public static partial class Tools
{
    const string HexDigits = "0123456789ABCDEF";
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;
    const int SecondsPerDay = 86_400;

    public static int TexFormatRGBCompressed => 28;
    public static int TexFormatRGBNotCompressed => 3;
    public static int TexFormatRGBANotCompressed => 4;

    public static string Format(float value, EnumFloatFormat format)
    {
        switch (format)
        {
            // Floor rounds down, not towards zero: 2.9 gives 2 and -0.5 gives -1.
            case EnumFloatFormat.Int: return Invariant($"{(long)MathF.Floor(value)}");
            case EnumFloatFormat.DurationSecs: return FormatFloatToTime(value);
            case EnumFloatFormat.Distance: return FormatFloatToDistance(value);
            case EnumFloatFormat.Float_F2: return Invariant($"{value:F2}");
            // None also comes here, so it logs an error and returns the marked raw value instead
            // of throwing.
            default:
                Log.Error($"[Tools] Format but FormatValue: {format} not yet supported");
                return Invariant($"NO_FORMAT_{value}");
        }
    }

    public static string FormatFloatToDistance(float distInMeters) => Invariant($"{distInMeters:F1}m");

    /// <summary>"07s", "02:05" or "01:02:05", whichever is the shortest that fits.</summary>
    public static string FormatFloatToTime(float timeInSecs)
    {
        // For 3725 seconds, hours is 1 and rest is 125, which gives "01:02:05".
        int hours = (int)MathF.Floor(timeInSecs / SecondsPerHour);
        int rest = (int)MathF.Floor(timeInSecs) - hours * SecondsPerHour;
        if (hours != 0) return Invariant($"{hours:00}:{DisplaySecondsAsTimer(rest)}");
        return rest < SecondsPerMinute ? Invariant($"{rest:00}s") : DisplaySecondsAsTimer(rest);
    }

    /// <summary>
    /// Minutes are not wrapped into hours, so 3725 gives "62:05"; FormatFloatToTime takes the hours
    /// off first.
    /// </summary>
    public static string DisplaySecondsAsTimer(int nbSeconds) =>
        Invariant($"{nbSeconds / SecondsPerMinute:00}:{nbSeconds % SecondsPerMinute:00}");

    public static string DisplayChancePercent(IRandomizable elemRandomizable) =>
        Invariant($"{elemRandomizable.RandomChance * 100:F0}%");

    /// <summary>
    /// Alpha is left out, and no leading sign is added.
    /// </summary>
    public static string RGBToHex(Color color) => HexOf(color.R) + HexOf(color.G) + HexOf(color.B);

    /// <summary>
    /// Only 0 to 15 are valid; other values throw IndexOutOfRangeException.
    /// </summary>
    public static string GetHex(int dec) => HexDigits[dec].ToString();

    /// <summary>The seconds into the date's month, counting its first day as a whole one.</summary>
    public static float ToYearSeconds(DateTime date) =>
        date.Day * SecondsPerDay + date.Hour * SecondsPerHour + date.Minute * SecondsPerMinute + date.Second;

    static string HexOf(float channel)
    {
        // Clamping keeps the level within 0 to 255, hence two digits. A channel of 0.2 gives level
        // 51, which is 3 * 16 + 3, so "33".
        int level = (int)MathF.Round(MathX.Clamp01(channel) * byte.MaxValue);
        return GetHex(level / HexDigits.Length) + GetHex(level % HexDigits.Length);
    }
}
