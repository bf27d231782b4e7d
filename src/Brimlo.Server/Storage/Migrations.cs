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
    static readonly Action<IDbConnection>[] Steps = [RekeyNames, DropBoardsThatNoGameForms];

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
    static void DropBoardsThatNoGameForms(IDbConnection db) => db.Execute(
        """
        DELETE FROM scores WHERE board GLOB @levels AND board NOT GLOB @country AND board NOT IN (@prefix, @world)
        """,
        new
        {
            levels = StatisticNames.LevelPrefix + "*",
            country = StatisticNames.LevelPrefix + "[a-z][a-z]",
            prefix = StatisticNames.LevelPrefix,
            world = StatisticNames.WorldLevel,
        });
}
