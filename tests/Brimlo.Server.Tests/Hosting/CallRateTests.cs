/*
 * Checks the bounds on how often the server may be called, by account and by address, by sending
 * calls one after another until one is refused. CallUntilRefused returns the number of answered
 * calls with the first refusal, and the tests compare that number with the burst sizes in
 * CallRates. Each test then shows that a caller outside the bound, another account or another
 * address, still gets through.
 */
using System.Net;
using System.Net.Sockets;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Publisher;
using Brimlo.Server.Hosting;

namespace Brimlo.Server.Tests.Hosting;

public sealed class CallRateTests : IDisposable
{
    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task An_account_is_bounded_across_its_sessions_and_others_go_on()
    {
        var installation = Guid.NewGuid().ToString();
        var address = _test.Server.Address;
        TestPlayer[] sessions =
            [await TestPlayer.LogIn(address, installation), await TestPlayer.LogIn(address, installation)];
        Assert.Equal(sessions[0].Id, sessions[1].Id);

        var (answered, refused) = await CallUntilRefused(i =>
            Request(HttpMethod.Post, BackendRoutes.Time, sessions[i % sessions.Length].Login.Ticket));

        // A range and not one number, because the calls take time, in which the server may allow a
        // few more than the burst.
        Assert.InRange(answered, CallRates.AccountBurst, 2 * CallRates.AccountBurst);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.InRange(int.Parse(refused.Headers.RetryAfter!.ToString()), 1, 60);
        Assert.StartsWith("There were too many calls", await refused.Content.ReadAsStringAsync());
        // The stranger calls through the same client and address, so a 200 here shows that the
        // refusal was tied to the account.
        var stranger = await _test.NewPlayer();
        using var other = await Send(Request(HttpMethod.Post, BackendRoutes.Time, stranger.Login.Ticket));
        Assert.Equal(HttpStatusCode.OK, other.StatusCode);
    }

    [Fact]
    public async Task An_address_is_bounded_and_others_go_on()
    {
        var (answered, refused) = await CallUntilRefused(_ => Request(HttpMethod.Get, PublisherRoutes.Health, null));

        Assert.InRange(answered, CallRates.AddressBurst, 2 * CallRates.AddressBurst);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        using var elsewhere = new HttpClient(From(IPAddress.Parse("127.0.0.2")));
        Assert.Equal("ok", await elsewhere.GetStringAsync(_test.Server.Address + PublisherRoutes.Health));
    }

    async Task<(int Answered, HttpResponseMessage Refused)> CallUntilRefused(Func<int, HttpRequestMessage> request)
    {
        // The index is also the count of answered calls: a refusal at i = 5 follows the five
        // answers 0 to 4. The refusal stays undisposed, as the caller still reads its headers and
        // body.
        for (var i = 0; ; i++)
        {
            var reply = await Send(request(i));
            if (reply.StatusCode != HttpStatusCode.OK) return (i, reply);
            reply.Dispose();
        }
    }

    HttpRequestMessage Request(HttpMethod method, string route, string? ticket)
    {
        var request = new HttpRequestMessage(method, _test.Server.Address + route);
        if (ticket is not null) request.Headers.Authorization = new("Bearer", ticket);
        return request;
    }

    Task<HttpResponseMessage> Send(HttpRequestMessage request) => _test.Http.SendAsync(request);

    static SocketsHttpHandler From(IPAddress address) => new()
    {
        UseProxy = false,
        ConnectCallback = async (context, token) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            // Binding fixes the address that the server sees as the caller's; port 0 lets the
            // system choose a free port.
            socket.Bind(new IPEndPoint(address, 0));
            await socket.ConnectAsync(context.DnsEndPoint, token);
            return new NetworkStream(socket, ownsSocket: true);
        },
    };
}
