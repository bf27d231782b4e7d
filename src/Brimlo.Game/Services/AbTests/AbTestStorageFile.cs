using System.Text.Json;
using Brimlo.Engine.Storage;
using Brimlo.Protocol;

namespace Brimlo.Game.Services.AbTests;

/// <summary>Keeps the resolved tests as a JSON list in the data folder. A damaged file counts as missing.</summary>
public sealed class AbTestStorageFile : AbTestStorage
{
    readonly DataFolder _folder = Stage.Current.Data;
    readonly string _fileName;
    readonly OrderedDictionary<string, AbTestValue> _abTestValues;

    /// <param name="storageVersion">Ends the file's name; a new one has every test asked again.</param>
    public AbTestStorageFile(string storageVersion)
    {
        _fileName = "ab-test-storage-file" + storageVersion;
        _abTestValues = _folder.Read(_fileName, Parse) ?? [];
    }

    public AbTestValue? GetSavedValue(string key) => _abTestValues.GetValueOrDefault(key);

    public List<AbTestValue> GetAllSavedValues() => [.. _abTestValues.Values];

    public void SaveValue(AbTestValue value)
    {
        _abTestValues[value.key] = value;
        _folder.Write(_fileName, JsonSerializer.Serialize(GetAllSavedValues(), WireJson.Options));
    }

    public void Clear()
    {
        _abTestValues.Clear();
        _folder.Delete(_fileName);
    }

    static OrderedDictionary<string, AbTestValue>? Parse(string text) =>
        JsonSerializer.Deserialize<List<AbTestValue>>(text, WireJson.Options) is { } values
            ? new(values.Select(value => KeyValuePair.Create(value.key, value)))
            : null;
}
