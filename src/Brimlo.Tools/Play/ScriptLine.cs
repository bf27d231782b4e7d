/*
 * Splits a script line into words up front, then hands them out one by one as typed arguments. The
 * constructor fills a queue and each reader takes its next word from it through Text, so callers
 * must ask for arguments in written order. A word is used up even when its conversion fails.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Brimlo.Tools.Play;

/// <summary>
/// The words of one line of a script, read from left to right. A wrong word throws <see cref="FormatException"/>.
/// </summary>
sealed partial class ScriptLine
{
    readonly Queue<string> words = new();

    public ScriptLine(string text)
    {
        foreach (Match word in Word().Matches(text))
        {
            // Value still holds the quotes, so "#1" in quotes is kept as a word, and a # inside a
            // word, as in a#b, starts no comment.
            if (word.Value.StartsWith('#')) break;
            // The pattern yields a lone quote only where no closing one follows; an empty pair of
            // quotes gives an empty word.
            if (word.Value == "\"") throw new FormatException("a quote is left open");
            words.Enqueue(word.Groups["quoted"].Success ? word.Groups["quoted"].Value : word.Value);
        }
    }

    public bool HasMore => words.Count > 0;

    public string Text() =>
        words.TryDequeue(out string? word) ? word : throw new FormatException("an argument is missing");

    public float Number()
    {
        string word = Text();
        // Signs, exponents and spaces fail to parse; NaN, Infinity and digits too large for a
        // float are stopped by IsFinite.
        return float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number)
            && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{word}\" is not a number of 0 or more");
    }

    public int Count()
    {
        string word = Text();
        return int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int count)
            ? count
            : throw new FormatException($"\"{word}\" is not a whole number of 0 or more");
    }

    public Vector2 Point() => new(Number(), Number());

    public T Choice<T>() where T : struct, Enum
    {
        string word = Text();
        // Checking the names first turns away numbers such as 1, which Enum.Parse would accept.
        return Enum.GetNames<T>().Contains(word, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw new FormatException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}");
    }

    /// <summary>A signed length of time, such as +36h or -90s.</summary>
    public TimeSpan Offset()
    {
        string word = Text();
        if (SignedTime().Match(word) is not { Success: true } match)
            throw new FormatException($"\"{word}\" is not a time such as +36h");
        double amount = double.Parse(match.Groups["amount"].Value, CultureInfo.InvariantCulture);
        return match.Groups["unit"].Value switch
        {
            "s" => TimeSpan.FromSeconds(amount),
            "m" => TimeSpan.FromMinutes(amount),
            "h" => TimeSpan.FromHours(amount),
            _ => TimeSpan.FromDays(amount),
        };
    }

    [GeneratedRegex("\"(?<quoted>[^\"]*)\"|[^\\s\"]+|\"")]
    private static partial Regex Word();

    /// <summary>
    /// The sign is required, and five whole digits keep even 99999d well inside TimeSpan's range.
    /// </summary>
    [GeneratedRegex(@"^(?<amount>[+-][0-9]{1,5}(\.[0-9]+)?)(?<unit>[smhd])$")]
    private static partial Regex SignedTime();
}
