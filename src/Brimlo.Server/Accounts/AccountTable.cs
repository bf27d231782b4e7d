using System.Data;
using Brimlo.Server.Storage;
using Dapper;

namespace Brimlo.Server.Accounts;

sealed class AccountTable(IDbConnection db)
{
    /// <summary>The columns of an <see cref="Account"/>, from the table under the alias <c>a</c>.</summary>
    public const string Columns = "a.number, a.id, a.name, a.is_team AS isTeam";

    /// <summary>
    /// The new key of a row that is renamed: <c>@key</c>, unless the row holds that key as a twin already. Needs the
    /// parameters <c>key</c>, <c>after</c> and <c>before</c>.
    /// </summary>
    public const string KeyKept = "CASE WHEN name_key > @after AND name_key < @before THEN name_key ELSE @key END";

    public Account? WithId(string id) =>
        db.QuerySingleOrDefault<Account>($"SELECT {Columns} FROM accounts a WHERE id = @id", new { id });

    public Account? WithLogin(string customId) => db.QuerySingleOrDefault<Account>(
        $"SELECT {Columns} FROM accounts a WHERE login_hash = @hash", new { hash = Secrets.Hash(customId) });

    public Account Create(bool isTeam, string name = "")
    {
        var id = Secrets.NewId();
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
        var key = Names.IsShareable(name) ? null : Names.Key(name);
        return db.Execute(
            $"""
            UPDATE OR IGNORE accounts SET name = @name, name_key = {KeyKept}
            WHERE number = @Number AND NOT EXISTS (
              SELECT 1 FROM accounts WHERE name_key > @after AND name_key < @before AND number <> @Number)
            """,
            new
            {
                name,
                key,
                after = key is null ? null : Names.TwinsAfter(key),
                before = key is null ? null : Names.TwinsBefore(key),
                player.Number,
            }) == 1;
    }
}
