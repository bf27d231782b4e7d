/*
 * Reads and writes the accounts table through Dapper, on the connection it is given. Lookups share
 * one column list, whose isTeam alias matches the Account property, and yield null when no row
 * matches. A login id is stored and searched only as its hash, so SetLogin and WithLogin must go
 * on hashing alike.
 */
using System.Data;
using Brimlo.Server.Storage;
using Dapper;

namespace Brimlo.Server.Accounts;

sealed class AccountTable(IDbConnection db)
{
    /// <summary>The columns of an <see cref="Account"/>, from the table under the alias <c>a</c>.</summary>
    public const string Columns = "a.number, a.id, a.name, a.is_team AS isTeam";

    public Account? WithId(string id) =>
        db.QuerySingleOrDefault<Account>($"SELECT {Columns} FROM accounts a WHERE id = @id", new { id });

    public Account? WithLogin(string customId) => db.QuerySingleOrDefault<Account>(
        $"SELECT {Columns} FROM accounts a WHERE login_hash = @hash", new { hash = Secrets.Hash(customId) });

    public Account Create(bool isTeam, string name = "")
    {
        var id = Secrets.NewId();
        // RETURNING hands back the number the database assigned, so the record is complete without
        // a second query.
        var number = db.ExecuteScalar<long>(
            "INSERT INTO accounts (id, is_team, name) VALUES (@id, @isTeam, @name) RETURNING number",
            new { id, isTeam, name });
        return new Account { Number = number, Id = id, Name = name, IsTeam = isTeam };
    }

    public void SetLogin(Account account, string customId) => db.Execute(
        "UPDATE accounts SET login_hash = @hash WHERE number = @Number",
        new { hash = Secrets.Hash(customId), account.Number });

    /// <summary>False when another player holds the name, or one that looks the same.</summary>
    public bool TryRename(Account player, string name)
    {
        if (new NameClaims(db, NameColumns.Players).Free(player.Number, name) is not { } held) return false;
        // Name, key and look change in one statement so that they stay in step; the record passed
        // in keeps its old name.
        db.Execute(
            "UPDATE accounts SET name = @name, name_key = @Key, name_look = @Look WHERE number = @Number",
            new { name, held.Key, held.Look, player.Number });
        return true;
    }
}
