using System.Data;
using Brimlo.Protocol.Teams;
using Brimlo.Server.Accounts;
using Brimlo.Server.Storage;
using Dapper;

namespace Brimlo.Server.Teams;

sealed class TeamTable(IDbConnection db)
{
    const string Rows = """
        SELECT a.number, t.id, a.id AS accountId, a.name, t.icon, t.closed, t.member_limit AS memberLimit
        FROM teams t JOIN accounts a ON a.number = t.account
        """;

    NameClaims Claims => new(db, NameColumns.Teams);

    public Team? WithId(string id) => db.QuerySingleOrDefault<Team>($"{Rows} WHERE t.id = @id", new { id });

    /// <summary>
    /// The team of that name or of one with the same key, or a twin of that key; the one of exactly that name first.
    /// </summary>
    public Team? Named(string name)
    {
        // Text that has no key names nothing, even where a stored name of such text was given a key of its own.
        var key = Names.Key(name);
        if (key.Length == 0) return null;

        return db.QueryFirstOrDefault<Team>(
            $"""
            {Rows} WHERE t.name_key = @key OR (t.name_key > @after AND t.name_key < @before)
            ORDER BY a.name = @name DESC, t.name_key = @key DESC LIMIT 1
            """,
            new { key, name, after = Names.TwinsAfter(key), before = Names.TwinsBefore(key) });
    }

    public Team? Of(Account player) => db.QuerySingleOrDefault<Team>(
        $"{Rows} JOIN members m ON m.team = t.account WHERE m.player = @Number", new { player.Number });

    /// <summary>Open teams with room: the liveliest first, then the newest.</summary>
    public List<Team> Joinable(int count) => db.Query<Team>(
        $"""
        {Rows} JOIN (SELECT team, count(*) AS size FROM members GROUP BY team) m ON m.team = t.account
        WHERE NOT t.closed AND m.size < t.member_limit
        ORDER BY m.size DESC, t.account DESC LIMIT @count
        """,
        new { count }).AsList();

    /// <summary>A team for the account, named as it is; null when another team holds that name.</summary>
    public Team? Create(Account account)
    {
        if (Claims.Free(account.Number, account.Name) is not { } held) return null;

        var id = Team.IdPrefix + Secrets.NewId();
        db.Execute(
            """
            INSERT INTO teams (account, id, name_key, name_look, icon, member_limit)
            VALUES (@Number, @id, @Key, @Look, @icon, @limit)
            """,
            new { account.Number, id, held.Key, held.Look, icon = TeamRules.IconIds[0], limit = TeamRules.MaxMembers });
        return WithId(id)!;
    }

    /// <summary>False when another team holds the name, or one that looks the same.</summary>
    public bool TryRename(Team team, string name)
    {
        if (Claims.Free(team.Number, name) is not { } held) return false;
        db.Execute(
            """
            UPDATE accounts SET name = @name WHERE number = @Number;
            UPDATE teams SET name_key = @Key, name_look = @Look WHERE account = @Number
            """,
            new { name, held.Key, held.Look, team.Number });
        return true;
    }

    /// <summary>Writes the team's settings.</summary>
    public void Save(Team team) => db.Execute(
        "UPDATE teams SET icon = @Icon, closed = @Closed, member_limit = @MemberLimit WHERE account = @Number",
        new { team.Number, team.Icon, team.Closed, team.MemberLimit });

    /// <summary>Takes the team's account, score, members, applications and roles with it.</summary>
    public void Delete(Team team) => db.Execute("DELETE FROM accounts WHERE number = @Number", new { team.Number });

    public SharedContainer DataOf(Team team)
    {
        var (version, data) = db.QuerySingle<(int, string)>(
            "SELECT data_version, data FROM teams WHERE account = @Number", new { team.Number });
        return new SharedContainer(version, data);
    }

    /// <summary>Stores the data under the next version; false when it was made from another version.</summary>
    public bool TryWriteData(Team team, SharedContainer container) => db.Execute(
        """
        UPDATE teams SET data = @Data, data_version = data_version + 1
        WHERE account = @Number AND data_version = @Version
        """,
        new { team.Number, container.Version, container.Data }) == 1;

    /// <summary>False when the team has a role with that id.</summary>
    public bool TryAddRole(Team team, GroupRole role) => db.Execute(
        "INSERT INTO roles (team, id, name) VALUES (@Number, @RoleId, @RoleName) ON CONFLICT DO NOTHING",
        new { team.Number, role.RoleId, role.RoleName }) == 1;
}
