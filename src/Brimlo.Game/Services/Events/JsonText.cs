using System.Collections;
using System.Globalization;
using System.Text;

namespace Brimlo.Game.Services.Events;

/// <summary>
/// Writes maps, lists and plain values as compact JSON in the form that the event service reads: members in the order
/// put, and decimals that stay decimals (60 is written 60.0), because the service types its columns by what it sees.
/// </summary>
public static class JsonText
{
    public static string Write(object? value) => Append(new StringBuilder(), value).ToString();

    /// <summary>Escapes quotes, backslashes and control characters; everything else stands as it is.</summary>
    public static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            _ = c switch
            {
                '"' or '\\' => escaped.Append('\\').Append(c),
                '\n' => escaped.Append("\\n"),
                '\r' => escaped.Append("\\r"),
                '\t' => escaped.Append("\\t"),
                < ' ' => escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
                _ => escaped.Append(c),
            };
        }
        return escaped.ToString();
    }

    static StringBuilder Append(StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        string text => json.Append('"').Append(Escape(text)).Append('"'),
        bool flag => json.Append(flag ? "true" : "false"),
        int or long => json.Append(Convert.ToString(value, CultureInfo.InvariantCulture)),
        float number => AppendDecimal(json, number, float.IsFinite(number)),
        double number => AppendDecimal(json, number, double.IsFinite(number)),
        IDictionary map => AppendObject(json, map),
        IEnumerable list => AppendArray(json, list),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be written as JSON", nameof(value)),
    };

    static StringBuilder AppendDecimal(StringBuilder json, IFormattable number, bool isFinite)
    {
        // JSON has no way to write infinity or not-a-number.
        if (!isFinite) return json.Append("null");
        var text = number.ToString("R", CultureInfo.InvariantCulture);
        return json.Append(text).Append(text.AsSpan().ContainsAny('.', 'E') ? "" : ".0");
    }

    static StringBuilder AppendObject(StringBuilder json, IDictionary map)
    {
        var start = json.Append('{').Length;
        foreach (DictionaryEntry member in map)
        {
            if (json.Length > start) json.Append(',');
            Append(json, Convert.ToString(member.Key, CultureInfo.InvariantCulture)).Append(':');
            Append(json, member.Value);
        }
        return json.Append('}');
    }

    static StringBuilder AppendArray(StringBuilder json, IEnumerable list)
    {
        var start = json.Append('[').Length;
        foreach (var item in list)
        {
            if (json.Length > start) json.Append(',');
            Append(json, item);
        }
        return json.Append(']');
    }
}
