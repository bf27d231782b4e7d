/*
 * Checks what a restart does to a database left in an older shape. Each test first builds players
 * through the running server, then writes old rows straight into the tables and sets user_version
 * to 0, so that the restart takes the migration steps again. The order matters: the rows must be
 * in place before Restart, and the assertions after it go through the server's own calls, not the
 * tables.
 */
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using Dapper;
using static Brimlo.Protocol.Backend.StatisticNames;
using static Brimlo.Server.Tests.TestPlayer;

namespace Brimlo.Server.Tests.Storage;

public sealed class MigrationTests : IDisposable
{
    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task Names_and_boards_that_an_older_server_stored_keep_working()
    {
        var (first, second) = (await _test.NewPlayer("First"), await _test.NewPlayer("Second"));
        var (blank, alsoBlank) = (await _test.NewPlayer("Blank"), await _test.NewPlayer("Also blank"));
        var (otters, twins) = (await first.Found("Otters"), await second.Found("Twins"));
        // This board holds the one score that must outlive the migration; the stray board written
        // below belongs to the same player.
        await first.Reach(7, "highest_level_fr");

        // As an older server kept them: keys that saw only case, names that the key of today merges, a stray board.
        string[] names = ["José", "Jose\u0301", "\u3164", "\uFFA0"];
        TestPlayer[] holders = [first, second, blank, alsoBlank];
        await _test.Database.Write(db =>
        {
            // Zip pairs by position, so the first two players get the composed and the decomposed
            // spelling of one name. ToUpperInvariant does not compose marks, which leaves the two
            // with different keys.
            foreach (var (name, holder) in names.Zip(holders))
            {
                db.Execute(
                    "UPDATE accounts SET name = @name, name_key = @key WHERE id = @Id",
                    new { name, key = name.ToUpperInvariant(), holder.Id });
            }

            // The second team gets a full-width first letter in its account's name and in its key,
            // so the two stored keys differ though both names read alike. Resetting user_version
            // is what makes the restart migrate.
            db.Execute(
                """
                UPDATE accounts SET name = 'Ｏtters' WHERE id = @AccountId;
                UPDATE teams SET name_key = 'ＯTTERS' WHERE id = @Id;
                INSERT INTO scores (account, board, value)
                SELECT number, 'highest_level_abc', 5 FROM accounts WHERE id = @Player;
                PRAGMA user_version = 0;
                """,
                new { AccountId = twins.SdkSharedGroupData.DummyBackendId, twins.GroupEntityKey.Id, Player = first.Id });
        });
        _test.Restart();

        async Task<PlayerInfo> Info(TestPlayer player) =>
            await first.Post<PlayerInfo>(BackendRoutes.Player, new PlayerRequest(player.Id));
        // WhenAll returns results in the order of its tasks, so the names can be compared with the
        // array directly.
        Assert.Equal(names, await Task.WhenAll(holders.Select(async holder => (await Info(holder)).DisplayName)));
        Assert.Equal(new() { ["highest_level_fr"] = 7 }, (await Info(first)).Statistics);
        Assert.Equal("That name is already taken", await Refused((await _test.NewPlayer()).Rename("JOSE\u0301")));
        // The holder of the decomposed spelling can still move to a longer name, whose key is
        // nobody's.
        await second.Rename("Jose\u0301 Luis");

        async Task<string> Found(string name) => (await first.Call<TeamReply>(
            FunctionNames.GetGroupByName, new GetGroupByNameArgs(name)))!.GroupEntityKey.Id;
        // The full-width spelling must still find the second team, while both plain spellings find
        // the first.
        Assert.Equal(
            [otters.GroupEntityKey.Id, twins.GroupEntityKey.Id, otters.GroupEntityKey.Id],
            await Task.WhenAll(Found("Otters"), Found("Ｏtters"), Found("OTTERS")));
        Assert.Equal("That team name is already taken", await Refused((await _test.NewPlayer()).Found("otters")));
        await second.Call(FunctionNames.UpdatePlayerValueInSharedGroupData, new UpdateSharedGroupDataArgs(Closed: true));
        Assert.True((await second.Team())!.SdkSharedGroupData.Closed);

        // The steps are taken once: what one of them would mend, stored after them, stays.
        await _test.Database.Write(db => db.Execute(
            """
            INSERT INTO scores (account, board, value)
            SELECT number, 'highest_level_abc', 5 FROM accounts WHERE id = @Id
            """,
            new { first.Id }));
        // Taken after the insert, so the dump includes the stray row. This time user_version is
        // left as the migration set it.
        var migrated = _test.Dump();
        _test.Restart();
        Assert.Equal(migrated, _test.Dump());
    }

    [Fact]
    public async Task A_player_that_an_older_server_kept_on_several_countries_keeps_the_highest()
    {
        var (ada, bo, cy) = (await _test.NewPlayer("Ada"), await _test.NewPlayer("Bo"), await _test.NewPlayer("Cy"));
        await Task.WhenAll(ada.Reach(30), bo.Reach(4, CountryLevel("FR")), cy.Reach(6, CountryLevel("DE")));
        (TestPlayer Player, string Board, int Level)[] stored =
        [
            (ada, CountryLevel("JP"), 30), (ada, CountryLevel("AA"), 30), (ada, CountryLevel(""), 2),
            (ada, CountryLevel("ZZ"), 29), (bo, CountryLevel(""), 3), (bo, CountryLevel("JP"), 5),
        ];
        // Dapper runs the batch once for each row of the sequence, six times here.
        await _test.Database.Write(db => db.Execute(
            """
            INSERT INTO scores (account, board, value) SELECT number, @Board, @Level FROM accounts WHERE id = @Id;
            PRAGMA user_version = 0;
            """,
            stored.Select(row => new { row.Player.Id, row.Board, row.Level })));
        _test.Restart();

        async Task<Dictionary<string, int>> Boards(TestPlayer player) =>
            (await ada.Post<PlayerInfo>(BackendRoutes.Player, new PlayerRequest(player.Id))).Statistics;
        // Ada's country rows are 30 on JP, 30 on AA, 29 on ZZ and 2 on the empty code. AA wins the
        // tie although JP was inserted first, and the world board is kept apart from the choice.
        Assert.Equal(new() { [WorldLevel] = 30, [CountryLevel("AA")] = 30 }, await Boards(ada));
        // Of 4 on FR, 3 on the empty code and 5 on JP, only the 5 is left.
        Assert.Equal(new() { [CountryLevel("JP")] = 5 }, await Boards(bo));
        Assert.Equal(new() { [CountryLevel("DE")] = 6 }, await Boards(cy));
        Assert.Equal(["Ada"], (await cy.Top(CountryLevel("AA"))).Select(entry => entry.DisplayName));
        Assert.Equal(["Bo"], (await cy.Top(CountryLevel("JP"))).Select(entry => entry.DisplayName));
    }
}
