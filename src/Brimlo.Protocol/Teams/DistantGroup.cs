/*
 * Shapes the team list's JSON, with each key fixed by an attribute so that renaming a C# member
 * leaves the wire format alone.
 */
using System.Text.Json.Serialization;

namespace Brimlo.Protocol.Teams;

/// <summary>A team as the team list knows it.</summary>
/// <param name="Members">Player ids.</param>
public sealed record DistantGroup(
    [property: JsonPropertyName("icon_id")] string IconId,
    [property: JsonPropertyName("member_count")] int MemberCount,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("backend_group_id")] string BackendGroupId,
    [property: JsonPropertyName("backend_shared_group_id")] string BackendSharedGroupId,
    [property: JsonPropertyName("members")] List<string>? Members);

/// <summary>
/// Results is null when the JSON lacks the key, which differs from an empty list, so check before
/// enumerating.
/// </summary>
public sealed record DistantGroupRequestResult(
    [property: JsonPropertyName("results")] List<DistantGroup>? Results = null);

public sealed record RenameNotice([property: JsonPropertyName("name")] string Name);
