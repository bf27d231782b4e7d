namespace Brimlo.Providers.Ads;

/// <summary>What the mediator knows about an ad that it has loaded.</summary>
/// <param name="AdUnitId">The ad unit that it was loaded for.</param>
/// <param name="NetworkName">The network that filled the request.</param>
/// <param name="Revenue">What one impression earns.</param>
/// <param name="RevenuePrecision">How sure that figure is.</param>
/// <param name="Waterfall">The networks that were asked, when known.</param>
public sealed record AdReport(
    string AdUnitId, string NetworkName, double Revenue, string RevenuePrecision, Waterfall? Waterfall);

/// <summary>Why an ad was not loaded or not shown.</summary>
public sealed record AdFailure(AdFailureCode Code, string Message, Waterfall? Waterfall = null);

/// <summary>The numbers go into tracking records.</summary>
public enum AdFailureCode
{
    NothingToShow = 1,
    NotLoaded = 2,
    ScreenTaken = 3,
    CouldNotShow = 4,
}

/// <summary>The networks that were asked for one ad, in order, and how long that took in all.</summary>
public sealed record Waterfall(long LatencyMillis, IReadOnlyList<NetworkAttempt> Attempts);

/// <summary>One network's answer to a request for an ad.</summary>
public sealed record NetworkAttempt(
    AttemptOutcome Outcome,
    AdNetwork Network,
    IReadOnlyDictionary<string, string> Credentials,
    long LatencyMillis,
    AdFailure? Failure);

/// <summary>The numbers go into tracking records.</summary>
public enum AttemptOutcome
{
    Filled = 1,
    Failed = 2,
}

/// <summary>A source of ads and the adapter through which the mediator reaches it.</summary>
public sealed record AdNetwork(string Name, string AdapterName, string AdapterVersion, string Version);
