using System.Numerics;
using System.Text.Json;

namespace Brimlo.Engine.Modelling.Recipes;

/// <summary>The names that a recipe has set: its own colours, and values written as "$name".</summary>
sealed class Scope
{
    const float ShadeStep = 0.2f, TintStep = 0.3f;

    readonly Dictionary<string, JsonElement> names;

    Scope(Dictionary<string, JsonElement> names) => this.names = names;

    public static Scope Empty { get; } = new([]);

    /// <summary>This scope with the names of a "set" object laid over it.</summary>
    /// <param name="set">The names, or null for none.</param>
    /// <param name="writer">The scope in which the object was written, when it may pass on names of its own.</param>
    public Scope With(JsonElement? set, Scope? writer = null)
    {
        if (set is not { } entries) return this;
        if (entries.ValueKind != JsonValueKind.Object) throw Fields.Fault("set", "an object");
        var merged = new Dictionary<string, JsonElement>(names);
        foreach (var entry in entries.EnumerateObject())
            merged[entry.Name] = writer?.Passed(entry.Value) ?? entry.Value;
        return new Scope(merged);
    }

    public JsonElement Resolve(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.String || value.GetString() is not ['$', _, ..] text) return value;
        return names.TryGetValue(text[1..], out var found) ? found : throw new FormatException($"{text} is not set");
    }

    public Vector3 ColorOf(string text) => ColorOf(text, []);

    JsonElement Passed(JsonElement value) => names.TryGetValue(value.ToString(), out var own) ? own : Resolve(value);

    // A name is not looked up within its own meaning, so "red": "red-" darkens the palette's red.
    Vector3 ColorOf(string text, string[] expanding) => text switch
    {
        [.., '-'] => ColorOf(text[..^1], expanding) * (1 - ShadeStep),
        [.., '+'] => Vector3.Lerp(ColorOf(text[..^1], expanding), Vector3.One, TintStep),
        _ when !expanding.Contains(text) && names.TryGetValue(text, out var meaning) =>
            ColorOf(meaning.ToString(), [.. expanding, text]),
        _ => ModelPalette.Find(text) ?? throw new FormatException($"\"{text}\" is not a colour"),
    };
}
