/*
 * Keeps unsent events in the JSON form in which batches are posted, and turns that text back into
 * events when the sender starts.
 */
using System.Text.Json;
using Brimlo.Engine.Storage;

namespace Brimlo.Game.Services.Events;

/// <summary>The file of unsent events, which holds them as one batch. A damaged file counts as missing.</summary>
public sealed class GameEventStorage
{
    public const string FileName = "event-storage-path-3.dat";

    readonly DataFolder _folder = Stage.Current.Data;

    public List<Event> GetSavedEvents() => _folder.Read(FileName, Parse) ?? [];

    public void SaveEvents(IEnumerable<Event> events)
    {
        // The sender goes on changing the list it passes, so the write works from a copy that
        // stays as it was.
        Event[] snapshot = [.. events];
        _folder.Write(FileName, () => Event.ToJson(snapshot));
    }

    static List<Event> Parse(string text)
    {
        using var batch = JsonDocument.Parse(text);
        // The list is filled while the document is open; a lazy sequence would read it after its
        // disposal.
        return [.. batch.RootElement.GetProperty("events").EnumerateArray().Select(ParseRecord)];
    }

    static Event ParseRecord(JsonElement record)
    {
        OrderedDictionary<string, string> texts = [];
        OrderedDictionary<string, bool> flags = [];
        OrderedDictionary<string, long> numbers = [];
        foreach (var member in record.EnumerateObject())
        {
            // The JSON kind picks the map. Numbers must be whole, as GetInt64 throws on 1.5, and
            // GetBoolean throws on null.
            if (member.Value.ValueKind == JsonValueKind.String) texts.Add(member.Name, member.Value.GetString()!);
            else if (member.Value.ValueKind == JsonValueKind.Number) numbers.Add(member.Name, member.Value.GetInt64());
            else flags.Add(member.Name, member.Value.GetBoolean());
        }
        return new Event(texts, flags, numbers);
    }
}
