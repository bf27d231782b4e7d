/*
 * Holds the checks that endpoints run before they touch a team, and the steps that keep its stored
 * level in line with its members. The checks throw a refusal instead of returning false, so
 * callers can use the result directly. FoundedTeam builds on OwnTeam, and Join runs its checks,
 * adds the member and then recounts.
 */
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using Brimlo.Server.Accounts;
using Brimlo.Server.Hosting;
using Brimlo.Server.Storage;

namespace Brimlo.Server.Teams;

/// <summary>The rights and rules that every team operation shares.</summary>
static class Membership
{
    /// <summary>The caller's team, which must be <paramref name="id"/> when one is named.</summary>
    public static Team OwnTeam(this Call call, string? id = null) => call.Tables.Teams.Of(call.Caller) switch
    {
        { } team when id is null || id == team.Id => team,
        _ => throw Refusal.Forbidden("You are not a member of this team"),
    };

    /// <summary>As <see cref="OwnTeam"/>, for what only the founder may do.</summary>
    public static Team FoundedTeam(this Call call, string? id = null)
    {
        var team = call.OwnTeam(id);
        return call.IsFounderOf(team) ? team : throw Refusal.Forbidden("Only the team's founder can do that");
    }

    /// <summary>
    /// The founder is whoever stands first in the member list, not a stored mark, so this relies on
    /// the order that Of gives. The team must have a member, or the index throws.
    /// </summary>
    public static bool IsFounderOf(this Call call, Team team) =>
        call.Tables.Members.Of(team.Number)[0].Number == call.Caller.Number;

    public static Team ExistingTeam(this Tables tables, string id) =>
        tables.Teams.WithId(id) ?? throw Refusal.NotFound("This team no longer exists");

    public static void CheckHasNoTeam(this Tables tables, Account player)
    {
        if (tables.Teams.Of(player) is not null) throw Refusal.Conflict("You are already in a team");
    }

    public static void Join(this Tables tables, Team team, Account player)
    {
        tables.CheckHasNoTeam(player);
        // With a limit of 50, the 50th member gets in and the 51st is refused.
        if (tables.Members.Of(team.Number).Count >= team.MemberLimit) throw Refusal.Conflict("This team is full");

        tables.Members.Add(team, player);
        // Must follow Add, or the sum would leave out the newcomer.
        tables.RecountLevel(team);
    }

    /// <summary>
    /// The sum is a long and the score an int, so a sum above 2147483647 is stored as that number
    /// instead of wrapping round to a negative one.
    /// </summary>
    public static void RecountLevel(this Tables tables, Team team) => tables.Scores.Set(
        team.Number, StatisticNames.TeamLevel, int.CreateSaturating(tables.Members.SumOfLevels(team)));

    public static TeamReply? Describe(this Tables tables, Team? team)
    {
        if (team is null) return null;

        var users = tables.Members.Of(team.Number).ToDictionary(
            member => member.Id, member => new TeamMember(tables.Scores.Of(member.Number), member.Name, member.Id));
        // The level is the stored score, not a fresh sum.
        return new TeamReply(
            team.Name,
            team.Key,
            new TeamRoster(team.AccountId, users, TeamRules.IconPathPrefix + team.Icon, team.Closed, team.MemberLimit),
            tables.Teams.DataOf(team),
            tables.Scores.Of(team.Number)[StatisticNames.TeamLevel]);
    }
}
