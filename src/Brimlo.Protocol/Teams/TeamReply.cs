using System.Text.Json.Serialization;
using Brimlo.Protocol.Backend;

namespace Brimlo.Protocol.Teams;

/// <summary>A team as the team functions return it.</summary>
public sealed record TeamReply(
    string GroupName,
    EntityKey GroupEntityKey,
    TeamRoster SdkSharedGroupData,
    SharedContainer CustomSharedData,
    int TeamLevel);

/// <summary>The part of a team that the server keeps up.</summary>
/// <param name="DummyBackendId">The account that stands for the team on the team board.</param>
/// <param name="Users">The members by player id.</param>
public sealed record TeamRoster(
    string DummyBackendId,
    Dictionary<string, TeamMember> Users,
    string GroupIcon,
    [property: JsonPropertyName("needAplyanceToJoin")] bool Closed,
    [property: JsonPropertyName("memberLimit")] int MemberLimit);

public sealed record TeamMember(
    [property: JsonPropertyName("statistics")] Dictionary<string, int> Statistics,
    string DisplayName,
    string BackendId);

/// <summary>The part of a team that its members write: the life demands as JSON text, and its version.</summary>
public sealed record SharedContainer(int Version, string Data);
