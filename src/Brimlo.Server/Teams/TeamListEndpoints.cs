/*
 * Serves the list of joinable teams from one read of the database, and answers the notices about
 * teams without acting on them.
 */
using System.Globalization;
using Brimlo.Protocol.Teams;
using Brimlo.Server.Hosting;
using Brimlo.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimlo.Server.Teams;

/// <summary>The list of teams that can be joined.</summary>
sealed class TeamListEndpoints(Database database, ServerSettings settings) : IEndpoints
{
    const int MaxListed = 100;

    public void Map(IEndpointRouteBuilder routes)
    {
        var list = routes.MapGroup(TeamListRoutes.Base(settings.AppId));
        list.MapGet(TeamListRoutes.Available, ListAvailable);

        // Anyone can send a notice, so none is believed: the list is read from the teams themselves.
        var notices = list.MapGroup(TeamListRoutes.Group);
        notices.MapPost("", Acknowledge);
        notices.MapDelete("/{team}", Acknowledge);
        notices.MapPost("/{team}/rename", Acknowledge);
        notices.MapMethods("/{team}/member/{player}", [HttpMethods.Post, HttpMethods.Delete], Acknowledge);
    }

    /// <summary>
    /// Leaves the response untouched, so the sender gets an empty 200, whatever team or player the
    /// path names.
    /// </summary>
    static Task Acknowledge(HttpContext context) => Task.CompletedTask;

    Task ListAvailable(HttpContext context)
    {
        // Only plain digits pass: a missing size, "-1", "+5" and a number too large for an int are
        // refused, while 0 is allowed.
        if (!int.TryParse(context.Request.Query["size"], NumberStyles.None, CultureInfo.InvariantCulture, out var size))
            throw Refusal.Malformed("\"size\" must be a whole number");

        return context.Reply(database.Read(db =>
        {
            var tables = new Tables(db);
            // A size of 250 gives at most 100 teams, and a size of 7 at most 7.
            var teams = tables.Teams.Joinable(Math.Min(size, MaxListed));
            // ConvertAll runs the member queries at once, while the connection is open. A lazy
            // sequence would run them after Read had closed it.
            return new DistantGroupRequestResult(teams.ConvertAll(team =>
            {
                var members = tables.Members.Of(team.Number).ConvertAll(member => member.Id);
                return new DistantGroup(team.Icon, members.Count, team.Name, team.Id, team.Id, members);
            }));
        }));
    }
}
