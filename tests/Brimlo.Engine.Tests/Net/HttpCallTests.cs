/*
 * Runs HttpCall against a real TCP listener on the loopback address, with replies written by hand
 * as raw bytes. A call is sent, the test's side accepts, reads the head and answers or stays
 * silent, and stepping frames hands the outcome to the call. One class runs on the stage's held
 * clock, where the request patience ends a silent call; the other runs on the system clock, where
 * the call's own timeout does.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brimlo.Engine.Net;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Tests.Net;

public class HttpCallTests() : StageTest(new StageSetup { RequestPatience = Patience })
{
    // Static because the argument to the base constructor cannot read instance members.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    // The last body is sent as the bytes 0xFF 0xFE, which cannot occur in UTF-8 text, so a reply
    // with status 200 still counts as unreadable.
    [Theory]
    [InlineData("200 OK", "hi", HttpOutcome.Success, 200)]
    [InlineData("403 Forbidden", "no", HttpOutcome.ProtocolError, 403)]
    [InlineData("200 OK", "\u00ff\u00fe", HttpOutcome.UnreadableReply, 200)]
    public void A_reply_is_reported_as_what_it_is(string status, string body, HttpOutcome outcome, int code)
    {
        using var listener = Listen(out string url);
        var call = HttpCall.Send(new HttpRequest(HttpMethod.Post, url) { Body = "{}", Headers = { ["X-Key"] = "k" } });

        using var client = listener.AcceptTcpClient();
        var head = ReadHead(client);
        Reply(client, status, body);
        // The reply is already written, yet the call is not done: its outcome arrives only when a
        // frame runs.
        Assert.False(call.IsDone);
        Frames();

        Assert.Equal((outcome, code), (call.Outcome, call.Status));
        Assert.Contains("X-Key: k", head);
        Assert.DoesNotContain(head, line => line.StartsWith("Content-Type"));
    }

    [Fact]
    public void On_the_held_clock_an_answer_later_than_the_timeout_is_taken_and_only_silence_ends_a_call()
    {
        using var listener = Listen(out string url);
        var late = HttpCall.Send(new HttpRequest(HttpMethod.Get, url + "late") { Timeout = TimeSpan.FromMilliseconds(50) });
        // Frames holds the test's thread until the reply is in, so the answer has to come from
        // another thread. It comes after 400 ms, past the timeout of 50 ms but within the patience
        // of 1 s.
        var answering = new Thread(() =>
        {
            using var client = listener.AcceptTcpClient();
            ReadHead(client);
            Thread.Sleep(TimeSpan.FromMilliseconds(400));
            Reply(client, "200 OK", "ok");
        });
        answering.Start();
        Frames();
        answering.Join();
        Assert.Equal((HttpOutcome.Success, "ok"), (late.Outcome, late.Body));

        // Nobody accepts this connection, so it opens in the listener's backlog and then hears
        // nothing. The logged address must leave out the query, which may hold keys.
        var silent = HttpCall.Send(new HttpRequest(HttpMethod.Get, url + "silent?key=secret"));
        Frames();

        Assert.Equal(HttpOutcome.ConnectionError, silent.Outcome);
        var error = Assert.Single(Stage.Log.TakeErrors());
        Assert.Contains($"GET {url}silent had no answer in 1 s", error);
        Assert.DoesNotContain("secret", error);
    }

    internal static TcpListener Listen(out string url)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint shows only once the
        // listener has started.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        url = $"http://{listener.LocalEndpoint}/";
        return listener;
    }

    // Reads up to the empty line that ends the head, or to the end of the stream. The reader is
    // left undisposed, since disposing it would close the stream that Reply writes to.
    static List<string> ReadHead(TcpClient client)
    {
        var reader = new StreamReader(client.GetStream());
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line) head.Add(line);
        return head;
    }

    // Latin-1 turns each character into one byte, so a body of two characters matches the fixed
    // Content-Length.
    static void Reply(TcpClient client, string status, string body) =>
        client.GetStream().Write(Encoding.Latin1.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 2\r\n\r\n{body}"));
}

/// <summary>The game's own clock, which moves on while a request is under way.</summary>
public class HttpCallOnTheSystemClockTests() : StageTest(new StageSetup { Clock = TimeProvider.System })
{
    // Unlike silence on the held clock, these failures are ordinary results for the game to
    // handle: Send does not throw for the bad address, and the log stays free of errors.
    [Fact]
    public void Silence_past_the_timeout_and_a_bad_address_end_as_connection_errors_and_log_nothing()
    {
        using var listener = HttpCallTests.Listen(out string url);
        var silent = HttpCall.Send(new HttpRequest(HttpMethod.Get, url) { Timeout = TimeSpan.FromMilliseconds(50) });
        var nowhere = HttpCall.Send(new HttpRequest(HttpMethod.Get, "not an address"));
        Frames();

        Assert.Equal((HttpOutcome.ConnectionError, HttpOutcome.ConnectionError), (silent.Outcome, nowhere.Outcome));
        Assert.Equal("The request timed out.", silent.Error);
        Assert.False(Stage.Log.HasErrors);
    }
}
