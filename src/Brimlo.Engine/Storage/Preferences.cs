using System.Text.Json;
using System.Text.Json.Serialization;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Storage;

/// <summary>
/// The key-value save. A key holds one value of one type. What changes in a frame is saved together at its end, so the
/// file always holds the state at the end of some frame.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    readonly DataFolder folder;
    readonly PreferenceTables tables;
    bool changed;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        tables = folder.Read(FileName, text => JsonSerializer.Deserialize(text, PreferencesJson.Default.PreferenceTables))
            ?? new PreferenceTables([], [], []);
    }

    /// <summary>The current stage's preferences.</summary>
    public static Preferences Current => Stage.Current.Preferences;

    public bool Has(string key) =>
        tables.Ints.ContainsKey(key) || tables.Floats.ContainsKey(key) || tables.Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => tables.Ints.GetValueOrDefault(key, fallback);
    public float GetFloat(string key, float fallback = 0) => tables.Floats.GetValueOrDefault(key, fallback);
    public string GetString(string key, string fallback = "") => tables.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(tables.Ints, key, value);
    public void SetFloat(string key, float value) => Set(tables.Floats, key, value);
    public void SetString(string key, string value) => Set(tables.Strings, key, value);

    public void Delete(string key) => changed |= tables.Ints.Remove(key) | tables.Floats.Remove(key) | tables.Strings.Remove(key);

    public void DeleteAll()
    {
        tables.Ints.Clear();
        tables.Floats.Clear();
        tables.Strings.Clear();
        changed = true;
    }

    /// <summary>Has the file written at the frame's end even without a change, which retries a failed write.</summary>
    public void RequestSave() => changed = true;

    internal void SaveChanges()
    {
        if (changed) Save();
    }

    // Apart from the check above, or its closure would be allocated on every frame.
    void Save()
    {
        changed = false;
        var snapshot = new PreferenceTables(new(tables.Ints), new(tables.Floats), new(tables.Strings));
        folder.Write(FileName, () => JsonSerializer.Serialize(snapshot, PreferencesJson.Default.PreferenceTables));
    }

    void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (!table.TryGetValue(key, out var stored)) Delete(key);
        else if (EqualityComparer<T>.Default.Equals(stored, value)) return;
        table[key] = value;
        changed = true;
    }
}

sealed record PreferenceTables(
    Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);

[JsonSerializable(typeof(PreferenceTables))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
sealed partial class PreferencesJson : JsonSerializerContext;
