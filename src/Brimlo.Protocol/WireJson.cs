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
}
