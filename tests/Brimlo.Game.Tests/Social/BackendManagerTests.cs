/*
 * Drives the backend manager and its client, group and statistics managers against a local server
 * with a real database. One test can hold several managers, each logged in as its own player, so
 * that one player's change can be checked through another. A manager has to reach Initialized
 * before its calls are accepted; misuse before that throws at once, while refusals and network
 * failures come back through the callback as a flag and a message. The helpers Succeed, Outcome
 * and Fetch wrap those callbacks.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Profile;
using Brimlo.Game.Social.Statistics;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimlo.Game.Tests.Social;

public sealed class BackendManagerTests : OnlineTest
{
    const string World = "highest_level_world";

    [Fact]
    public void A_first_login_draws_a_name_and_takes_on_the_servers_clock()
    {
        var backend = NewBackend();
        List<InitStatus> seen = [];
        backend.OnManagerInitStatusChanged += _ => seen.Add(backend.InitStatus);
        // Before the login there is no server time to go by, so the game's own clock is returned
        // unchanged.
        Assert.Equal(WallClock.UtcNow.UtcDateTime, backend.ServerTime);

        backend.Initialization("the secret", "");
        // No frame has run since the first call, so the manager is still Initializing. Both a
        // second login and a group call must throw in that state.
        Assert.Contains("duplicate call", ErrorOf(() => backend.Initialization("other", "")));
        Assert.Equal(
            "[ZRVBackendSDK] manager not initialized, currently in state Initializing",
            ErrorOf(() => backend.GroupManager.CreateLocalGroup("Early", null)));
        RunUntil(() => seen.Count == 2);

        Assert.Equal([InitStatus.Initializing, InitStatus.Initialized], seen);
        Assert.EndsWith("already initialized", ErrorOf(() => backend.Initialization("other", "")));
        Assert.Matches(@"^NewPlayer_\d{1,4}$", backend.ClientManager.LocalClientDisplayName);
        // Compared with the machine's clock, not WallClock, because the time now follows the
        // server. The minute leaves room for the login itself.
        Assert.Equal(DateTime.UtcNow, backend.ServerTime, TimeSpan.FromMinutes(1));
        Assert.DoesNotContain(Stage.Log.Entries, line => line.Message.Contains("the secret"));
    }

    [Fact]
    public void A_returning_player_has_their_statistics_and_team_as_soon_as_the_login_ends()
    {
        var before = Team("Otters", "Ada")[0];
        Succeed(done => before.StatisticsManager.UpdateLocalClientStatistic(World, 12, done));

        // A second manager logs in as the same player. The checks below make no request first, so
        // the statistics and the team must have come with the login.
        var after = LogIn("Ada");

        Assert.Equal(before.ClientManager.LocalClientBackendID, after.ClientManager.LocalClientBackendID);
        Assert.Equal([new(World, 12)], after.StatisticsManager.LocalClientStats);
        // A team's level is the sum of its members' levels, here Ada's 12 alone.
        Assert.True(after.GroupManager.LocalGroup is { GroupName: "Otters", TeamLevel: 12 });
    }

    [Fact]
    public void A_refused_name_says_why_and_blocks_neither_the_login_nor_the_next_try()
    {
        var ada = LogIn("Ada").ClientManager;
        var second = NewBackend();
        // The wanted name is already Ada's. The login still ends as Initialized, but the player is
        // left with an empty name, as checked below.
        second.Initialization("another installation", "Ada");
        RunUntil(() => second.InitStatus == InitStatus.Initialized);
        (bool, string?) Rename(IClientManager player, string name) =>
            Outcome(done => player.SetLocalClientDisplayName(name, done, needInit: true));

        Assert.Equal((false, "New name is same as current name"), Rename(ada, "Ada"));
        Assert.Equal((false, "New name null or empty"), Rename(ada, ""));
        // Names that differ only in case count as the same.
        Assert.Equal((false, "That name is already taken"), Rename(second.ClientManager, "ada"));
        Assert.Equal("", second.ClientManager.LocalClientDisplayName);

        // Outer spaces are trimmed, and letters and emoji outside ASCII are kept. Ada then fetches
        // the player, which shows that the server holds the new name too.
        Assert.Equal((true, ""), Rename(second.ClientManager, " Bø 🦦 "));
        Assert.Equal("Bø 🦦", second.ClientManager.LocalClientDisplayName);
        var seen = Fetch<BackendUser>(done => ada.GetClient(second.ClientManager.LocalClientBackendID, done));
        Assert.Equal("Bø 🦦", seen?.DisplayName);
    }

    [Fact]
    public void Boards_find_the_local_player_by_id_and_the_local_team_by_name()
    {
        // List order sets the scores: One 10, Two 11, Three 12, Four 13, Five 14.
        var players = Team("AB", "One", "Two").Concat(Team("Rivals", "Three", "Four", "Five")).ToList();
        foreach (var (i, player) in players.Index())
            Succeed(done => player.StatisticsManager.UpdateLocalClientStatistic(World, 10 + i, done));
        var two = players[1];
        BackendLeaderboard Board(string key, string? id) =>
            Fetch<BackendLeaderboard>(done => two.StatisticsManager.RequestLeaderboardValue(key, id, done))!;

        var world = Board(World, two.ClientManager.LocalClientBackendID);
        Assert.Equal(["Five", "Four", "Three"], world.GetTopLeaderboard().Select(row => row.DisplayName));
        // Positions count from zero. Two is fourth, at position 3, with Three above and One below,
        // which puts Two at index 1 of the rows around and outside the top three (-1).
        Assert.Equal([2, 3, 4], world.GetAroundLeaderboard().Select(row => row._position));
        Assert.Equal((-1, 1), (world.GetLocalPlayerIndexTop(), world.GetLocalPlayerIndexAround()));

        var teams = Board("TeamLevel", two.GroupManager.LocalGroup!.DummyBackendId);
        // Rivals have 12 + 13 + 14 = 39 and AB has 10 + 11 = 21.
        Assert.Equal([39, 21], teams.GetTopLeaderboard().Select(row => row._entityValue));
        Assert.Equal(-1, teams.GetLocalPlayerIndexTop());
        // The local team is not found in the rows until its name is given here; AB is then second,
        // at index 1.
        teams.SetupGroupLeaderboard("AB");
        Assert.Equal((1, 1), (teams.GetLocalPlayerIndexTop(), teams.GetLocalPlayerIndexAround()));
        // Without an id there is no one to centre on, so the list around is empty.
        Assert.Empty(Board("TeamLevel", null).GetAroundLeaderboard());
    }

    [Fact]
    public void With_the_server_gone_each_call_fails_once_and_a_failed_login_can_be_tried_again()
    {
        const string unreachable = "The server cannot be reached";
        var ada = Team("Otters", "Ada")[0];
        Server.Dispose();

        Assert.Equal(
            (false, unreachable, null),
            Outcome<BackendLeaderboard>(done => ada.StatisticsManager.RequestLeaderboardValue(World, null, done)));
        Assert.Equal((false, unreachable), Outcome(ada.GroupManager.QuitLocalGroup));
        // A failed quit must not drop the team locally, as the server still counts Ada as a
        // member.
        Assert.True(ada.GroupManager.HasLocalGroup);
        var late = NewBackend();
        late.Initialization("late", "Bo");
        RunUntil(() => late.InitStatus == InitStatus.Error);

        StartServerAgain();
        // Initialization may be called again from Error, unlike from Initializing or Initialized.
        // Ada's manager goes on working without a new login.
        late.Initialization("late", "Bo");
        RunUntil(() => late.InitStatus == InitStatus.Initialized);
        Succeed(ada.GroupManager.QuitLocalGroup);
    }

    [Fact]
    public void A_function_that_breaks_down_half_way_is_a_failure_and_leaves_nothing_behind()
    {
        var groups = LogIn("Ada").GroupManager;
        using var db = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        // RAISE(FAIL) stops the insert but does not undo earlier changes, so any cleanup has to
        // come from the server's own transaction.
        db.Execute("CREATE TRIGGER broken BEFORE INSERT ON members BEGIN SELECT RAISE(FAIL, 'disk full'); END");

        Assert.Equal(
            (false, "at CreateGroup\nError Log : \nThe server could not use its database"),
            Outcome(done => groups.CreateLocalGroup("Otters", done)));

        db.Execute("DROP TRIGGER broken");
        // Creating a team of the same name now succeeds, which shows that the failed attempt left
        // no team or membership in the way.
        Succeed(done => groups.CreateLocalGroup("Otters", done));
    }

    /// <summary>
    /// Accepts exactly InvalidOperationException, thrown during the call itself and not reported
    /// later through a callback.
    /// </summary>
    static string ErrorOf(Action call) => Assert.Throws<InvalidOperationException>(call).Message;
}
