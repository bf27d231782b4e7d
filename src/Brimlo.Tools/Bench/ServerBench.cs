using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using Brimlo.Protocol;
using Brimlo.Protocol.Backend;
using Brimlo.Server;
using Brimlo.Server.Storage;
using Dapper;
using Microsoft.Extensions.DependencyInjection;

namespace Brimlo.Tools.Bench;

/// <summary>The server's speed as a game sees it: over loopback, with its database on disk.</summary>
static class ServerBench
{
    const int HighestLevel = 2000;
    const int BoardRows = 25;
    const int BoardQueries = 400;
    const int Logins = 1000;
    const int LoginsAtOnce = 8;
    const int FewLookalikes = 300;
    const int ManyLookalikes = 3_000;

    // Each session keeps within the pace that the server allows one account.
    const int BoardSessions = 8;

    public static IEnumerable<Figure> Measure() => MeasureAsync().GetAwaiter().GetResult();

    static async Task<Figure[]> MeasureAsync()
    {
        using Sample small = new(), large = new();
        await small.Fill(1_000);
        await large.Fill(100_000);

        // Taking turns shares warm-up and the machine's moods evenly between the two.
        List<double> smallTimes = [], largeTimes = [];
        for (var i = 0; i < BoardQueries; i++)
        {
            smallTimes.Add(await small.TimeBoard());
            largeTimes.Add(await large.TimeBoard());
        }

        var fewLooks = await LookalikeSample.TimeStart(FewLookalikes);
        var manyLooks = await LookalikeSample.TimeStart(ManyLookalikes);

        var crowd = new ParallelOptions { MaxDegreeOfParallelism = LoginsAtOnce };
        var start = Stopwatch.GetTimestamp();
        await Parallel.ForAsync(0, Logins, crowd, async (_, _) => await large.LogIn());
        return
        [
            new("board_100k_vs_1k", largeTimes.Median() / smallTimes.Median(), Limit: 10),
            new("logins_per_second", Logins / Stopwatch.GetElapsedTime(start).TotalSeconds),
            new("start_with_3k_vs_300_lookalikes", manyLooks / fewLooks, Limit: 10),
            .. await FloodBench.Measure(),
        ];
    }

    /// <summary>A file whose names all look alike in one script, and whose looks are to be made again.</summary>
    static class LookalikeSample
    {
        // Each of these looks like a small l, so that every name made of them has one look.
        const string LikeAnL = "1I|";
        const int NameLength = 14;

        /// <summary>The seconds that a server takes to start on such a file of <paramref name="players"/>.</summary>
        public static async Task<double> TimeStart(int players)
        {
            using var folder = new TemporaryFolder();
            var path = Path.Combine(folder.Path, "server.db");
            using (var server = LocalServer.Start(path))
            {
                await server.Ready;
                await server.Services.GetRequiredService<Database>().Write(db =>
                {
                    var tables = new Tables(db);
                    for (var i = 0; i < players; i++)
                    {
                        var account = tables.Accounts.Create(isTeam: false, NameOf(i));
                        db.Execute("UPDATE accounts SET name_key = number WHERE number = @Number", account);
                    }
                    db.Execute("UPDATE looks_made_by SET made_by = 'another table'");
                });
            }

            var start = Stopwatch.GetTimestamp();
            using (var server = LocalServer.Start(path)) await server.Ready;
            return Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        // The digits of the number in the base of the characters, so that each name is another.
        static string NameOf(int number) => string.Create(NameLength, number, (name, rest) =>
        {
            for (var i = 0; i < name.Length; i++, rest /= LikeAnL.Length) name[i] = LikeAnL[rest % LikeAnL.Length];
        });
    }

    /// <summary>A server with a board of made-up players.</summary>
    sealed class Sample : IDisposable
    {
        readonly TemporaryFolder _folder = new();
        readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
        readonly Random _random = new(1);
        readonly List<string> _players = [];
        readonly List<string> _tickets = [];
        readonly LocalServer _server;

        public Sample() => _server = LocalServer.Start(Path.Combine(_folder.Path, "server.db"));

        public async Task Fill(int players)
        {
            await _server.Services.GetRequiredService<Database>().Write(db =>
            {
                var tables = new Tables(db);
                for (var i = 0; i < players; i++)
                {
                    // As in a real game, most players stop early, so there are long runs of equal levels.
                    var level = 1 + (int)(Math.Pow(_random.NextDouble(), 4) * HighestLevel);
                    var account = tables.Accounts.Create(isTeam: false, $"Player {i}");
                    tables.Scores.Set(account.Number, StatisticNames.WorldLevel, level);
                    _players.Add(account.Id);
                }
            });
            for (var i = 0; i < BoardSessions; i++) _tickets.Add((await LogIn()).Ticket);
        }

        public Task<LoginReply> LogIn() =>
            Post<LoginReply>(BackendRoutes.Login, new LoginRequest(Guid.NewGuid().ToString()));

        /// <summary>The seconds that the top of the board and the rows around some player take.</summary>
        public async Task<double> TimeBoard()
        {
            var player = _players[_random.Next(_players.Count)];
            var ticket = _tickets[_random.Next(_tickets.Count)];
            var start = Stopwatch.GetTimestamp();
            await Post<BoardReply>(
                BackendRoutes.BoardTop, new TopRequest(StatisticNames.WorldLevel, BoardRows), ticket);
            await Post<BoardReply>(
                BackendRoutes.BoardAround, new AroundRequest(StatisticNames.WorldLevel, player, BoardRows), ticket);
            return Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        public void Dispose()
        {
            _http.Dispose();
            _server.Dispose();
            _folder.Dispose();
        }

        // With its length declared, as the game sends every call.
        async Task<T> Post<T>(string route, object body, string? ticket = null)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, _server.Address + route)
            {
                Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body, WireJson.Options)),
            };
            if (ticket is not null) request.Headers.Authorization = new("Bearer", ticket);
            using var reply = await _http.SendAsync(request);
            return (await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>(WireJson.Options))!;
        }
    }
}
