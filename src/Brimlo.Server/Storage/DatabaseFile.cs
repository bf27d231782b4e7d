using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace Brimlo.Server.Storage;

/// <summary>What is done with a database file that SQLite cannot read.</summary>
static class DatabaseFile
{
    public const int Corrupt = 11;
    const int NotADatabase = 26;
    const string Journal = "-wal";
    static readonly string[] Companions = [Journal, "-shm"];

    // The head of a write-ahead journal: a mark that also tells the byte order of its sums, the format's version,
    // four more fields and two sums over the six before them.
    const int JournalHeadLength = 32;
    const int SummedLength = 24;
    const uint LittleEndianMark = 0x377f0682;
    const uint BigEndianMark = 0x377f0683;
    const uint JournalVersion = 3007000;

    public static bool IsDamage(SqliteException exception) => exception.SqliteErrorCode is Corrupt or NotADatabase;

    /// <summary>SQLite takes an empty file for a new database, so its loss would go unsaid.</summary>
    public static bool IsEmpty(string path) => File.Exists(path) && new FileInfo(path).Length == 0;

    /// <summary>
    /// Whether the write-ahead journal that a game stopped short leaves beside its database is unreadable from its
    /// head. SQLite would drop such a journal, and the changes in it, without a word.
    /// </summary>
    public static bool IsJournalDamaged(string path)
    {
        var journal = new FileInfo(path + Journal);
        if (!journal.Exists || journal.Length == 0) return false;
        if (journal.Length < JournalHeadLength) return true;

        Span<byte> head = stackalloc byte[JournalHeadLength];
        using (var stream = journal.OpenRead()) stream.ReadExactly(head);
        uint mark = BinaryPrimitives.ReadUInt32BigEndian(head);
        if (mark is not (LittleEndianMark or BigEndianMark)) return true;
        if (BinaryPrimitives.ReadUInt32BigEndian(head[4..]) != JournalVersion) return true;

        uint first = 0, second = 0;
        for (int at = 0; at < SummedLength; at += 8)
        {
            first += Word(head[at..], mark) + second;
            second += Word(head[(at + 4)..], mark) + first;
        }
        return first != BinaryPrimitives.ReadUInt32BigEndian(head[SummedLength..])
            || second != BinaryPrimitives.ReadUInt32BigEndian(head[(SummedLength + 4)..]);
    }

    /// <summary>Moves a damaged journal out of the way, so that the database opens as it was last saved.</summary>
    public static string SetJournalAside(string path)
    {
        string kept = Unused(path + Journal + ".damaged");
        SqliteConnection.ClearAllPools();
        File.Move(path + Journal, kept);
        return Path.GetFileName(kept);
    }

    static uint Word(ReadOnlySpan<byte> bytes, uint mark) => mark == BigEndianMark
        ? BinaryPrimitives.ReadUInt32BigEndian(bytes)
        : BinaryPrimitives.ReadUInt32LittleEndian(bytes);

    static string Unused(string name)
    {
        string kept = name;
        for (int number = 2; File.Exists(kept); number++) kept = $"{name}-{number}";
        return kept;
    }

    /// <summary>Moves the file and its journal out of the way, keeping them side by side; gives the new name.</summary>
    public static string SetAside(string path)
    {
        string kept = Unused(path + ".damaged");
        SqliteConnection.ClearAllPools();
        File.Move(path, kept);
        foreach (string companion in Companions)
        {
            if (File.Exists(path + companion)) File.Move(path + companion, kept + companion);
        }
        return Path.GetFileName(kept);
    }
}
