/*
 * Checks the ranking of scores, read through the Top and Around calls of a player. The first test
 * writes hundreds of scores straight into the database and compares the board with a sort in
 * memory. The others send levels through the API and follow them onto the world, country and team
 * boards, where joining, leaving or changing country moves them.
 */
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using Brimlo.Server.Storage;
using static Brimlo.Protocol.Backend.StatisticNames;

namespace Brimlo.Server.Tests.Boards;

public sealed class BoardTests : IDisposable
{
    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task Every_window_of_a_changing_board_matches_a_plain_sort()
    {
        // Enough accounts, ties and sizes of value to cross every level of the position counts.
        var random = new Random(1);
        // Values on both sides of 256 and 65,536 test the borders between levels of the counts.
        // Ten values over 600 accounts make long ties.
        int[] values = [0, 1, 2, 255, 256, 257, 65_535, 65_536, 1 << 24, int.MaxValue];
        var board = await _test.Database.Write(db =>
        {
            var tables = new Tables(db);
            var accounts = Enumerable.Range(0, 600).Select(_ => tables.Accounts.Create(isTeam: false)).ToList();
            var scores = new Dictionary<(long Number, string Id), int>();
            // The first 300 accounts are scored twice, so their old value must leave the counts.
            // The dictionary keeps the later value, as the board should.
            foreach (var account in accounts.Concat(accounts.Take(300)))
            {
                var value = scores[(account.Number, account.Id)] = values[random.Next(values.Length)];
                tables.Scores.Set(account.Number, WorldLevel, value);
            }

            // Equal values rank by account number, the lower one first.
            return scores.OrderByDescending(s => s.Value).ThenBy(s => s.Key.Number).Select(s => s.Key.Id).ToList();
        });
        var reader = await _test.NewPlayer();

        Assert.Equal(board.Take(10), (await reader.Top(WorldLevel, 10)).Select(entry => entry.PlayerId));
        // Every seventh row is tried, and also the last three, 597 to 599, where the window runs
        // into the end.
        foreach (var (position, id) in board.Index().Where(row => row.Index % 7 == 0 || row.Index > 596))
        {
            // The window of five has the player in the middle unless an end is near: position 300
            // gives 298 to 302, position 0 gives 0 to 4, and position 599 gives 595 to 599.
            var first = Math.Clamp(position - 2, 0, board.Count - 5);
            Assert.Equal(
                board.Index().Skip(first).Take(5),
                (await reader.Around(WorldLevel, id, 5)).Select(entry => (entry.Position, entry.PlayerId)));
        }

        // Neither a missing id nor a player without a score has a place on the board, so there is
        // nothing around them.
        Assert.Empty(await reader.Around(WorldLevel, null, 5));
        Assert.Empty(await reader.Around(WorldLevel, reader.Id, 5));
    }

    [Fact]
    public async Task A_teams_level_follows_its_members_and_stays_off_the_player_board()
    {
        var (ada, bo) = (await _test.NewPlayer("Ada"), await _test.NewPlayer("Bo"));
        // Single also checks that there is just one team on the board.
        async Task<int> Level() => Assert.Single(await ada.Top(TeamLevel)).Value;
        await ada.Reach(10);
        await bo.Reach(4);

        var team = await ada.Found("Otters");
        Assert.Equal(10, await Level());
        await bo.Join(team);
        // Bo's 6 replaces his 4, the later 5 is behind it and changes nothing, and the 50 under
        // "highest_level_fr" does not count for the team: 10 + 6 = 16.
        await bo.Reach(6);
        await bo.Reach(5);
        await bo.Reach(50, "highest_level_fr");
        Assert.Equal((16, 16), (await Level(), (await ada.Team())!.TeamLevel));
        Assert.Equal(["Ada", "Bo"], (await ada.Top(WorldLevel)).Select(entry => entry.DisplayName));

        await ada.Remove(ada);
        Assert.Equal(6, await Level());
        // The last member's leaving takes the team off its board and frees its name, so "Otters"
        // can be founded again below.
        await bo.Remove(bo);
        Assert.Empty(await ada.Top(TeamLevel));
        var next = await ada.Found("Otters");
        Assert.Equal(0, Assert.Single(await ada.Around(TeamLevel, next.SdkSharedGroupData.DummyBackendId, 5)).Position);
    }

    [Fact]
    public async Task A_player_stands_on_one_countrys_board_and_takes_their_level_to_the_next()
    {
        var (ada, bo) = (await _test.NewPlayer("Ada"), await _test.NewPlayer("Bo"));
        await bo.Reach(8, CountryLevel("JP"));
        await ada.Reach(20);
        await ada.Reach(12, CountryLevel("JP"));
        async Task<Dictionary<string, int>> Boards(TestPlayer player) =>
            (await ada.Post<PlayerInfo>(BackendRoutes.Player, new PlayerRequest(player.Id))).Statistics;

        // Their level goes with them, though the first write in the next country is behind it; also to no region.
        await ada.Reach(9, CountryLevel("FR"));
        // The 9 is below the 12 brought from Japan, so 12 stands, and the Japanese entry is gone.
        Assert.Equal(new() { [WorldLevel] = 20, [CountryLevel("FR")] = 12 }, await Boards(ada));
        await ada.Reach(14, CountryLevel(""));
        // Here the new value, 14, is above the 12 brought along, so it replaces it.
        Assert.Equal(new() { [WorldLevel] = 20, [CountryLevel("")] = 14 }, await Boards(ada));

        Assert.Equal(["Bo"], (await ada.Top(CountryLevel("JP"))).Select(entry => entry.DisplayName));
        Assert.Equal(new() { [CountryLevel("JP")] = 8 }, await Boards(bo));
    }

    [Fact]
    public async Task Levels_past_the_last_count_and_a_full_team_of_the_highest_adds_up_exactly()
    {
        var players = await _test.NewPlayers(TeamRules.MaxMembers);
        var team = await players[0].Found("Otters");
        foreach (var player in players.Skip(1)) await player.Join(team);

        // A level past LastLevel must reach the team board as it is, not cut down to the last one.
        await players[0].Reach(LevelRules.LastLevel + 2);
        Assert.Equal(LevelRules.LastLevel + 2, Assert.Single(await players[0].Top(TeamLevel)).Value);
        foreach (var player in players) await player.Reach(LevelRules.HighestAccepted);
        Assert.Equal(TeamRules.MaxMembers * LevelRules.HighestAccepted, (await players[0].Team())!.TeamLevel);
    }
}
