/*
 * Hands out tickets and finds the account behind one; the table holds only a hash, so the ticket
 * itself is known just from what Issue returns.
 */
using System.Data;
using Brimlo.Server.Storage;
using Dapper;

namespace Brimlo.Server.Accounts;

/// <summary>The numbers are stored.</summary>
enum TicketPurpose
{
    Session = 0,
    Chat = 1,
}

/// <summary>Tickets are stored, so that a game goes on working after its server was restarted.</summary>
sealed class TicketTable(IDbConnection db)
{
    const int KeptPerAccount = 8;

    public string Issue(Account account, TicketPurpose purpose)
    {
        var ticket = Secrets.NewTicket();
        // The insert comes first, so the new ticket counts among the eight kept. A ninth for the
        // same account and purpose drops the one with the lowest number.
        db.Execute(
            """
            INSERT INTO tickets (hash, account, purpose) VALUES (@hash, @Number, @purpose);
            DELETE FROM tickets WHERE number IN (
              SELECT number FROM tickets WHERE account = @Number AND purpose = @purpose
              ORDER BY number DESC LIMIT -1 OFFSET @KeptPerAccount)
            """,
            new { hash = Secrets.Hash(ticket), account.Number, purpose, KeptPerAccount });
        return ticket;
    }

    /// <summary>
    /// The purpose must match too: a Chat ticket finds nobody as a Session.
    /// </summary>
    public Account? HolderOf(string? ticket, TicketPurpose purpose) => db.QuerySingleOrDefault<Account>(
        $"""
        SELECT {AccountTable.Columns} FROM tickets t JOIN accounts a ON a.number = t.account
        WHERE t.hash = @hash AND t.purpose = @purpose
        """,
        new { hash = Secrets.Hash(ticket ?? ""), purpose });
}
