/*
 * Answers group requests by joining the checks in Membership to the team and member tables. A
 * player gets into a team in two calls: Apply only stores an application, and Accept, made by the
 * founder, turns it into a membership. Each handler refuses by throwing, so a reply means that the
 * checks have passed.
 */
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using Brimlo.Server.Accounts;
using Brimlo.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Brimlo.Server.Teams;

/// <summary>The group service: memberships, applications and roles.</summary>
sealed class GroupEndpoints(Gate gate) : IEndpoints
{
    public static GroupApplication ApplicationOf(Team team, Account player) => new(
        team.Key,
        EntityKey.OfPlayer(player.Id),
        new() { [GroupApplication.MainAccount] = EntityKey.OfPlayer(player.Id) });

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(BackendRoutes.Memberships, gate.Query<MembershipsRequest, MembershipsReply>(Memberships));
        routes.MapPost(BackendRoutes.Apply, gate.Change<GroupApplication, GroupApplication>(Apply));
        routes.MapPost(BackendRoutes.Accept, gate.Change<GroupApplication, GroupApplication>(Accept));
        routes.MapPost(BackendRoutes.CreateRole, gate.Change<CreateRoleRequest, GroupRole>(CreateRole));
    }

    static MembershipsReply Memberships(Call call, MembershipsRequest request)
    {
        CheckIsCaller(call, request.Entity);
        if (call.Tables.Teams.Of(call.Caller) is not { } team) return new([]);

        // The list holds one team at most, and one role worked out from the order of members.
        // Roles added by CreateRole do not show here.
        return new([new(team.Key, team.Name, [call.IsFounderOf(team) ? GroupRole.Founder : GroupRole.Member])]);
    }

    static GroupApplication Apply(Call call, GroupApplication request)
    {
        CheckIsCaller(call, request.Entity);
        call.Tables.CheckHasNoTeam(call.Caller);
        var team = call.Tables.ExistingTeam(request.Group.Id);
        call.Tables.Members.Apply(team, call.Caller);
        return ApplicationOf(team, call.Caller);
    }

    // The application is the player's consent: without one, not even the founder adds somebody else.
    static GroupApplication Accept(Call call, GroupApplication request)
    {
        var team = call.FoundedTeam(request.Group.Id);
        // The applicant is looked for among this team's applications only. Joining deletes the
        // player's applications, so accepting the same player twice ends here with "not found".
        var player = call.Tables.Members.ApplicantsTo(team).Find(applicant => applicant.Id == request.Entity.Id)
            ?? throw Refusal.NotFound("That player has not applied");
        // Join checks again that the player has no team and that there is room, as either may have
        // changed since the application.
        call.Tables.Join(team, player);
        return ApplicationOf(team, player);
    }

    static GroupRole CreateRole(Call call, CreateRoleRequest request)
    {
        var team = call.FoundedTeam(request.Group.Id);
        var role = new GroupRole(Names.Checked(request.RoleId), Names.Checked(request.RoleName));
        var builtIn = role.RoleId == GroupRole.Founder.RoleId || role.RoleId == GroupRole.Member.RoleId;
        // The built-in test comes first, so a role with the id of Founder or Member is refused
        // before anything is stored.
        return !builtIn && call.Tables.Teams.TryAddRole(team, role)
            ? role
            : throw Refusal.Conflict("The team already has that role");
    }

    /// <summary>
    /// Accept does without this check, because its entity names the applicant; there the caller's
    /// right comes from FoundedTeam.
    /// </summary>
    static void CheckIsCaller(Call call, EntityKey entity)
    {
        if (entity.Id != call.Caller.Id) throw Refusal.Forbidden("You can only speak for yourself");
    }
}
