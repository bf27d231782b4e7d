/*
 * Keeps memberships and applications as rows that link a player's account number to a team's. The
 * methods check no rights or limits; Membership.Join does that before it calls Add.
 */
using System.Data;
using Brimlo.Protocol.Backend;
using Brimlo.Server.Accounts;
using Dapper;

namespace Brimlo.Server.Teams;

/// <summary>Who is in which team, and who has asked to be.</summary>
sealed class MemberTable(IDbConnection db)
{
    /// <summary>The founder first.</summary>
    public List<Account> Of(long team) => db.Query<Account>(
        $"""
        SELECT {AccountTable.Columns} FROM members m JOIN accounts a ON a.number = m.player
        WHERE m.team = @team ORDER BY m.standing
        """,
        new { team }).AsList();

    /// <summary>
    /// The cross join makes SQLite start from the team's members and look up each one's score. A
    /// member without a world level adds nothing: levels 10 and 25 and one missing give 35. With no
    /// scores the sum is null, which is read as 0.
    /// </summary>
    public long SumOfLevels(Team team) => db.ExecuteScalar<long>(
        """
        SELECT sum(s.value) FROM members m CROSS JOIN scores s ON s.account = m.player AND s.board = @board
        WHERE m.team = @Number
        """,
        new { team.Number, board = StatisticNames.WorldLevel });

    /// <summary>Also withdraws the player's applications, wherever they wait.</summary>
    public void Add(Team team, Account player) => db.Execute(
        "INSERT INTO members (team, player) VALUES (@team, @player); DELETE FROM applications WHERE player = @player",
        new { team = team.Number, player = player.Number });

    /// <summary>
    /// The team's stored level stays as it was until RecountLevel runs.
    /// </summary>
    public void Remove(Account player) =>
        db.Execute("DELETE FROM members WHERE player = @Number", new { player.Number });

    /// <summary>
    /// A row that conflicts with a stored one is skipped without an error, so the earlier
    /// application keeps its place in the order.
    /// </summary>
    public void Apply(Team team, Account player) => db.Execute(
        "INSERT INTO applications (team, player) VALUES (@team, @player) ON CONFLICT DO NOTHING",
        new { team = team.Number, player = player.Number });

    /// <summary>In the order of applying.</summary>
    public List<Account> ApplicantsTo(Team team) => db.Query<Account>(
        $"""
        SELECT {AccountTable.Columns} FROM applications p JOIN accounts a ON a.number = p.player
        WHERE p.team = @Number ORDER BY p.rowid
        """,
        new { team.Number }).AsList();
}
