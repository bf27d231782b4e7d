using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using Dapper;
using static Brimlo.Server.Tests.TestPlayer;

namespace Brimlo.Server.Tests.Storage;

/// <summary>Names that an older server stored, which the rules of today would refuse or take for twins.</summary>
public sealed class StoredNameTests : IDisposable
{
    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task Stored_names_stay_readable_and_the_holder_of_each_key_or_look_may_write_any_form_of_it()
    {
        string[] names = ["José", "JOSÉ", "TOM", "ТОМ", "\uFFFE", "Zed\uFFFE", "\U000E0041\U000E0042"];
        var players = new List<TestPlayer>();
        foreach (var _ in names) players.Add(await _test.NewPlayer());
        var broken = await _test.NewPlayer();
        var (joseOld, joseYoung, tomLatin, tomCyrillic, _, zed, _) = (
            players[0], players[1], players[2], players[3], players[4], players[5], players[6]);
        var teams = new Dictionary<string, TeamReply>();
        var founders = new[] { ("Otters", joseOld), ("OTTERS", joseYoung), ("ABE", tomLatin), ("ΑΒΕ", tomCyrillic) };
        foreach (var (team, founder) in founders.Append(("\uFFFE", players[4])))
            teams[team] = await founder.Found($"Team {teams.Count}");

        // As an older server left the file: before names had looks, with keys of its own making.
        await _test.Database.Write(db =>
        {
            foreach (var (name, player) in names.Zip(players))
            {
                db.Execute(
                    "UPDATE accounts SET name = @name, name_key = 'old' || number WHERE id = @Id", new { name, player.Id });
            }

            db.Execute("UPDATE accounts SET name = CAST(X'EDA080' AS TEXT), name_key = 'broken' WHERE id = @Id", broken);
            foreach (var (name, team) in teams)
            {
                db.Execute(
                    """
                    UPDATE accounts SET name = @name WHERE id = @Account;
                    UPDATE teams SET name_key = 'old' || account WHERE id = @Id
                    """,
                    new { name, Account = team.SdkSharedGroupData.DummyBackendId, team.GroupEntityKey.Id });
            }

            db.Execute(
                """
                DROP INDEX accounts_by_look; DROP INDEX teams_by_look; DROP TABLE looks_made_by;
                ALTER TABLE accounts DROP COLUMN name_look; ALTER TABLE teams DROP COLUMN name_look;
                PRAGMA user_version = 2;
                """);
        });
        _test.Restart();

        var stranger = await _test.NewPlayer();
        async Task<string> NameOf(TestPlayer player) =>
            (await stranger.Post<PlayerInfo>(BackendRoutes.Player, new PlayerRequest(player.Id))).DisplayName;
        Assert.Equal(names, await Task.WhenAll(players.Select(NameOf)));
        Assert.Equal("\uFFFD\uFFFD\uFFFD", await NameOf(broken));

        // The older of two twins holds the key, the younger keeps its name but may not write that key anew.
        await joseOld.Rename("JOSÉ");
        Assert.Equal("That name is already taken", await Refused(joseYoung.Rename("josé")));
        Assert.Equal("That name is already taken", await Refused(stranger.Rename("Jose\u0301")));
        Assert.Equal("JOSÉ", await NameOf(joseYoung));
        await joseOld.Rename("Pepe");
        Assert.Equal("That name is already taken", await Refused(stranger.Rename("Jose\u0301")));
        await joseYoung.Rename("josé");
        await zed.Rename("Zed");

        // So with looks: the Latin name came first.
        await tomLatin.Rename("Tom");
        foreach (var name in new[] { "том", "ΤΟΜ" })
        {
            Assert.Equal("That name is already taken", await Refused(tomCyrillic.Rename(name)));
            Assert.Equal("That name is already taken", await Refused(stranger.Rename(name)));
        }

        Task Rename(TestPlayer founder, string team, string name) => founder.Call(
            FunctionNames.RenameGroup, new RenameGroupArgs(teams[team].GroupEntityKey, name));
        await Rename(joseOld, "Otters", "OTTERS");
        await Rename(tomLatin, "ABE", "Abe");
        Assert.Equal("That team name is already taken", await Refused(Rename(joseYoung, "OTTERS", "otters")));
        Assert.Equal("That team name is already taken", await Refused(Rename(tomCyrillic, "ΑΒΕ", "αβε")));
        Assert.Equal("That team name is already taken", await Refused(stranger.Found("otters")));

        // Text of which no key can be made finds nothing, not the team whose name was such text.
        foreach (var search in new[] { "\uFFFE", "", "\u3164" })
            Assert.Null(await stranger.Call<TeamReply>(FunctionNames.GetGroupByName, new GetGroupByNameArgs(search)));

        // The keys and looks are made again on a system whose Unicode data is another, which made other ones, and the
        // older of two twins holds the key again.
        await _test.Database.Write(db => db.Execute(
            """
            UPDATE looks_made_by SET made_by = 'ICU 1.0, Unicode 1.0';
            UPDATE accounts SET name_look = NULL, name_key = 'made by another' || number WHERE name_key IS NOT NULL;
            UPDATE accounts SET name = 'José' WHERE id = @Id;
            """,
            joseOld));
        _test.Restart();
        Assert.Equal("That name is already taken", await Refused(stranger.Rename("ТОМ")));
        Assert.Equal("That name is already taken", await Refused(stranger.Rename("tom")));
        Assert.Equal("That name is already taken", await Refused(joseYoung.Rename("JOSE\u0301")));
        await joseOld.Rename("JOSÉ");
        var migrated = _test.Dump();
        _test.Restart();
        Assert.Equal(migrated, _test.Dump());
    }

    [Fact]
    public async Task A_look_made_again_stays_with_its_holder_among_names_of_one_script_and_of_none()
    {
        // Each looks like a small l: a digit, of no script, then the capital i of Latin, then that of Cyrillic.
        string[] names = ["1", "I", "\u0406"];
        var players = new List<TestPlayer>();
        foreach (var _ in names) players.Add(await _test.NewPlayer());
        await _test.Database.Write(db =>
        {
            db.Execute(
                "UPDATE accounts SET name = @Name, name_key = 'old' || number WHERE id = @Id",
                names.Zip(players, (name, player) => new { Name = name, player.Id }));
            db.Execute("UPDATE looks_made_by SET made_by = 'ICU 1.0, Unicode 1.0'");
        });
        _test.Restart();

        // The digit passes for neither, so the Latin name holds the look against the Cyrillic one.
        await players[1].Rename("i");
        Assert.Equal("That name is already taken", await Refused(players[2].Rename("\u0456")));
    }
}
