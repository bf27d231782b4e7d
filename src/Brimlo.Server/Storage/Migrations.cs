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
    // The keys are made again once they are judged by code point, which older servers' keys were not.
    static readonly Action<IDbConnection>[] Steps =
        [RekeyNames, DropBoardsThatNoGameForms, RekeyNames, AddLooks, KeepOneCountryBoard];

    public static void Run(IDbConnection db)
    {
        int done = db.ExecuteScalar<int>("PRAGMA user_version");
        bool stepped = done < Steps.Length;
        for (; done < Steps.Length; done++) Steps[done](db);
        db.Execute($"PRAGMA user_version = {Steps.Length}");

        if (stepped || db.ExecuteScalar<string?>("SELECT made_by FROM looks_made_by") != NamesMadeBy) RemakeNames(db);
    }

    // What the keys and looks of names are made with. The rules of the key are ours, and change with this number. The
    // normalisation and the case of letters come from ICU on Linux, as the table of confusable characters does, and
    // what each code point is from the runtime's own tables: a file that moves to a system or a runtime with other ones
    // has its keys and looks made again.
    const int KeyRules = 2;

    static string NamesMadeBy => $"keys {KeyRules}, {Lookalikes.Version}, .NET {Environment.Version.Major}";

    // The looks follow the keys. The oldest holder keeps a key or a look, and the younger twins get their own.
    static void RemakeNames(IDbConnection db)
    {
        RekeyNames(db);
        Relook(db, NameColumns.Players);
        Relook(db, NameColumns.Teams);
        db.Execute("DELETE FROM looks_made_by; INSERT INTO looks_made_by VALUES (@NamesMadeBy)", new { NamesMadeBy });
    }

    // Names are now told apart by a stricter key, so two stored names can come to share one. The older account keeps
    // the key; the younger keeps its name under a key of its own, which a search for that name still finds.
    static void RekeyNames(IDbConnection db)
    {
        Rekey(db, "accounts", "number", "SELECT number, name FROM accounts WHERE name_key IS NOT NULL ORDER BY number");
        Rekey(db, "teams", "account", "SELECT account, name FROM teams JOIN accounts ON number = account ORDER BY account");
    }

    // A stored name of which no key can be made, such as one of invisible characters alone, gets a key of its own.
    static void Rekey(IDbConnection db, string table, string holder, string names)
    {
        var taken = new HashSet<string>();
        var keys = db.Query<(long Number, string Name)>(names).Select(row =>
        {
            var key = Names.Key(row.Name);
            return new { row.Number, Key = key.Length > 0 && taken.Add(key) ? key : Names.TwinKey(key, row.Number) };
        }).ToList();

        // Numbers are unique, so no key clashes with another on the way.
        db.Execute($"UPDATE {table} SET name_key = char(1) || {holder} WHERE name_key IS NOT NULL");
        db.Execute($"UPDATE {table} SET name_key = @Key WHERE {holder} = @Number", keys);
    }

    // Names are now told apart from those that look like them in another script too. A file that has the columns
    // already, as one whose count of steps was lost would, keeps them.
    static void AddLooks(IDbConnection db)
    {
        foreach (var table in new[] { NameColumns.Players.Table, NameColumns.Teams.Table })
        {
            var columns = $"SELECT count(*) FROM pragma_table_info('{table}') WHERE name = 'name_look'";
            if (db.ExecuteScalar<int>(columns) == 0)
                db.Execute($"ALTER TABLE {table} ADD COLUMN name_look TEXT");
            db.Execute($"CREATE INDEX IF NOT EXISTS {table}_by_look ON {table} (name_look)");
        }
        db.Execute("CREATE TABLE IF NOT EXISTS looks_made_by (made_by TEXT NOT NULL)");
    }

    // The oldest name of a look keeps it, and the younger ones that pass for it in another script keep theirs under a
    // look of their own, as the rekeyed names do.
    static void Relook(IDbConnection db, NameColumns columns)
    {
        // For each look, one holder of each mixture of scripts: whether a name passes for a holder depends on that
        // mixture alone, and any number of names of one script may share a look, which would make this step take
        // time in the square of their number.
        var holders = new Dictionary<string, Dictionary<string, string>>();
        var names = $"""
            SELECT x.{columns.Holder}, {columns.Name} FROM {columns.Rows}
            WHERE x.name_key IS NOT NULL ORDER BY x.{columns.Holder}
            """;
        var looks = db.Query<(long Number, string Name)>(names)
            .Select(row => new { row.Number, Look = LookOf(row.Name, row.Number) })
            .ToList();
        db.Execute($"UPDATE {columns.Table} SET name_look = @Look WHERE {columns.Holder} = @Number", looks);

        string? LookOf(string name, long number)
        {
            var key = Names.Key(name);
            if (Names.LookOf(key) is not { } look) return null;

            var form = Names.FormOf(key);
            if (!holders.TryGetValue(look, out var held)) holders[look] = held = [];
            if (held.Values.Any(other => Lookalikes.PassForEachOther(form, other))) return Names.TwinKey(look, number);
            held.TryAdd(Lookalikes.ScriptsOf(form), form);
            return look;
        }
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
