/*
 * Stores one value per account and board, and reads boards in rising order of sort_key, the
 * smallest key having position 0. Top and Around fetch rows through From and number them with
 * Numbered; Around also needs PositionOf to learn where its first row stands.
 */
using System.Data;
using Brimlo.Protocol.Backend;
using Dapper;

namespace Brimlo.Server.Boards;

/// <summary>Statistics, and the boards that they make. No query here grows with the size of a board.</summary>
sealed class ScoreTable(IDbConnection db)
{
    const string Rows = """
        SELECT a.id, a.name, s.value FROM scores s JOIN accounts a ON a.number = s.account
        WHERE s.board = @board
        """;

    public Dictionary<string, int> Of(long account) => db
        .Query<(string, int)>("SELECT board, value FROM scores WHERE account = @account", new { account })
        .ToDictionary();

    /// <summary>
    /// Setting the value that is already there deletes nothing, and the insert then gives way to
    /// the old row, which keeps its sort_key.
    /// </summary>
    public void Set(long account, string board, int value) => db.Execute(
        """
        DELETE FROM scores WHERE account = @account AND board = @board AND value <> @value;
        INSERT INTO scores (account, board, value) VALUES (@account, @board, @value) ON CONFLICT DO NOTHING
        """,
        new { account, board, value });

    public void Remove(long account, string board) =>
        db.Execute("DELETE FROM scores WHERE account = @account AND board = @board", new { account, board });

    public List<BoardEntry> Top(string board, int count) => Numbered(From(board, 0, count), 0);

    /// <summary>The account's row with its neighbours; near an end of the board, more from the other side.</summary>
    public List<BoardEntry> Around(string board, long account, int count)
    {
        var found = db.ExecuteScalar<long?>(
            "SELECT sort_key FROM scores WHERE account = @account AND board = @board", new { account, board });
        if (found is not { } key) return [];

        var onward = From(board, key, count);
        // With a count of 5 and only 2 rows onward, the account's own included, 3 are fetched from
        // ahead; in mid-board it is 2, and Take cuts the onward rows to 3.
        var ahead = db.Query<(string, string, int)>(
            $"{Rows} AND s.sort_key < @key ORDER BY s.sort_key DESC LIMIT @wanted",
            new { board, key, wanted = Math.Max(count / 2, count - onward.Count) }).AsList();
        // They were read nearest first, to get the closest neighbours.
        ahead.Reverse();
        return Numbered(ahead.Concat(onward).Take(count), PositionOf(board, key) - ahead.Count);
    }

    List<(string, string, int)> From(string board, long key, int count) => db.Query<(string, string, int)>(
        $"{Rows} AND s.sort_key >= @key ORDER BY s.sort_key LIMIT @count", new { board, key, count }).AsList();

    /// <summary>
    /// Counts the smaller keys in steps. For key 0x12345 the first part counts rows from 0x12300; a
    /// shift of 8 adds the totals of prefixes 0x100 to 0x122, and a shift of 16 that of prefix 0.
    /// </summary>
    int PositionOf(string board, long key) => db.ExecuteScalar<int>(
        """
        SELECT (SELECT count(*) FROM scores WHERE board = @board AND sort_key >= (@key & ~255) AND sort_key < @key)
          + (SELECT coalesce(sum(c.entries), 0) FROM key_shifts k CROSS JOIN score_counts c
             ON c.board = @board AND c.shift = k.shift
               AND c.prefix >= ((@key >> k.shift) & ~255) AND c.prefix < (@key >> k.shift))
        """,
        new { board, key });

    static List<BoardEntry> Numbered(IEnumerable<(string Id, string Name, int Value)> rows, int first) =>
        [.. rows.Select((row, i) => new BoardEntry(row.Id, row.Name, first + i, row.Value))];
}
