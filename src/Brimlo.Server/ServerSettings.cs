using Brimlo.Protocol;

namespace Brimlo.Server;

/// <summary>What a host may change about its server. The defaults match a game with its default settings.</summary>
public sealed record ServerSettings
{
    /// <summary>The SQLite file. It and its folder are created when missing.</summary>
    public string Database { get; init; } = "brimlo-server.db";

    public string AppKey { get; init; } = ServiceKeys.DefaultAppKey;

    public string AppId { get; init; } = ServiceKeys.DefaultAppId;

    public string AdsAppKey { get; init; } = ServiceKeys.DefaultAdsAppKey;

    public string ChatAppId { get; init; } = ServiceKeys.DefaultChatAppId;

    /// <summary>How many events are kept, and as many pings and ad records; the oldest go first.</summary>
    public int ReportsKept { get; init; } = 10_000;

    /// <summary>
    /// The variations of each A/B test, shared evenly among installations. Any other test answers "control".
    /// </summary>
    public Dictionary<string, string[]> AbTests { get; init; } = [];
}
