/*
 * Runs the game's network code against a scripted local HTTP server, and checks the exact requests
 * that go out and the state the game ends in. Each test sets the server's answers, starts the
 * work, then moves game time on with Seconds or RunUntil until the requests have been made. Some
 * tests boot the whole game, while others drive a single client or wrapper. Request counts matter
 * as much as bodies, since they show what is sent again after a bad answer and what is not.
 */
using System.Text.Json.Nodes;
using Brimlo.Engine.Net;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Services.AbTests;
using Brimlo.Game.Services.Ads;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Tests.Core;
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Tests.Services;

/// <summary>What exactly leaves the game, and what it makes of answers that our own server would never give.</summary>
public sealed class WireTests : CoreTest
{
    readonly ScriptedServer server = new();

    /// <summary>
    /// The field initializer has already started the server here, so its port is known. The address
    /// has to be set before a test calls Boot or builds a client.
    /// </summary>
    public WireTests() => LaunchOptions.Current = new LaunchOptions { Server = new Uri(server.Address) };

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_burst_is_one_batch_posted_once_with_the_standard_fields_and_headers()
    {
        var events = Boot().EventManager;
        Seconds(2);
        // The start-up batch has already been answered with 200. From here event posts get a 500,
        // so a resend would show up as an extra request.
        server.Answer = path => (path == "/ev" ? 500 : 200, "");

        // The timestamp is matched to the millisecond below, so no frame may run between this
        // reading and the first event.
        var raisedAt = WallClock.UtcNow.ToUnixTimeMilliseconds();
        events.SendEvent("first", "a \"b\" \\\" c\\ \n\u0001é");
        foreach (var name in new[] { "second", "third" })
        {
            Seconds(1.4f);
            events.SendEvent(name, "");
        }
        // The first event is now 4.2 s old (three gaps of 1.4 s) and still unsent, because each
        // later event came before the wait ran out. The single post at this point is the start-up
        // batch.
        Seconds(1.4f);
        Assert.Single(server.At("/ev"));
        Seconds(20);

        var post = Assert.Single(server.At("/ev").Skip(1));
        var batch = JsonNode.Parse(post.Body)!["events"]!.AsArray();
        Assert.Equal(["first", "second", "third"], batch.Select(record => (string)record!["event_type"]!));
        // Raw text is compared instead of parsed JSON, which pins member order and escaping:
        // quotes, backslashes and control characters are escaped, é is not. The attribution id is
        // read from the post and printed back, so only its GUID form is checked. The line breaks
        // are layout and are removed.
        Assert.StartsWith(
            $$"""
            {"events":[{"event_type":"first","value":"a \"b\" \\\" c\\ \n\u0001é",
            "installation_id":"{{events.GetInstallationId()}}","vendor_id":"android-vendor-id",
            "attribution_id":"{{Guid.Parse((string)batch[0]!["attribution_id"]!)}}",
            "online":true,"local_ts_millis":{{raisedAt}}},{
            """.ReplaceLineEndings(""),
            post.Body);
        AssertHeaders(post, ("Content-Type", "application/json"), ("X-Device-Type", "android"),
            ("X-App-Version", "1.0.0"), ("X-App-Key", "brimlo-local-app-key"),
            ("User-Agent", "game.brimlo-android-1.0.0"));
    }

    [Fact]
    public void Pings_go_out_at_once_and_every_ten_seconds_whatever_the_answer()
    {
        server.Answer = _ => (503, "");
        Boot();
        Seconds(25);

        // In 25 s, pings fall at about 0, 10 and 20 s. A retry after a 503 would raise the count
        // above three.
        Assert.Equal(3, server.At("/ping").Count);
        AssertHeaders(server.At("/ping")[0], ("X-Installation-Id", Core.EventManager.GetInstallationId()),
            ("X-Server-App-Key", "brimlo"), ("X-Device-Type", "android"), ("X-Sdk-Version", "desktop-1.00.00"));
    }

    /// <summary>
    /// Besides a failed status, the fallback cases cover a name the caller's check refuses, a key
    /// that is not a string, JSON of the wrong shape, and text that is not JSON. The last argument
    /// says whether the value was chosen locally.
    /// </summary>
    [Theory]
    [InlineData(200, """{"key":"fast"}""", "fast", false)]
    [InlineData(200, """{"key":"refused"}""", "fallback", true)]
    [InlineData(500, """{"key":"fast"}""", "fallback", true)]
    [InlineData(200, """{"key":7}""", "fallback", true), InlineData(200, "[]", "fallback", true)]
    [InlineData(200, "{}", "fallback", true), InlineData(200, "<html>", "fallback", true)]
    public void A_test_is_asked_once_and_falls_back_unless_the_answer_is_usable(
        int status, string body, string variation, bool local)
    {
        server.Answer = _ => (status, body);
        Boot();
        for (var launch = 0; launch < 2; launch++)
        {
            // A new resolver over the same storage file plays the part of a second launch. It must
            // find the stored outcome, fallbacks included, because only one request is allowed for
            // both rounds.
            var resolver = new AbTestResolverNetwork(
                new AbTestStorageFile("_v1"), server.Address + "/v1", "key", "me", 30);
            var resolving = Core.StartRoutine(resolver.ResolveValue("Speed", "fallback", name => name != "refused"));
            RunUntil(() => resolving.IsDone);
            Assert.Equal(new AbTestValue("Speed", variation, local), resolver.GetResolvedValue("Speed"));
        }

        var request = Assert.Single(server.At("/v1"));
        Assert.Equal("""{"installation_id":"me","abtest_key":"Speed"}""", request.Body);
        AssertHeaders(request, ("X-App-Version", "1.0.0"), ("X-App-Key", "key"), ("X-Device-Type", "android"));
        Assert.DoesNotContain("Content-Type", request.Headers.Keys);
    }

    [Fact]
    public void Each_ad_record_is_posted_once_as_json_to_the_path_of_its_kind()
    {
        server.Answer = _ => (500, "");
        Boot();
        new AdsManagerImpl(Core.DeviceManager, new AdsStrategyImpl(Checkout.Current)).Init();
        Seconds(5);

        var posts = server.At("/mediation/mediator/app/quellon/device-type/android/event/admediation_loaded");
        // Sorted because the two ad kinds may arrive in either order. Two posts after a 500 mean
        // that neither was repeated.
        Assert.Equal(["interstitial", "reward"],
            posts.Select(post => (string?)JsonNode.Parse(post.Body)!["ad_type"]).Order());
        Assert.All(posts, post => AssertHeaders(post, ("Content-Type", "application/json")));
    }

    [Theory]
    [InlineData(new[] { 503, 503, 200 }, "", 5, RequestErrorStatus.None)]
    [InlineData(new[] { 503, 503, 503 }, "", 5, RequestErrorStatus.HttpError)]
    [InlineData(new[] { 404 }, "", 5, RequestErrorStatus.HttpError)]
    [InlineData(new[] { 200 }, "\u00ff", 5, RequestErrorStatus.UnreadableReply)]
    [InlineData(new[] { 200, 200, 200 }, "", 1, RequestErrorStatus.TimeOut)]
    [InlineData(new[] { 404, 404, 200 }, "", 1, RequestErrorStatus.TimeOut)]
    public void A_request_is_retried_only_after_a_server_error_or_a_late_answer(
        int[] answers, string body, int secondsPerTry, RequestErrorStatus outcome)
    {
        var left = new Queue<int>(answers);
        server.Answer = path => (path == "/try" ? left.Dequeue() : 200, body);
        // maxAutoRetry counts all tries, the first included: three 503 answers end the call after
        // three requests.
        var wrapper = new WebRequestRetryWrapper(
            () => new HttpRequest(HttpMethod.Get, server.Address + "/try"), null, secondsPerTry, 60, maxAutoRetry: 3);

        // Each frame lasts more than a second, so a limit of one passes in the frame that brings the answer: that
        // answer is late, even a success, and is asked for again until the tries run out.
        Time.Scale = 70;
        // The game is not booted here, so a bare behaviour is spawned to run the routine.
        var sending = Spawn(new AsyncJobExecutorBehaviour()).StartRoutine(wrapper.SendWebRequest());
        RunUntil(() => sending.IsDone);

        Assert.Equal((outcome, answers.Length), (wrapper.requestStatus, server.At("/try").Count));
    }

    /// <summary>
    /// In order: a lone surrogate in a string, a repeated statistic, a repeated member, and an
    /// object whose last brace is missing.
    /// </summary>
    [Theory]
    [InlineData("""{"PlayerId":"p","DisplayName":"\ud800","Statistics":{}}""")]
    [InlineData("""{"PlayerId":"p","DisplayName":"Ada","Statistics":{"level":1,"level":2}}""")]
    [InlineData("""{"PlayerId":"p","PlayerId":"q","DisplayName":"Ada","Statistics":{}}""")]
    [InlineData("""{"PlayerId":"p","DisplayName":"Ada","Statistics":{"level":1}""")]
    public void A_backend_reply_that_is_not_its_record_fails_the_call(string body)
    {
        server.Answer = _ => (200, body);
        var failures = new List<string>();
        new Providers.Backend.BackendClient(server.Address).GetPlayer(
            "p", player => Assert.Fail($"Read {player}"), failures.Add);
        RunUntil(() => failures.Count > 0);
        Assert.Equal([Providers.Backend.BackendClient.Unreadable], failures);
    }

    /// <summary>
    /// Looks up only the expected names, so other headers may be present. A missing one throws
    /// instead of failing the comparison.
    /// </summary>
    static void AssertHeaders(ScriptedServer.Request request, params (string Name, string Value)[] expected) =>
        Assert.Equal(expected, expected.Select(header => (header.Name, request.Headers[header.Name])));
}
