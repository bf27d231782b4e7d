using System.Net;
using System.Net.Sockets;
using System.Text;
using Brimlo.Engine.Net;

namespace Brimlo.Engine.Tests.Net;

public class HttpCallTests : StageTest
{
    [Theory]
    [InlineData("200 OK", "hi", HttpOutcome.Success, 200)]
    [InlineData("403 Forbidden", "no", HttpOutcome.ProtocolError, 403)]
    [InlineData("200 OK", "\u00ff\u00fe", HttpOutcome.UnreadableReply, 200)]
    public void A_reply_is_reported_as_what_it_is(string status, string body, HttpOutcome outcome, int code)
    {
        using var listener = Listen(out string url);
        var call = HttpCall.Send(new HttpRequest(HttpMethod.Post, url) { Body = "{}", Headers = { ["X-Key"] = "k" } });

        using var client = listener.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line) head.Add(line);
        client.GetStream().Write(Encoding.Latin1.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 2\r\n\r\n{body}"));
        Assert.False(call.IsDone);
        Frames();

        Assert.Equal((outcome, code), (call.Outcome, call.Status));
        Assert.Contains("X-Key: k", head);
        Assert.DoesNotContain(head, line => line.StartsWith("Content-Type"));
    }

    [Fact]
    public void Silence_and_a_bad_address_end_as_connection_errors()
    {
        using var listener = Listen(out string url);
        var silent = HttpCall.Send(new HttpRequest(HttpMethod.Get, url) { Timeout = TimeSpan.FromMilliseconds(50) });
        var nowhere = HttpCall.Send(new HttpRequest(HttpMethod.Get, "not an address"));
        Frames();

        Assert.Equal((HttpOutcome.ConnectionError, HttpOutcome.ConnectionError), (silent.Outcome, nowhere.Outcome));
    }

    static TcpListener Listen(out string url)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        url = $"http://{listener.LocalEndpoint}/";
        return listener;
    }
}
