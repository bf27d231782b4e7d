/*
 * Maps four backend routes and answers them from the account, ticket and score tables. All but
 * login go through the gate, which hands each handler a Call. LogIn is mapped directly, since it
 * is what issues the session ticket, so it reads and checks its request itself and does its
 * lookups, account creation and ticket in one database.Write. InfoOf builds the player info for
 * both login and lookup.
 */
using Brimlo.Protocol.Backend;
using Brimlo.Server.Hosting;
using Brimlo.Server.Storage;
using Brimlo.Server.Teams;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimlo.Server.Accounts;

/// <summary>Login, names, player info and the server's clock.</summary>
sealed class AccountEndpoints(Database database, Gate gate) : IEndpoints
{
    const int MaxCustomIdLength = 200;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(BackendRoutes.Login, LogIn);
        routes.MapPost(
            BackendRoutes.DisplayName, gate.Change<DisplayNameChange, DisplayNameChange>(Rename, teamsToo: true));
        routes.MapPost(BackendRoutes.Player, gate.Query<PlayerRequest, PlayerInfo>(FindPlayer));
        routes.MapPost(BackendRoutes.Time, gate.Query(call => new TimeReply(call.Now)));
    }

    async Task LogIn(HttpContext context)
    {
        var customId = (await context.Read<LoginRequest>()).CustomId;
        // Checked before the database write starts; 200 characters pass, 201 are refused.
        if (string.IsNullOrWhiteSpace(customId) || customId.Length > MaxCustomIdLength)
            throw Refusal.Malformed("That is not an installation id");

        await context.Reply(await database.Write(db =>
        {
            var tables = new Tables(db);
            // For a team id, Admit and OwnTeam run even when the login is already known, so a
            // repeat login is checked like the first.
            var teamAccount = Team.IsId(customId) ? AccountOfOwnTeam(Gate.Admit(tables, context), customId) : null;
            var known = tables.Accounts.WithLogin(customId);
            // The order matters: a stored login wins, then the team's own account, and only an id
            // that matches neither creates a player. A team's first login binds the id to its
            // existing account, yet is still reported as new because known was null.
            var account = known ?? teamAccount ?? tables.Accounts.Create(isTeam: false);
            if (known is null) tables.Accounts.SetLogin(account, customId);

            var ticket = tables.Tickets.Issue(account, TicketPurpose.Session);
            return new LoginReply(ticket, known is null, EntityKey.OfPlayer(account.Id), InfoOf(tables, account));
        }));
    }

    // A team's id is public, so knowing it proves nothing.
    static Account? AccountOfOwnTeam(Call call, string teamId) =>
        call.Tables.Accounts.WithId(call.OwnTeam(teamId).AccountId);

    static DisplayNameChange Rename(Call call, DisplayNameChange request)
    {
        var name = Names.Checked(request.DisplayName);
        if (call.Caller.IsTeam)
        {
            // Renaming the team has renamed its account already; any other name would forge a row of the board.
            if (name != call.Caller.Name) throw Refusal.Forbidden("A team's account bears the team's name");
        }
        else if (!call.Tables.Accounts.TryRename(call.Caller, name))
        {
            throw Refusal.Conflict("That name is already taken");
        }

        // The reply carries the name as Names.Checked returned it, the value that was compared or
        // stored, not the raw request.
        return new DisplayNameChange(name);
    }

    static PlayerInfo FindPlayer(Call call, PlayerRequest request) =>
        InfoOf(call.Tables, call.Tables.Accounts.WithId(request.PlayerId) ?? throw Refusal.NotFound("No such player"));

    static PlayerInfo InfoOf(Tables tables, Account account) =>
        new(account.Id, account.Name, tables.Scores.Of(account.Number));
}
