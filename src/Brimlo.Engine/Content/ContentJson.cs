using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Content;

/// <summary>
/// How content is written: camelCase members (fields too), enums by name, comments allowed, and no unknown or repeated
/// member. Vectors are arrays, colours "#rrggbb" or "#rrggbbaa", a curve is <c>[[time, value], ...]</c> with optional in
/// and out slopes after the value, and a gradient is <c>[[time, colour], ...]</c>.
/// </summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Spelled<Vector2, float[]>(ReadVector2, vector => [vector.X, vector.Y]),
            new Spelled<Vector3, float[]>(ReadVector3, vector => [vector.X, vector.Y, vector.Z]),
            new Spelled<Color, string>(Color.Parse, color => color.ToString()),
            new Spelled<Curve, float[][]>(ReadCurve, curve => [.. curve.Keys.Select(WriteKey)]),
            new Spelled<Gradient, JsonElement[][]>(ReadGradient, _ => throw new NotSupportedException()),
        },
    };

    static Vector2 ReadVector2(float[] numbers) =>
        numbers is [var x, var y] ? new(x, y) : throw new FormatException("Expected [x, y].");

    static Vector3 ReadVector3(float[] numbers) =>
        numbers is [var x, var y, var z] ? new(x, y, z) : throw new FormatException("Expected [x, y, z].");

    static Curve ReadCurve(float[][] keys) => new(keys.Select(key => key switch
    {
        [var time, var value] => new CurveKey(time, value),
        [var time, var value, var inSlope, var outSlope] => new CurveKey(time, value, inSlope, outSlope),
        _ => throw new FormatException("A curve's key is [time, value] or [time, value, inSlope, outSlope]."),
    }));

    static float[] WriteKey(CurveKey key) => key is { InSlope: { } inSlope, OutSlope: { } outSlope }
        ? [key.Time, key.Value, inSlope, outSlope]
        : [key.Time, key.Value];

    static Gradient ReadGradient(JsonElement[][] stops) => new(stops.Select(stop =>
        stop is [{ ValueKind: JsonValueKind.Number } time, { ValueKind: JsonValueKind.String } color]
            ? (time.GetSingle(), Color.Parse(color.ToString()))
            : throw new FormatException("A gradient's stop is [time, \"#rrggbb\"].")));

    /// <summary>Reads and writes a type through a plainer one.</summary>
    sealed class Spelled<T, TPlain>(Func<TPlain, T> read, Func<T, TPlain> write) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return read(JsonSerializer.Deserialize<TPlain>(ref reader, options) ?? throw new FormatException("A value is missing."));
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException or JsonException)
            {
                // Thrown anew so that the serialiser adds the place in the file.
                throw new JsonException(exception is JsonException ? $"This is not a {typeof(T).Name}." : exception.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }
}
