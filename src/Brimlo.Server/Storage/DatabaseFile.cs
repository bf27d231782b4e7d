using Microsoft.Data.Sqlite;

namespace Brimlo.Server.Storage;

/// <summary>What is done with a database file that SQLite cannot read.</summary>
static class DatabaseFile
{
    const int Corrupt = 11;
    const int NotADatabase = 26;
    static readonly string[] Companions = ["-wal", "-shm"];

    public static bool IsDamage(SqliteException exception) => exception.SqliteErrorCode is Corrupt or NotADatabase;

    /// <summary>SQLite takes an empty file for a new database, so its loss would go unsaid.</summary>
    public static bool IsEmpty(string path) => File.Exists(path) && new FileInfo(path).Length == 0;

    /// <summary>Moves the file and its journal out of the way, keeping them side by side; gives the new name.</summary>
    public static string SetAside(string path)
    {
        string kept = path + ".damaged";
        for (int number = 2; File.Exists(kept); number++) kept = $"{path}.damaged-{number}";
        SqliteConnection.ClearAllPools();
        File.Move(path, kept);
        foreach (string companion in Companions)
        {
            if (File.Exists(path + companion)) File.Move(path + companion, kept + companion);
        }
        return Path.GetFileName(kept);
    }
}
