using System.Text.Json.Nodes;
using Brimlo.Game.Services.Events;
using Brimlo.Game.Tests.Core;
using Brimlo.Server;
using Brimlo.Server.Publisher;

namespace Brimlo.Game.Tests.Services;

/// <summary>The real core and its services against a real server, which a test can stop and start again.</summary>
public abstract class ServicesTest : CoreTest
{
    /// <summary>Long enough for the events raised so far to reach the server.</summary>
    protected const float BatchSeconds = 1.7f;

    readonly ServerSettings settings;

    protected ServicesTest(Dictionary<string, string[]>? abTests = null)
    {
        settings = new ServerSettings { Database = Stage.Data.PathOf("server.db"), AbTests = abTests ?? [] };
        Server = Started(port: 0);
        LaunchOptions.Current = new LaunchOptions { Server = new Uri(Server.Address) };
        Stage.Closing += () => Server.Dispose();
    }

    protected LocalServer Server { get; private set; }

    protected static EventManager Events => Core.EventManager;

    protected List<string> EventTypes => [.. Server.Reports(ReportKind.Event).Select(report => report.Type)];

    protected List<JsonNode> Received(ReportKind kind = ReportKind.Event) =>
        [.. Server.Reports(kind).Select(report => JsonNode.Parse(report.Json)!)];

    protected void RestartServer() => Server = Started(new Uri(Server.Address).Port);

    /// <summary>The events that reach the server because of an action.</summary>
    protected List<JsonNode> EventsOf(Action action)
    {
        Seconds(BatchSeconds);
        var before = Received().Count;
        action();
        Seconds(BatchSeconds);
        return Received()[before..];
    }

    LocalServer Started(int port)
    {
        var server = LocalServer.Start(settings, port);
        server.Ready.Wait();
        return server;
    }
}
