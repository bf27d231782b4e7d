using System.Text.Json;

namespace Brimlo.Protocol;

/// <summary>How the protocol's records are written and read.</summary>
public static class WireJson
{
    /// <summary>Keys keep their case. A record that lacks a member which may not be null is not read.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Whether what the reader threw says that the text is not the record asked for. Besides broken JSON, it reports
    /// broken Unicode as an invalid operation, and a key repeated in a dictionary as a wrong argument.
    /// </summary>
    public static bool IsUnreadable(Exception thrown) =>
        thrown is JsonException or InvalidOperationException or ArgumentException;
}
