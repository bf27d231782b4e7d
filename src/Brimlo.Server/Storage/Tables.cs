/*
 * Hands one connection to each table class, so what is written through one of them is visible to
 * queries through the others before the transaction commits.
 */
using System.Data;
using Brimlo.Server.Accounts;
using Brimlo.Server.Boards;
using Brimlo.Server.Teams;

namespace Brimlo.Server.Storage;

/// <summary>The backend's data as one transaction sees it.</summary>
sealed class Tables(IDbConnection connection)
{
    public AccountTable Accounts { get; } = new(connection);

    public TicketTable Tickets { get; } = new(connection);

    public ScoreTable Scores { get; } = new(connection);

    public TeamTable Teams { get; } = new(connection);

    public MemberTable Members { get; } = new(connection);
}
