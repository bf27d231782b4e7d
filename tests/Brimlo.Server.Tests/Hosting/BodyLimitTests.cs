/*
 * Checks how the server bounds the size of a call's body: the largest team data passes, one byte
 * over a route's limit gets a 413, and calls refused for their arguments are answered even while
 * the database's writer is taken. Held occupies that writer from a background task, while Send
 * posts raw bytes with the player's ticket, either with a declared length or through Chunked
 * without one. xUnit builds a new instance of the class for each test, so each has a TestServer of
 * its own.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using Brimlo.Protocol;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Publisher;
using Brimlo.Protocol.Teams;
using Brimlo.Server.Functions;

namespace Brimlo.Server.Tests.Hosting;

public sealed class BodyLimitTests : IDisposable
{
    const string Level = StatisticNames.WorldLevel;

    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task The_largest_team_data_is_read()
    {
        var founder = await _test.NewPlayer();
        var team = await founder.Found("Otters");
        var call = LargestCalls.TeamData(team.GroupEntityKey.Id);

        // Its demands are those of strangers, so the rules refuse it, but only once it has been read.
        var refusal = await TestPlayer.Refused(founder.Post<FunctionReply>(BackendRoutes.Function, call));
        // A refusal is expected either way, so the test rests on its wording: a body over the
        // limit would be answered with the "too large" text that the other test spells out.
        Assert.DoesNotContain("too large", refusal);
    }

    [Fact]
    public async Task Calls_refused_anyway_are_answered_while_the_writer_is_busy()
    {
        var player = await _test.NewPlayer();
        var team = await player.Found("Beavers");
        (string Route, int Limit)[] routes =
        [
            (BackendRoutes.Function, FunctionEndpoints.MaxCallBytes),
            (PublisherRoutes.Events, PublisherRoutes.MostBatchBytes),
            (BackendRoutes.Login, 4 * 1024),
            (BackendRoutes.DisplayName, 4 * 1024),
        ];

        // Taken only after the login and the founding of the team, which have to be stored and
        // would otherwise wait for this very writer. From here on a call that needed the writer
        // would get no answer, so an answer shows that the refusal came first.
        using var writer = Held();
        foreach (var (route, limit) in routes)
        {
            foreach (var chunked in (bool[])[false, true])
            {
                // A space is one byte in UTF-8, so the body is one byte over: 4097 bytes for the
                // login route, whose answer must then name 4 KB.
                using var reply = await Send(player, route, new string(' ', limit + 1), chunked);
                Assert.Equal(
                    (route, chunked, HttpStatusCode.RequestEntityTooLarge), (route, chunked, reply.StatusCode));
                Assert.Equal(
                    $"The call is too large: the server reads at most {limit / 1024} KB of this kind",
                    await reply.Content.ReadAsStringAsync());
            }
        }

        // What the arguments alone tell is judged before the call waits for its turn, too.
        var statistics = new UpdatePlayerStatisticsArgs([.. Enumerable.Repeat(new StatisticUpdate(Level, 5), 3)]);
        // A name is judged for what it holds, which takes a while in the longest body that a function may send.
        var longName = new string('a', FunctionEndpoints.MaxCallBytes / 2);
        // The long names take half of MaxCallBytes, one byte a letter, which leaves room for the
        // JSON around them. The calls thus stay under the size limit and are refused for their
        // content, with a 400 and not a 413.
        string[] refused =
        [
            $$$"""{"Name":"{{{FunctionNames.UpdatePlayerStatistics}}}","Arguments":{"Statistics":7}}""",
            Function(FunctionNames.UpdatePlayerStatistics, statistics),
            Function(
                FunctionNames.SetCustomSharedGroupData,
                new SetCustomSharedGroupDataArgs(team.GroupEntityKey.Id, new SharedContainer(0, "[{\"no\":1}]"))),
            Function(FunctionNames.CreateGroup, new CreateGroupArgs(longName)),
            Function(FunctionNames.RenameGroup, new RenameGroupArgs(team.GroupEntityKey, longName)),
        ];
        foreach (var body in refused)
        {
            using var reply = await Send(player, BackendRoutes.Function, body, chunked: false);
            Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        }
    }

    static string Function(string name, object args) => JsonSerializer.Serialize(
        new FunctionRequest(name, JsonSerializer.SerializeToElement(args, WireJson.Options)));

    /// <summary>Keeps the database's writer busy until disposed.</summary>
    IDisposable Held()
    {
        var (taken, released) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        // The delegate blocks in Wait, so it goes to a pool thread: run on the caller's thread, it
        // would wait for a release that only the caller can give.
        var turn = Task.Run(() => _test.Database.Write(_ =>
        {
            taken.Set();
            released.Wait();
        }));
        // Without this wait the calls could be sent before the writer is occupied, and the test
        // would pass without proving anything.
        taken.Wait();
        return new Release(() =>
        {
            released.Set();
            // Waits until the turn has ended, so that the writer is free before the test server is
            // disposed, and rethrows what the turn threw.
            turn.GetAwaiter().GetResult();
        });
    }

    static Task<HttpResponseMessage> Send(TestPlayer player, string route, string body, bool chunked)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var request = new HttpRequestMessage(HttpMethod.Post, player.Address + route)
        {
            Content = chunked ? new Chunked(bytes) : new ByteArrayContent(bytes),
            Headers =
            {
                { "Authorization", "Bearer " + player.Login.Ticket },
                { PublisherHeaders.AppKey, ServiceKeys.DefaultAppKey },
                // Lets the server refuse a declared length before the body is sent.
                { "Expect", "100-continue" },
            },
        };
        return Client.SendAsync(request);
    }

    static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    sealed class Release(Action release) : IDisposable
    {
        public void Dispose() => release();
    }

    /// <summary>A body whose length is not declared, so that the server only finds out by reading it.</summary>
    sealed class Chunked(byte[] bytes) : HttpContent
    {
        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
            stream.WriteAsync(bytes).AsTask();

        /// <summary>
        /// With false there is no Content-Length to send, and HttpClient falls back to chunked
        /// transfer encoding.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }
}
