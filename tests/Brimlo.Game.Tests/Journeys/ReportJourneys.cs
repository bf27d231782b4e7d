/*
 * Runs the game against a local server and compares the events stored there with the play that
 * raised them. One test checks order, timestamps and a shared installation; the other plays with
 * nothing listening, reads the events the game has saved, then starts a server on the same port
 * and expects them to arrive. Waits of BatchSeconds let the game send before the server is read,
 * and the offline run must load in as many frames as the online one.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Services.Events;
using Brimlo.Server;
using Brimlo.Server.Publisher;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Journeys;

public sealed class ReportJourneys : ServerJourney
{
    /// <summary>
    /// Other event types may be sent in between, so the order is checked on these four only.
    /// </summary>
    static readonly string[] LevelEvents = ["application_start", "current_user_status", "game_start", "game_end"];

    [Fact]
    public void A_first_launch_reports_its_won_levels_in_the_order_they_were_played()
    {
        using var run = new GameRun();
        run.Player.Click("Accept");
        new Campaign(run).PlayTo(3);
        run.Player.Wait(BatchSeconds);

        var events = EventsAt(run.Server!);
        Assert.Equal(
            [
                "application_start", "current_user_status app_launch 1",
                "game_start 1 home", "game_end 1 true", "current_user_status win 2",
                "game_start 2 previous_level", "game_end 2 true", "current_user_status win 3",
            ],
            events.Where(record => LevelEvents.Contains(TypeOf(record))).Select(Summary));
        Assert.All(events, record => Assert.True((bool)record["online"]!));
        var times = events.Select(record => (long)record["local_ts_millis"]!).ToList();
        // A sorted copy equals the list only if no event has an earlier timestamp than the one
        // before it; equal times pass.
        Assert.Equal(times.Order(), times);

        var reports = run.Server!.Reports(ReportKind.Event).Concat(run.Server.Reports(ReportKind.Ping));
        Assert.Single(reports.DistinctBy(report => report.Installation));
        Assert.Equal("""[{"abtest_key":"TimeBetweenAds","variation":"control"}]""", (string?)events[^1]["abtests"]);
    }

    [Fact]
    public void Without_its_server_the_game_starts_and_plays_the_same_and_reports_once_the_server_is_back()
    {
        using var online = new GameRun();
        var (onlineFrames, _) = TimeToLoad(online);
        PlayFirstLevel(online);
        var played = EventsAt(online.Server!).Select(TypeOf).ToList();

        int port = UnusedPort();
        using var offline = new GameRun(new GameRunOptions
        {
            Launch = new LaunchOptions { Server = new Uri($"http://127.0.0.1:{port}") },
        });
        var (offlineFrames, offlineTime) = TimeToLoad(offline);
        PlayFirstLevel(offline);
        // Read before the server starts, since the saved events are gone once they have been
        // delivered.
        var waiting = new GameEventStorage().GetSavedEvents()
            .Select(record => JsonNode.Parse(Event.ToJson(record))!).ToList();

        Assert.Equal(onlineFrames, offlineFrames);
        Assert.InRange(offlineTime, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.Equal(played, waiting.Select(TypeOf));
        Assert.False(GameEventSender.IsNetworkReachable());

        var databaseFile = Path.Combine(offline.Stage.Data.Path, "late-server.db");
        // The port is the one the offline game was given at launch, so it can reach this server
        // without being restarted.
        using var server = LocalServer.Start(new ServerSettings { Database = databaseFile }, port);
        new Campaign(offline).PlayTo(3);
        offline.Player.Wait(BatchSeconds);

        // Each waiting event arrives once and as it was raised, offline or not, apart from the hashed id.
        var arrived = EventsAt(server).Select(Anonymous).ToList();
        var sent = waiting.Select(Anonymous).ToList();
        var places = sent.Select(record => arrived.IndexOf(record)).ToList();
        // The saved events must form one unbroken run in their saved order: 3 events, the first
        // found at 2, must sit at 2, 3 and 4.
        Assert.Equal(Enumerable.Range(places[0], sent.Count), places);
        // IndexOf finds only the first match, so this count is what exposes an event delivered
        // twice.
        Assert.Equal(sent.Count, arrived.Count(sent.Contains));
        Assert.Contains(waiting, record => !(bool)record["online"]!);
        Assert.Empty(new GameEventStorage().GetSavedEvents());
        Assert.Contains(EventsAt(server), record => TypeOf(record) == "game_end" && Member(record, "level_id") == "2");
    }

    static (int Frames, TimeSpan Time) TimeToLoad(GameRun run)
    {
        var clock = Stopwatch.StartNew();
        // InstanceOrNull is static, so with two runs open the stage being loaded has to be made
        // current before it is read.
        run.Stage.MakeCurrent();
        int frames = 0;
        for (; CoreGameManager.InstanceOrNull is not { _hasGameLoaded: true }; frames++) run.Step();
        return (frames, clock.Elapsed);
    }

    static void PlayFirstLevel(GameRun run)
    {
        run.Player.Click("Accept");
        new Campaign(run).PlayTo(2);
        run.Player.Wait(BatchSeconds);
    }

    static string Anonymous(JsonNode record)
    {
        // A deep clone is edited because the waiting records are read again after the comparison.
        var copy = record.DeepClone().AsObject();
        copy.Remove("installation_id");
        return copy.ToJsonString();
    }

    static string Summary(JsonNode record) => TypeOf(record) switch
    {
        "current_user_status" => $"current_user_status {Member(record, "source")} {Member(record, "current_level")}",
        "game_start" => $"game_start {Member(record, "level_id")} {Member(record, "source")}",
        "game_end" => $"game_end {Member(record, "level_id")} {Member(record, "win")}",
        var type => type,
    };
}
