using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Brimlo.Game.Services.Events;

/// <summary>One analytics record: named texts, truth values and whole numbers, each kind in the order put.</summary>
public sealed partial class Event
{
    const string BatchStart = "{\"events\":[", BatchEnd = "]}";
    const string BatchSeparator = ",";

    readonly OrderedDictionary<string, string> _stringFields;
    readonly OrderedDictionary<string, bool> _booleanFields;
    readonly OrderedDictionary<string, long> _longFields;

    public Event(
        IEnumerable<KeyValuePair<string, string>> stringFields,
        IEnumerable<KeyValuePair<string, bool>> booleanFields,
        IEnumerable<KeyValuePair<string, long>> longFields)
    {
        _stringFields = new(stringFields);
        _booleanFields = new(booleanFields);
        _longFields = new(longFields);
        EnsureValidEvent();
    }

    /// <summary>One record as a JSON object: texts first, then truth values, then numbers.</summary>
    public static string ToJson(Event record) => record.AppendTo(new StringBuilder()).ToString();

    /// <summary>A batch, as the event service takes it.</summary>
    public static string ToJson(IReadOnlyList<Event> events)
    {
        var json = new StringBuilder(BatchStart);
        for (var i = 0; i < events.Count; i++)
        {
            if (i > 0) json.Append(BatchSeparator);
            events[i].AppendTo(json);
        }
        return json.Append(BatchEnd).ToString();
    }

    /// <summary>
    /// How many of the records, from the first, make a batch whose UTF-8 body is at most so many bytes; one at least,
    /// however large, for the service to judge.
    /// </summary>
    public static int CountWithin(IReadOnlyList<Event> records, int count, int bytes)
    {
        var used = Encoding.UTF8.GetByteCount(BatchStart + BatchEnd);
        var taken = 0;
        for (; taken < Math.Min(count, records.Count); taken++)
        {
            used += Encoding.UTF8.GetByteCount(ToJson(records[taken])) + (taken > 0 ? BatchSeparator.Length : 0);
            if (used > bytes && taken > 0) break;
        }
        return taken;
    }

    /// <summary>A text as it stands between the quotes of a JSON string.</summary>
    public static string EscapeQuote(string text) => JsonText.Escape(text);

    StringBuilder AppendTo(StringBuilder json)
    {
        var start = json.Append('{').Length;
        foreach (var (name, text) in _stringFields) Member(name).Append('"').Append(EscapeQuote(text)).Append('"');
        foreach (var (name, flag) in _booleanFields) Member(name).Append(flag ? "true" : "false");
        foreach (var (name, number) in _longFields) Member(name).Append(number.ToString(CultureInfo.InvariantCulture));
        return json.Append('}');

        StringBuilder Member(string name) =>
            json.Append(json.Length > start ? ",\"" : "\"").Append(EscapeQuote(name)).Append("\":");
    }

    void EnsureValidEvent()
    {
        var names = new HashSet<string>(_stringFields.Keys);
        foreach (var name in _booleanFields.Keys.Concat(_longFields.Keys))
        {
            if (!names.Add(name)) throw new ArgumentException("Two times the same key: " + name);
        }
    }

    static void CheckNotNull([NotNull] object? value)
    {
        if (value is null) throw new ArgumentException("Should not be null");
    }
}
