using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimlo.Server.Storage;

/// <summary>
/// The server's SQLite file. Writers take turns, each in one transaction that is on disk before it returns; readers
/// run beside them and see the state of one moment.
/// </summary>
sealed class Database : IDisposable
{
    readonly string _readerSettings;
    readonly SqliteConnection _writer;
    readonly SemaphoreSlim _turn = new(1);

    public Database(string path)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);
        _readerSettings = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly }
            .ToString();
        _writer = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString());
        try
        {
            _writer.Open();
            _writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            using var transaction = _writer.BeginTransaction();
            _writer.Execute(ReadSchema());
            Migrations.Run(_writer);
            transaction.Commit();
        }
        catch
        {
            _writer.Dispose();
            throw;
        }
    }

    /// <summary>Reads every page, which takes a moment for each megabyte.</summary>
    /// <exception cref="SqliteException">A page cannot be read, or does not fit the others.</exception>
    public void CheckWhole()
    {
        string verdict = Read(db => string.Join(' ', db.Query<string>("PRAGMA quick_check")));
        if (verdict != "ok") throw new SqliteException($"The database is damaged: {verdict}", DatabaseFile.Corrupt);
    }

    public T Read<T>(Func<SqliteConnection, T> query)
    {
        using var reader = new SqliteConnection(_readerSettings);
        reader.Open();
        using var snapshot = reader.BeginTransaction(deferred: true);
        return query(reader);
    }

    /// <summary>Commits all that <paramref name="change"/> does, or nothing of it if it throws.</summary>
    public async Task<T> Write<T>(Func<SqliteConnection, T> change)
    {
        await _turn.WaitAsync().ConfigureAwait(false);
        try
        {
            using var transaction = _writer.BeginTransaction();
            var result = change(_writer);
            transaction.Commit();
            return result;
        }
        finally
        {
            _turn.Release();
        }
    }

    /// <inheritdoc cref="Write{T}"/>
    public Task Write(Action<SqliteConnection> change) => Write(connection =>
    {
        change(connection);
        return true;
    });

    public void Dispose()
    {
        using (var reader = new SqliteConnection(_readerSettings)) SqliteConnection.ClearPool(reader);
        _turn.Wait();
        _writer.Dispose();
        _turn.Release();
    }

    static string ReadSchema()
    {
        using var text = new StreamReader(
            typeof(Database).Assembly.GetManifestResourceStream(typeof(Database), "schema.sql")!);
        return text.ReadToEnd();
    }
}
