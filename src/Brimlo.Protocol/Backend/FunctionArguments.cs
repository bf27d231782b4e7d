using System.Text.Json.Serialization;
using Brimlo.Protocol.Teams;
using static System.Text.Json.Serialization.JsonIgnoreCondition;

namespace Brimlo.Protocol.Backend;

// Several of these name the team's account and its level statistic. The server goes by its own record of which team
// the caller is in, so a client that is behind the times, or lying, cannot touch another team with them.

public sealed record StatisticUpdate(string StatisticName, int Value);

public sealed record UpdatePlayerStatisticsArgs(
    List<StatisticUpdate?> Statistics,
    [property: JsonIgnore(Condition = WhenWritingNull)] string? DummyBackendId = null,
    [property: JsonIgnore(Condition = WhenWritingNull), JsonPropertyName("statIndex")] int? StatIndex = null);

public sealed record CreateGroupArgs(string TeamName);

public sealed record RenameGroupArgs(EntityKey GroupEntityKey, string NewName);

public sealed record DeleteGroupArgs(EntityKey Group);

public sealed record GetGroupContentArgs(string GroupId);

public sealed record GetGroupByNameArgs(string GroupName);

public sealed record AddMemberArgs(string GroupId, string PlayerToAddId, string StatName);

public sealed record RemoveMemberArgs(
    [property: JsonPropertyName("playerToKickId")] string PlayerToKickId, string StatName, string? DummyBackendId);

public sealed record SetCustomSharedGroupDataArgs(string SharedGroupId, SharedContainer AppData);

/// <summary>The parts of a team's settings to write; a member that is left out stays as it is.</summary>
public sealed record UpdateSharedGroupDataArgs(
    [property: JsonIgnore(Condition = WhenWritingNull)] string? DummyBackendId = null,
    [property: JsonIgnore(Condition = WhenWritingNull)] string? GroupIcon = null,
    [property: JsonIgnore(Condition = WhenWritingNull), JsonPropertyName("needAplyanceToJoin")] bool? Closed = null,
    [property: JsonIgnore(Condition = WhenWritingNull), JsonPropertyName("memberLimit")] int? MemberLimit = null);

public sealed record InitializeDummyArgs(string StatName, string DummyBackendId);

public sealed record ListLocalGroupApplicationsArgs(EntityKey GroupEntityKey);
