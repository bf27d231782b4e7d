using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using Brimlo.Server.Accounts;
using Brimlo.Server.Hosting;
using Brimlo.Server.Teams;

namespace Brimlo.Server.Functions;

/// <summary>The functions that make, find, fill and end teams.</summary>
static class TeamFunctions
{
    // The team's account is made here, not at its first login, so that a team whose creator's game stopped right
    // after this call is on the board all the same. A name, here and at a renaming, is judged before the call waits
    // for its turn to write, since judging the longest text that a call can hold takes a while.
    public static Func<Call, object?> CreateGroup(CreateGroupArgs args)
    {
        var name = Names.Checked(args.TeamName);
        return call =>
        {
            var tables = call.Tables;
            tables.CheckHasNoTeam(call.Caller);
            var team = tables.Teams.Create(tables.Accounts.Create(isTeam: true, name)) ?? throw NameTaken;
            tables.Join(team, call.Caller);
            return tables.Describe(team);
        };
    }

    public static Func<Call, object?> RenameGroup(RenameGroupArgs args)
    {
        var name = Names.Checked(args.NewName);
        return call =>
        {
            var team = call.FoundedTeam(args.GroupEntityKey.Id);
            if (!call.Tables.Teams.TryRename(team, name)) throw NameTaken;
            return call.Tables.Describe(team with { Name = name });
        };
    }

    // A game that took its player for the last member calls this after leaving. If it was right, the team has gone
    // with its last member; if not, the caller is a stranger by now and the others keep their team.
    public static void DeleteGroup(Call call, DeleteGroupArgs args)
    {
        if (call.Tables.Teams.WithId(args.Group.Id) is null) return;

        var team = call.FoundedTeam(args.Group.Id);
        call.Tables.Teams.Delete(team);
        call.ShrunkTeam = team.Number;
    }

    public static TeamReply? GetLocalGroupContent(Call call, object args) =>
        call.Tables.Describe(call.Tables.Teams.Of(call.Caller));

    public static TeamReply? GetGroupContent(Call call, GetGroupContentArgs args) =>
        call.Tables.Describe(call.Tables.Teams.WithId(args.GroupId));

    public static TeamReply? GetGroupByName(Call call, GetGroupByNameArgs args) =>
        call.Tables.Describe(call.Tables.Teams.Named(args.GroupName));

    public static TeamReply? AddMember(Call call, AddMemberArgs args)
    {
        if (args.PlayerToAddId != call.Caller.Id) throw Refusal.Forbidden("You can only add yourself to a team");

        var team = call.Tables.ExistingTeam(args.GroupId);
        if (team.Closed) throw Refusal.Forbidden("This team only takes new members who apply");

        call.Tables.Join(team, call.Caller);
        return call.Tables.Describe(team);
    }

    /// <summary>Returns the team that the caller is in afterwards, so nothing to one who leaves.</summary>
    public static TeamReply? RemoveMember(Call call, RemoveMemberArgs args)
    {
        var tables = call.Tables;
        var leaving = args.PlayerToKickId == call.Caller.Id;
        var team = leaving ? tables.Teams.Of(call.Caller) : call.FoundedTeam();

        // A player who was kicked without noticing has what they are asking for.
        if (team is null) return null;

        var members = tables.Members.Of(team.Number);
        tables.Members.Remove(members.Find(member => member.Id == args.PlayerToKickId)
            ?? throw Refusal.NotFound("That player is not in your team"));
        if (members.Count == 1) tables.Teams.Delete(team);
        else tables.RecountLevel(team);

        call.ShrunkTeam = team.Number;
        return leaving ? null : tables.Describe(team);
    }

    public static ApplicationsReply ListLocalGroupApplications(Call call, ListLocalGroupApplicationsArgs args)
    {
        var team = call.OwnTeam(args.GroupEntityKey.Id);
        return new ApplicationsReply([.. call.Tables.Members.ApplicantsTo(team).Select(player => new ApplicationEntry(
            new Applicant(player.Name, player.Id), GroupEndpoints.ApplicationOf(team, player)))]);
    }

    static Refusal NameTaken => Refusal.Conflict("That team name is already taken");
}
