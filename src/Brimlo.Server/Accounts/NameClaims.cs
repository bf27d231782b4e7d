using System.Data;
using Dapper;

namespace Brimlo.Server.Accounts;

/// <summary>Where one kind of name is kept, with the key and the look of each.</summary>
/// <param name="Table">The table of the key and look columns.</param>
/// <param name="Holder">Its column that numbers the holder of a name.</param>
/// <param name="Rows">The table, as <c>x</c>, joined to where the name itself is.</param>
/// <param name="Name">The column of the name in <paramref name="Rows"/>.</param>
/// <param name="Shares">Whether a player's name that games draw for new players may be held by many.</param>
sealed record NameColumns(string Table, string Holder, string Rows, string Name, bool Shares)
{
    public static readonly NameColumns Players = new("accounts", "number", "accounts x", "x.name", Shares: true);

    public static readonly NameColumns Teams = new(
        "teams", "account", "teams x JOIN accounts a ON a.number = x.account", "a.name", Shares: false);
}

/// <summary>The key and the look under which a name is held; both null for a name that many may hold.</summary>
sealed record HeldName(string? Key, string? Look);

/// <summary>
/// Who may write which name, for players and teams alike. A name is taken when another holds one of the same key, or
/// one that looks like it in another script. The start-up steps may have left twins, stored names that came to share
/// a key or a look: the oldest holds it and may write any form of it, and the younger ones keep theirs under a key or a
/// look of their own. While the holder is there nobody else may write a form of it, a twin no more than a stranger.
/// </summary>
sealed class NameClaims(IDbConnection db, NameColumns columns)
{
    /// <summary>How <paramref name="holder"/> would hold <paramref name="name"/>, or null when it is taken.</summary>
    public HeldName? Free(long holder, string name)
    {
        if (columns.Shares && Names.IsShareable(name)) return new HeldName(null, null);

        var key = Names.Key(name);
        if (IsTaken(holder, "name_key", key, _ => true)) return null;

        var look = Names.LookOf(key);
        var form = Names.FormOf(key);
        bool PassesFor(string other) => Lookalikes.PassForEachOther(form, Names.FormOf(Names.Key(other)));
        return look is not null && IsTaken(holder, "name_look", look, PassesFor) ? null : new HeldName(key, look);
    }

    // A mark is a key or a look. The rivals are those who hold it or a twin of it, and whose names clash.
    bool IsTaken(long holder, string column, string mark, Func<string, bool> clashes)
    {
        var rivals = db.Query<(string Mark, string Name)>(
            $"""
            SELECT x.{column}, {columns.Name} FROM {columns.Rows}
            WHERE x.{column} >= @mark AND x.{column} < @before AND x.{columns.Holder} <> @holder
            """,
            new { mark, before = Names.TwinsBefore(mark), holder }).Where(rival => clashes(rival.Name)).ToList();
        if (rivals.Count == 0) return false;
        if (rivals.Exists(rival => rival.Mark == mark)) return true;

        // Only twins are left, so the holder has gone: the writer who is one of them takes it over.
        var own = db.ExecuteScalar<string?>(
            $"SELECT {column} FROM {columns.Table} WHERE {columns.Holder} = @holder", new { holder });
        return !(own == mark || (own?.StartsWith(Names.TwinsAfter(mark), StringComparison.Ordinal) ?? false));
    }
}
