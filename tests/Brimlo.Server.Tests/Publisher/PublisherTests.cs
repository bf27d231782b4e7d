/*
 * Exercises the publisher's routes: event batches, pings, ad tracking and A/B tests. The tests
 * send JSON text through Post, which adds the key headers, and read back what was stored through
 * the server's Reports or straight from the database. The settings keep five reports of a kind and
 * define one A/B test with two variations, and the expected values follow from these. Batch and
 * Record build the events, whose text must come back unchanged but for the installation's id.
 */
using System.Net;
using System.Text;
using Brimlo.Protocol;
using Brimlo.Protocol.Publisher;
using Brimlo.Server.Publisher;
using Dapper;

namespace Brimlo.Server.Tests.Publisher;

public sealed class PublisherTests : IDisposable
{
    const string Installation = "0f8fad5b-d9cb-469f-a165-70867728950e";
    const string AdPath = "/mediation/mediator/app/quellon/device-type/android/event/admediation_paid";
    /// <summary>
    /// Some of the bad requests cut off the closing brace with Good[..^1] and add a property, so
    /// the text has to end in exactly one brace.
    /// </summary>
    const string Good = """{"event_type":"admediation_paid","installation_id":"a"}""";

    readonly TestServer _test = new(new ServerSettings { ReportsKept = 5, AbTests = { ["Colour"] = ["red", "blue"] } });

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task The_latest_reports_are_kept_in_order_without_the_installation_id()
    {
        await Post(PublisherRoutes.Events, Batch("a", "b", "c", "d"));
        await Post(PublisherRoutes.Events, Batch("e", "f", "g"));
        await Post(PublisherRoutes.Ping, "");
        await Post(AdPath, Record("admediation_paid"));
        // The reports are read only after a restart, so they have to come from the files and not
        // from the memory of the server that received them.
        _test.Restart();

        var events = _test.Server.Reports(ReportKind.Event);
        // Seven events came in and five are kept, so "a" and "b" go although they shared a batch
        // with "c" and "d".
        Assert.Equal(["c", "d", "e", "f", "g"], events.Select(e => e.Type));
        Assert.Equal(Record("c").Replace(Installation, events[0].Installation), events[0].Json);
        Assert.Equal(events[0].Installation, Assert.Single(_test.Server.Reports(ReportKind.Ping)).Installation);
        Assert.Single(_test.Server.Reports(ReportKind.AdTracking));
        // Searches the files themselves, so an id left behind outside the reports would be found
        // too.
        Assert.DoesNotContain(Installation, _test.StopAndReadFiles());
    }

    [Fact]
    public async Task A_batch_larger_than_one_turn_of_the_writer_is_stored_whole_and_in_order()
    {
        // Two full turns and three rows more: if a turn took 100 rows, this would be 203 events in
        // three turns.
        var types = Enumerable.Range(0, 2 * ReportStore.MostInOneTurn + 3).Select(n => $"t{n}").ToArray();
        Assert.True(types.Length <= PublisherRoutes.MostEventsInBatch);

        var reply = await Post(PublisherRoutes.Events, Batch(types));

        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        // The five that are kept are the three rows of the last turn and the last two of the turn
        // before, so the order is checked across the border between turns.
        Assert.Equal(types[^5..], _test.Server.Reports(ReportKind.Event).Select(e => e.Type));
    }

    [Fact]
    public async Task Another_change_goes_in_between_the_turns_of_a_large_batch()
    {
        // The batch's first row asks for a turn of the test's own. The writer's turns go in the order they are asked
        // for, so that turn comes after the batch's first and before its second, if the batch lets others in at all.
        Task<long>? between = null;
        await _test.Database.Write(db =>
        {
            db.CreateFunction("batch_started", (long _) =>
            {
                // Only the first row asks, since later ones find the task already set. The task
                // must not be awaited here: the writer is in the middle of this insert and could
                // not begin another turn until it returns.
                between ??= _test.Database.Write(other => other.ExecuteScalar<long>(
                    "SELECT max(number) FROM reports WHERE kind = @kind", new { kind = ReportKind.Event }));
                return 0L;
            });
            // A temporary trigger exists only on the connection that created it, so this works
            // because the batch is stored over the same connection that Write hands out here.
            db.Execute("CREATE TEMP TRIGGER started AFTER INSERT ON reports BEGIN SELECT batch_started(0); END");
        });

        var types = Enumerable.Range(0, 2 * ReportStore.MostInOneTurn).Select(n => $"t{n}").ToArray();
        var reply = await Post(PublisherRoutes.Events, Batch(types));

        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        // The highest number seen between the turns equals the rows of the first turn, as
        // numbering starts at 1 in a new database. A batch stored in one go would give twice that.
        // A count would not do, because old reports are dropped down to five.
        Assert.Equal(ReportStore.MostInOneTurn, await between!);
    }

    [Fact]
    public async Task Each_installation_keeps_its_variation_and_an_unknown_test_is_control()
    {
        async Task<string> Ask(int installation, string test) => await (await Post(PublisherRoutes.AbTest,
            $$"""{"installation_id":"{{installation}}","abtest_key":"{{test}}"}""")).Content.ReadAsStringAsync();

        var first = await Task.WhenAll(Enumerable.Range(0, 12).Select(i => Ask(i, "Colour")));
        var again = await Task.WhenAll(Enumerable.Range(0, 12).Select(i => Ask(i, "Colour")));

        Assert.Equal(first, again);
        // Twelve installations are enough for both variations to turn up; sorting makes the check
        // independent of who got which.
        Assert.Equal(["""{"key":"blue"}""", """{"key":"red"}"""], first.Distinct().Order());
        Assert.Equal("""{"key":"control"}""", await Ask(0, "TimeBetweenAds"));
    }

    /// <summary>
    /// A null key stands for the right one, which Post fills in. Several batches put a valid event
    /// before the bad one, so a server that stored events while still checking the batch would
    /// leave a row for the last assertion to find.
    /// </summary>
    [Fact]
    public async Task Bad_requests_get_a_reason_and_store_nothing()
    {
        (string Path, string Body, string? Key, HttpStatusCode Status)[] cases =
        [
            ("/ev", Batch("a"), "wrong", HttpStatusCode.Forbidden),
            ("/v1", "{}", "wrong", HttpStatusCode.Forbidden),
            ("/ping", "", "wrong", HttpStatusCode.Forbidden),
            (AdPath.Replace("quellon", "other"), Good, null, HttpStatusCode.Forbidden),
            (AdPath, Record("admediation_loaded"), null, HttpStatusCode.BadRequest),
            ("/v1", "[]", null, HttpStatusCode.BadRequest),
            ("/v1", """{"installation_id":"a","abtest_key":7}""", null, HttpStatusCode.BadRequest),
            ("/ev", "", null, HttpStatusCode.BadRequest),
            ("/ev", "null", null, HttpStatusCode.BadRequest),
            ("/ev", """{"events":null}""", null, HttpStatusCode.BadRequest),
            ("/ev", $$"""{"events":[{{Good}},null]}""", null, HttpStatusCode.BadRequest),
            ("/ev", $$"""{"events":[{{Good}},{"event_type":"a"}]}""", null, HttpStatusCode.BadRequest),
            ("/ev", $$"""{"events":[{{Good[..^1]}},"event_type":"b"}]}""", null, HttpStatusCode.BadRequest),
            ("/ev", $$"""{"events":[{{Good[..^1]}},"x":"\ud800"}]}""", null, HttpStatusCode.BadRequest),
            ("/ev", Batch(@"\ud800"), null, HttpStatusCode.BadRequest),
            ("/ev", Batch(new string('x', 20_000)), null, HttpStatusCode.RequestEntityTooLarge),
            ("/ev", new string(' ', 5_000_000), null, HttpStatusCode.RequestEntityTooLarge),
            // Small enough for the body's bound, but each event is a row that the one writer stores while others wait.
            ("/ev", SmallestEvents(PublisherRoutes.MostEventsInBatch + 1), null, HttpStatusCode.RequestEntityTooLarge),
        ];

        // The index is compared along with the status, so that a failure tells which case of the
        // table it was.
        foreach (var (index, (path, body, key, status)) in cases.Index())
        {
            var reply = await Post(path, body, key);
            Assert.Equal((index, status), (index, reply.StatusCode));
            Assert.NotEmpty(await reply.Content.ReadAsStringAsync());
        }

        Assert.Empty(Enum.GetValues<ReportKind>().SelectMany(_test.Server.Reports));
    }

    [Fact]
    public async Task A_server_that_cannot_open_its_database_says_so_and_refuses_connections()
    {
        // The path is a folder, which SQLite cannot open as a database. Start still returns, and
        // the failure comes out through Ready.
        using var broken = LocalServer.Start(Path.GetTempPath());

        await Assert.ThrowsAnyAsync<System.Data.Common.DbException>(() => broken.Ready);
        await Assert.ThrowsAsync<HttpRequestException>(() => _test.Http.GetAsync(broken.Address + "/health"));
        Assert.Equal("ok", await _test.Http.GetStringAsync(PublisherRoutes.Health));
    }

    static string Record(string type) =>
        $$"""{"event_type":"{{type}}","value":"{\"é\":1.0}","installation_id":"{{Installation}}","online":true}""";

    static string SmallestEvents(int count) => $$"""{"events":[{{string.Join(',',
        Enumerable.Repeat("""{"event_type":"a","installation_id":"b"}""", count))}}]}""";

    static string Batch(params string[] types) => $$"""{"events":[{{string.Join(',', types.Select(Record))}}]}""";

    /// <summary>
    /// A given key replaces the value of both key headers, so a wrong one is wrong whichever of the
    /// two a route looks at.
    /// </summary>
    Task<HttpResponseMessage> Post(string path, string body, string? key = null) => _test.Http.SendAsync(
        new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)),
            Headers =
            {
                { PublisherHeaders.AppKey, key ?? ServiceKeys.DefaultAppKey },
                { PublisherHeaders.ServerAppKey, key ?? ServiceKeys.DefaultAppId },
                { PublisherHeaders.InstallationId, Installation },
                // Lets the server refuse an oversized body before it is sent.
                { "Expect", "100-continue" },
            },
        });
}
