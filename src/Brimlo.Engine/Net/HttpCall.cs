using System.Globalization;
using System.Text;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Routines;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Net;

/// <summary>A request to send. It carries exactly the headers given: a body gets no Content-Type of its own.</summary>
public sealed record HttpRequest(HttpMethod Method, string Url)
{
    public string? Body { get; init; }
    public Dictionary<string, string> Headers { get; init; } = [];
    /// <summary>
    /// Counted on the stage's clock. A virtual clock holds while the request is under way, so there no game time passes
    /// for it and only the stage's <see cref="Stage.RequestPatience"/> ends a request that gets no answer.
    /// </summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
}

public enum HttpOutcome
{
    Pending,
    Success,

    /// <summary>No answer: a bad address, no connection, or the time ran out.</summary>
    ConnectionError,

    /// <summary>The server answered with a status other than 2xx.</summary>
    ProtocolError,

    /// <summary>The answer is not text.</summary>
    UnreadableReply,
}

/// <summary>A request under way. It never throws: a routine yields <see cref="Completion"/> and reads the outcome.</summary>
public sealed class HttpCall
{
    static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));
    static readonly Lazy<HttpClient> Loopback = new(() => NewClient(useProxy: false));

    Reply reply = new(HttpOutcome.Pending);

    HttpCall() { }

    public HttpOutcome Outcome => reply.Outcome;
    public bool IsDone => Outcome != HttpOutcome.Pending;

    /// <summary>The status code, or 0 without an answer.</summary>
    public int Status => reply.Status;

    public string Body => reply.Body;

    /// <summary>What went wrong; empty on success.</summary>
    public string Error => reply.Error;

    public Wait Completion => Wait.Until(() => IsDone);

    /// <summary>Sends a request. The call ends, and <paramref name="done"/> runs, at the start of a later frame.</summary>
    public static HttpCall Send(HttpRequest request, Action<HttpCall>? done = null)
    {
        var call = new HttpCall();
        var stage = Stage.Current;
        // A late answer on a busy machine must not turn a scripted run another way than the run before it.
        bool isHeld = stage.Clock is VirtualClock;
        var limit = isHeld ? stage.RequestPatience : request.Timeout;
        stage.Background.Await(Task.Run(() => Exchange(request, limit)), reply =>
        {
            if (isHeld && reply.TimedOut)
            {
                Log.Error(string.Create(CultureInfo.InvariantCulture,
                    $"{request.Method} {request.Url.Split('?')[0]} had no answer in {limit.TotalSeconds} s while the clock held for it."));
            }
            call.reply = reply;
            done?.Invoke(call);
        });
        return call;
    }

    static async Task<Reply> Exchange(HttpRequest request, TimeSpan limit)
    {
        try
        {
            using var deadline = new CancellationTokenSource(limit);
            using var message = Compose(request);
            var client = message.RequestUri is { IsLoopback: true } ? Loopback : Remote;
            using var response = await client.Value.SendAsync(message, deadline.Token);
            return Interpret(response, await response.Content.ReadAsByteArrayAsync(deadline.Token));
        }
        catch (OperationCanceledException)
        {
            return new Reply(HttpOutcome.ConnectionError, Error: "The request timed out.", TimedOut: true);
        }
        catch (Exception exception)
        {
            return new Reply(HttpOutcome.ConnectionError, Error: exception.Message);
        }
    }

    static HttpRequestMessage Compose(HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Method, request.Url);
        if (request.Body is not null) message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value)) message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    static Reply Interpret(HttpResponseMessage response, byte[] body)
    {
        int status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
            return new Reply(HttpOutcome.ProtocolError, status, Encoding.UTF8.GetString(body), $"{status} {response.ReasonPhrase}");
        return System.Text.Unicode.Utf8.IsValid(body)
            ? new Reply(HttpOutcome.Success, status, Encoding.UTF8.GetString(body))
            : new Reply(HttpOutcome.UnreadableReply, status, Error: "The reply is not text.");
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    sealed record Reply(HttpOutcome Outcome, int Status = 0, string Body = "", string Error = "", bool TimedOut = false);
}
