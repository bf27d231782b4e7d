using Brimlo.Server.Accounts;
using Brimlo.Server.Storage;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Brimlo.Server.Hosting;

/// <summary>
/// The way in for every call that needs a session. The caller is checked in the same transaction that does the work,
/// and the reply is written after the commit.
/// </summary>
sealed class Gate(Database database)
{
    const string Bearer = "Bearer ";

    public static string? TicketOf(HttpContext context) =>
        context.Request.Headers.Authorization is [{ } value] && value.StartsWith(Bearer, StringComparison.Ordinal)
            ? value[Bearer.Length..]
            : null;

    /// <summary>A team's account only bears the team's name on the board, so it is no caller unless allowed.</summary>
    public static Call Admit(Tables tables, HttpContext context, bool teamsToo = false)
    {
        var caller = tables.Tickets.HolderOf(TicketOf(context), TicketPurpose.Session) ?? throw Refusal.NotLoggedIn();
        if (caller.IsTeam && !teamsToo) throw Refusal.Forbidden("Only a player can do that");
        return new(tables, caller, context.RequestServices.GetRequiredService<TimeProvider>().GetUtcNow().UtcDateTime);
    }

    public RequestDelegate Query<TRequest, TReply>(Func<Call, TRequest, TReply> answer) => async context =>
    {
        var request = await context.Read<TRequest>();
        await context.Reply(database.Read(db => answer(Admit(new Tables(db), context), request)));
    };

    /// <summary>For a call that takes no arguments, whose body is not read: the game sends an empty object.</summary>
    public RequestDelegate Query<TReply>(Func<Call, TReply> answer) => async context =>
        await context.Reply(database.Read(db => answer(Admit(new Tables(db), context))));

    public RequestDelegate Change<TRequest, TReply>(Func<Call, TRequest, TReply> change, bool teamsToo = false) =>
        async context =>
        {
            var request = await context.Read<TRequest>();
            await context.Reply(await database.Write(db => change(Admit(new Tables(db), context, teamsToo), request)));
        };
}
