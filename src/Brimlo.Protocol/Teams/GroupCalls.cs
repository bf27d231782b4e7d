/*
 * Holds the bodies of the membership, application and role calls. An applicant posts a
 * GroupApplication to BackendRoutes.Apply; the founder finds it inside an ApplicationsReply and
 * posts one to BackendRoutes.Accept to let the player in.
 */
using System.Text.Json.Serialization;
using Brimlo.Protocol.Backend;

namespace Brimlo.Protocol.Teams;

public sealed record MembershipsRequest(EntityKey Entity);

public sealed record MembershipsReply(List<GroupMembership> Groups);

public sealed record GroupMembership(EntityKey Group, string GroupName, List<GroupRole> Roles);

/// <summary>
/// Equality covers both strings, so a role read from JSON equals Founder or Member only if its id
/// and its name both match exactly.
/// </summary>
public sealed record GroupRole(string RoleId, string RoleName)
{
    public static readonly GroupRole Founder = new("founder", "Founder");
    public static readonly GroupRole Member = new("member", "Member");
}

public sealed record CreateRoleRequest(EntityKey Group, string RoleId, string RoleName);

/// <summary>A player's request to be let into a team.</summary>
/// <param name="Lineage">The accounts behind the applicant, by their relation to it.</param>
public sealed record GroupApplication(EntityKey Group, EntityKey Entity, Dictionary<string, EntityKey>? Lineage = null)
{
    /// <summary>
    /// A key into Lineage, which may be null.
    /// </summary>
    public const string MainAccount = "main_account";
}

/// <summary>What "ListLocalGroupApplications" returns.</summary>
public sealed record ApplicationsReply(List<ApplicationEntry> BackendGroupApplications);

public sealed record ApplicationEntry(
    [property: JsonPropertyName("user")] Applicant User,
    [property: JsonPropertyName("application")] GroupApplication Application);

public sealed record Applicant(string DisplayName, string BackendId);
