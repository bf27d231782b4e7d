using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Brimlo.Server;
using Brimlo.Server.Publisher;

namespace Brimlo.Game.Tests.Journeys;

/// <summary>The whole game and its server, judged by what the server has stored.</summary>
public abstract class ServerJourney
{
    /// <summary>Enough for the events raised so far to reach the server, while the game's time runs.</summary>
    protected const float BatchSeconds = 2;

    /// <summary>The events that the server has stored, oldest first.</summary>
    protected static List<JsonNode> EventsAt(LocalServer server) => Parsed(server, ReportKind.Event);

    protected static List<JsonNode> AdRecordsAt(LocalServer server) => Parsed(server, ReportKind.AdTracking);

    protected static string TypeOf(JsonNode record) => (string)record["event_type"]!;

    /// <summary>One member of an event's value, which is JSON of its own.</summary>
    protected static string? Member(JsonNode record, string name) =>
        JsonNode.Parse((string)record["value"]!)![name]?.ToString();

    /// <summary>A port on which nothing answers, until a server is started on it.</summary>
    protected static int UnusedPort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    static List<JsonNode> Parsed(LocalServer server, ReportKind kind) =>
        [.. server.Reports(kind).Select(report => JsonNode.Parse(report.Json)!)];
}
