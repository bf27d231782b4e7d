using System.Data;
using Brimlo.Protocol.Backend;
using Brimlo.Server.Accounts;
using Dapper;

namespace Brimlo.Server.Storage;

/// <summary>
/// Brings the data that an older server left up to what this one expects. Each step runs once; the file keeps the
/// number of steps that it has been through.
/// </summary>
static class Migrations
{
    static readonly Action<IDbConnection>[] Steps = [RekeyNames, DropBoardsThatNoGameForms, KeepOneCountryBoard];

    public static void Run(IDbConnection db)
    {
        for (int done = db.ExecuteScalar<int>("PRAGMA user_version"); done < Steps.Length; done++) Steps[done](db);
        db.Execute($"PRAGMA user_version = {Steps.Length}");
    }

    // Names are now told apart by a stricter key, so two stored names can come to share one. The older account keeps
    // the key; the younger keeps its name under a key of its own, which a search for that name still finds.
    static void RekeyNames(IDbConnection db)
    {
        Rekey(db, "accounts", "number", "SELECT number, name FROM accounts WHERE name_key IS NOT NULL ORDER BY number");
        Rekey(db, "teams", "account", "SELECT account, name FROM teams JOIN accounts ON number = account ORDER BY account");
    }

    static void Rekey(IDbConnection db, string table, string holder, string names)
    {
        var taken = new HashSet<string>();
        var keys = db.Query<(long Number, string Name)>(names).Select(row =>
        {
            var key = Names.Key(row.Name);
            return new { row.Number, Key = taken.Add(key) ? key : Names.TwinKey(key, row.Number) };
        }).ToList();

        // Numbers are unique, so no key clashes with another on the way.
        db.Execute($"UPDATE {table} SET name_key = char(1) || {holder} WHERE name_key IS NOT NULL");
        db.Execute($"UPDATE {table} SET name_key = @Key WHERE {holder} = @Number", keys);
    }

    // Older servers let a player write any board that began like a level's, and no game reads those.
    static void DropBoardsThatNoGameForms(IDbConnection db)
    {
        var boards = db.Query<string>("SELECT DISTINCT board FROM scores WHERE board GLOB @Levels", LevelBoards);
        db.Execute(
            "DELETE FROM scores WHERE board = @board",
            boards.Where(board => !StatisticNames.IsPlayerLevel(board)).Select(board => new { board }));
    }

    // Older servers let a player stand on several countries' boards at once. Which one they wrote last is not kept:
    // we keep the highest level, between equal ones the first board by name, so that no player loses their best
    // standing. A game writes its level at every login, which moves the player to the country where they play now.
    static void KeepOneCountryBoard(IDbConnection db)
    {
        var rows = db.Query<(long Account, string Board)>(
            "SELECT account, board FROM scores WHERE board GLOB @Levels ORDER BY account, value DESC, board",
            LevelBoards);
        var others = rows.Where(row => StatisticNames.IsCountryLevel(row.Board))
            .GroupBy(row => row.Account)
            .SelectMany(boards => boards.Skip(1))
            .Select(row => new { row.Account, row.Board });
        db.Execute("DELETE FROM scores WHERE account = @Account AND board = @Board", others);
    }

    static readonly object LevelBoards = new { Levels = StatisticNames.LevelPrefix + "*" };
}
