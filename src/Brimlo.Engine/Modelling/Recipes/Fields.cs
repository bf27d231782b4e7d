using System.Numerics;
using System.Text.Json;

namespace Brimlo.Engine.Modelling.Recipes;

/// <summary>
/// The fields of one JSON object of a recipe. It remembers which were asked for, so that a misspelt one is reported.
/// A faulty value raises <see cref="FormatException"/>, to which the builder adds where it was found.
/// </summary>
sealed class Fields
{
    readonly Dictionary<string, JsonElement> values = [];
    readonly HashSet<string> asked = [];
    readonly Scope scope;

    /// <summary>Reads the objects in order; a later one's fields replace an earlier one's.</summary>
    public Fields(Scope scope, params IEnumerable<JsonElement> layers)
    {
        this.scope = scope;
        foreach (var layer in layers)
        {
            if (layer.ValueKind != JsonValueKind.Object) throw new FormatException($"{layer} should be an object");
            foreach (var field in layer.EnumerateObject())
            {
                if (field.Value.ValueKind == JsonValueKind.Null) values.Remove(field.Name);
                else values[field.Name] = field.Value;
            }
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public JsonElement? Raw(string key)
    {
        asked.Add(key);
        return values.TryGetValue(key, out var value) ? scope.Resolve(value) : null;
    }

    /// <summary>The entries of a list. A lone value counts as a list of one, a missing field as an empty one.</summary>
    public JsonElement[] List(string key) => Raw(key) is { } value ? Entries(value) : [];

    public string[] Texts(string key) => Array.ConvertAll(List(key), value => value.ValueKind == JsonValueKind.String
        ? value.GetString()!
        : throw Fault(key, "text"));

    public string? Text(string key) =>
        Texts(key) switch { [] => null, [var text] => text, _ => throw Fault(key, "one text") };

    public bool Flag(string key) => Raw(key)?.ValueKind switch
    {
        null or JsonValueKind.False => false,
        JsonValueKind.True => true,
        _ => throw Fault(key, "true or false"),
    };

    public float[] Numbers(string key) => Numbers(key, List(key));

    /// <summary>Several lists of numbers, of which a single one may be written without the outer brackets.</summary>
    public float[][] Rows(string key) => List(key) switch
    {
        [] => [],
        [{ ValueKind: JsonValueKind.Array }, ..] rows => Array.ConvertAll(rows, row => Numbers(key, Entries(row))),
        var row => [Numbers(key, row)],
    };

    public float? Number(string key) =>
        Numbers(key) switch { [] => null, [var n] => n, _ => throw Fault(key, "one number") };

    /// <summary>A whole number within limits.</summary>
    public int? Count(string key, int least = 1, int most = 200) => Number(key) switch
    {
        null => null,
        { } n when n >= least && n <= most && float.IsInteger(n) => (int)n,
        _ => throw Fault(key, $"a whole number from {least} to {most}"),
    };

    public float? Positive(string key) => Number(key) is var n && n <= 0 ? throw Fault(key, "above zero") : n;

    /// <summary>One number for all three axes, or one for each; two leave z at <paramref name="depth"/>.</summary>
    public Vector3? Size(string key, float? depth = null) => Numbers(key) switch
    {
        [] => null,
        [var all] => new Vector3(all),
        [var x, var y] => new Vector3(x, y, depth ?? x),
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw Fault(key, "a number or [x, y, z]"),
    };

    /// <summary>Degrees about x, y and z; a lone number turns about z, in the picture's plane.</summary>
    public Vector3 Angles(string key) => Numbers(key) switch
    {
        [] => Vector3.Zero,
        [var z] => new Vector3(0, 0, z),
        var angles => Point(key, angles),
    };

    public Vector3[] Points(string key) => Array.ConvertAll(Rows(key), row => Point(key, row));

    public Vector3[] Colors(string key) => Array.ConvertAll(Texts(key), scope.ColorOf);

    /// <summary>The index of the axis that a field names.</summary>
    public int? Axis(string key) => Text(key) is { } name ? AxisOf(key, name) : null;

    public static int AxisOf(string key, string name) =>
        name is "x" or "y" or "z" ? name[0] - 'x' : throw Fault(key, "\"x\", \"y\" or \"z\"");

    public static FormatException Fault(string key, string wanted) => new($"\"{key}\" should be {wanted}");

    /// <summary>Fails when a field was never asked for.</summary>
    public void RejectOthers()
    {
        if (values.Keys.FirstOrDefault(key => !asked.Contains(key)) is { } other)
            throw new FormatException($"\"{other}\" means nothing here");
    }

    static Vector3 Point(string key, float[] numbers) => numbers switch
    {
        [var x, var y] => new Vector3(x, y, 0),
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw Fault(key, "[x, y] or [x, y, z]"),
    };

    static float[] Numbers(string key, JsonElement[] entries) => Array.ConvertAll(entries, entry =>
        entry.ValueKind == JsonValueKind.Number && entry.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw Fault(key, "made of numbers"));

    JsonElement[] Entries(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray().Select(scope.Resolve)] : [value];
}
