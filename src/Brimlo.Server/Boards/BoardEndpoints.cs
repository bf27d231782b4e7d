/*
 * Serves the top of a board and the rows around one player, both as queries through the gate, with
 * the count checked before ScoreTable sees it.
 */
using Brimlo.Protocol.Backend;
using Brimlo.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Brimlo.Server.Boards;

/// <summary>The two halves of a leaderboard.</summary>
sealed class BoardEndpoints(Gate gate) : IEndpoints
{
    const int MaxEntries = 100;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(BackendRoutes.BoardTop, gate.Query<TopRequest, BoardReply>(Top));
        routes.MapPost(BackendRoutes.BoardAround, gate.Query<AroundRequest, BoardReply>(Around));
    }

    static BoardReply Top(Call call, TopRequest request) =>
        new(call.Tables.Scores.Top(request.Statistic, Checked(request.Count)));

    static BoardReply Around(Call call, AroundRequest request)
    {
        // Checked ahead of the lookup, so a negative count is refused even when the player is
        // missing or unknown, which otherwise gives an empty board.
        var count = Checked(request.Count);
        var account = request.PlayerId is null ? null : call.Tables.Accounts.WithId(request.PlayerId);
        return new(account is null ? [] : call.Tables.Scores.Around(request.Statistic, account.Number, count));
    }

    /// <summary>
    /// Zero passes, and 250 becomes 100.
    /// </summary>
    static int Checked(int count) =>
        count < 0 ? throw Refusal.Malformed("The count cannot be negative") : Math.Min(count, MaxEntries);
}
