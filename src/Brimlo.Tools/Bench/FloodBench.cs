using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Brimlo.Protocol;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Publisher;
using Brimlo.Server;
using Brimlo.Server.Functions;

namespace Brimlo.Tools.Bench;

/// <summary>
/// An honest login while strangers send the largest calls that the server reads, each from an address and an account
/// of their own, as fast as the server answers them. Every one of those calls is refused, but only once it is read.
/// </summary>
static class FloodBench
{
    const int Strangers = 48;
    const int WarmUps = 20;
    const int Logins = 200;

    public static async Task<Figure[]> Measure()
    {
        using var folder = new TemporaryFolder();
        using var server = LocalServer.Start(Path.Combine(folder.Path, "server.db"));
        using var honest = Client(IPAddress.Loopback);
        var address = server.Address;

        for (var i = 0; i < WarmUps; i++) await LogIn(honest, address);
        var atRest = await TimeLogins(honest, address);

        using var stop = new CancellationTokenSource();
        var answered = Enumerable.Range(0, Strangers).Select(_ => new TaskCompletionSource()).ToArray();
        var strangers = answered
            .Select((first, i) => Task.Run(() => Flood(StrangerAddress(i), address, first, stop.Token)))
            .ToArray();
        await Task.WhenAny(Task.WhenAll(answered.Select(first => first.Task)), Task.WhenAny(strangers));
        var flooded = await TimeLogins(honest, address);
        await stop.CancelAsync();
        await Task.WhenAll(strangers);

        return
        [
            new("login_flooded_vs_rest", flooded.Median() / atRest.Median(), Limit: 3),
            new("login_flooded_worst_ms", flooded.Max() * 1000, Limit: 250),
        ];
    }

    static async Task<List<double>> TimeLogins(HttpClient client, string address)
    {
        List<double> times = [];
        for (var i = 0; i < Logins; i++)
        {
            var start = Stopwatch.GetTimestamp();
            await LogIn(client, address);
            times.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
        }

        return times;
    }

    /// <param name="answered">Set once the server has answered the first of the stranger's calls.</param>
    static async Task Flood(IPAddress from, string address, TaskCompletionSource answered, CancellationToken stop)
    {
        using var client = Client(from);
        var ticket = (await LogIn(client, address)).Ticket;
        (string Route, byte[] Body)[] calls =
        [
            (BackendRoutes.Function, LargestStatistics()),
            (PublisherRoutes.Events, LargestEvents()),
        ];
        for (var i = 0; !stop.IsCancellationRequested; i++)
        {
            try
            {
                var (route, body) = calls[i % calls.Length];
                using var request = new HttpRequestMessage(HttpMethod.Post, address + route);
                request.Headers.Authorization = new("Bearer", ticket);
                request.Headers.Add(PublisherHeaders.AppKey, ServiceKeys.DefaultAppKey);
                request.Content = new ByteArrayContent(body);
                using var reply = await client.SendAsync(request, stop);
            }
            catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
            {
                // A server that refuses a call early may close the connection before the body is sent.
            }

            answered.TrySetResult();
        }
    }

    /// <summary>A statistics call that names far more boards than a game ever writes.</summary>
    static byte[] LargestStatistics() => Filled(
        $"{{\"Name\":\"{FunctionNames.UpdatePlayerStatistics}\",\"Arguments\":{{\"Statistics\":[",
        i => $"{{\"StatisticName\":\"{StatisticNames.LevelPrefix}{i}\",\"Value\":5}}",
        "]}}",
        FunctionEndpoints.MaxCallBytes);

    /// <summary>A batch of events whose last one names no installation.</summary>
    static byte[] LargestEvents() => Filled(
        "{\"events\":[",
        i => $"{{\"event_type\":\"game_start\",\"installation_id\":\"{i}\",\"value\":\"{{}}\"}}",
        ",{\"event_type\":\"game_start\"}]}",
        PublisherRoutes.MostBatchBytes);

    /// <summary>As many items between the head and the tail as a body of at most that many bytes holds.</summary>
    static byte[] Filled(string head, Func<int, string> item, string tail, int bytes)
    {
        var text = new StringBuilder(head);
        for (var i = 0; ; i++)
        {
            var next = (i == 0 ? "" : ",") + item(i);
            if (text.Length + next.Length + tail.Length > bytes) break;
            text.Append(next);
        }

        return Encoding.UTF8.GetBytes(text.Append(tail).ToString());
    }

    // With its length declared, as the game sends every call.
    static async Task<LoginReply> LogIn(HttpClient client, string address)
    {
        var request = JsonSerializer.SerializeToUtf8Bytes(
            new LoginRequest(Guid.NewGuid().ToString()), WireJson.Options);
        using var reply = await client.PostAsync(address + BackendRoutes.Login, new ByteArrayContent(request));
        return (await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<LoginReply>(WireJson.Options))!;
    }

    // The whole of 127.0.0.0/8 leads to this machine, so each stranger can come from an address of its own.
    static IPAddress StrangerAddress(int i) => new([127, 0, (byte)(1 + i / 250), (byte)(1 + i % 250)]);

    static HttpClient Client(IPAddress from) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, token) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, token);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });
}
