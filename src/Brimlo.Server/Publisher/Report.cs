namespace Brimlo.Server.Publisher;

/// <summary>The numbers are stored.</summary>
public enum ReportKind
{
    Event = 0,
    Ping = 1,
    AdTracking = 2,
    AbTest = 3,
}

/// <summary>Something that a game told the publisher services.</summary>
/// <param name="Installation">The hash of the installation id.</param>
/// <param name="Type">The event type, the key of the A/B test, or "ping".</param>
/// <param name="Json">The record as it was sent, with the hash in the place of its installation id.</param>
public sealed record Report(string Installation, string Type, string AppVersion, string Json);
