/*
 * Defines the JSON body of a tracking record and converts the mediator's waterfall into it. A
 * TrackingValue copies what it needs from the app data and the report when it is built, so later
 * changes don't affect it. TrackingRevenueValue adds the money earned, and ToJson writes either
 * kind.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.AdsKit.Tracking;

/// <summary>One tracking record. Its JSON has these members in this order, named in snake case.</summary>
public class TrackingValue(
    AppTracking app, string eventType, AdType adType, string adUnitId, string? networkName, Waterfall? waterfall)
{
    /// <summary>
    /// Turns EventId into event_id. The policy covers property names only, so the keys of the
    /// Credentials dictionary are written unchanged.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>
    /// A new id for each record, so two reports of the same ad stay distinct.
    /// </summary>
    public string EventId { get; } = Guid.NewGuid().ToString();

    public string InstallationId { get; } = app.InstallationID;

    public string AppKey { get; } = app.AppId;

    public string DeviceType { get; } = app.DeviceType.ToLowerInvariant();

    public string EventType { get; } = eventType;

    public string AdType { get; } = adType.ToString().ToLowerInvariant();

    public string AdUnitId { get; } = adUnitId;

    public string? NetworkName { get; } = networkName;

    /// <summary>
    /// Zero stands for a report without a waterfall as well as for a measured zero.
    /// </summary>
    public long Latency { get; } = waterfall?.LatencyMillis ?? 0;

    public string SdkVersion => "6.1.9";

    public int FormatVersion => 1;

    /// <summary>
    /// Without a waterfall this is an empty array, so the JSON has [] and not null.
    /// </summary>
    public NetworkResponse[] NetworkResponses { get; } = [.. waterfall?.Attempts.Select(NetworkResponse.Of) ?? []];

    /// <summary>
    /// GetType() makes the serializer use the runtime type; with TrackingValue as the type, the
    /// Value of a revenue record would be left out.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(this, GetType(), Json);
}

public sealed class TrackingRevenueValue(AppTracking app, string eventType, AdType adType, AdReport ad)
    : TrackingValue(app, eventType, adType, ad.AdUnitId, ad.NetworkName, ad.Waterfall)
{
    /// <summary>
    /// Properties without an order count as 0, so 1 places the value after all the inherited ones.
    /// </summary>
    [JsonPropertyOrder(1)]
    public Revenue Value { get; } = new(ad.RevenuePrecision, ad.Revenue);
}

/// <summary>
/// A C# member can't share its type's name, so the property is Amount and the attribute names it
/// "revenue" in the JSON.
/// </summary>
public sealed record Revenue(string RevenuePrecision, [property: JsonPropertyName("revenue")] double Amount);

public sealed record NetworkResponse(
    int AdLoadState,
    MediatedNetwork MediatedNetwork,
    IReadOnlyDictionary<string, string> Credentials,
    long Latency,
    AdError? AdError)
{
    /// <summary>
    /// Enums are written as their numbers through the int casts. An attempt without a failure gets
    /// a null AdError.
    /// </summary>
    public static NetworkResponse Of(NetworkAttempt attempt)
    {
        var (name, adapter, adapterVersion, version) = attempt.Network;
        var error = attempt.Failure is { } failure ? new AdError((int)failure.Code, failure.Message) : null;
        return new NetworkResponse((int)attempt.Outcome, new MediatedNetwork(name, adapter, adapterVersion, version),
            attempt.Credentials, attempt.LatencyMillis, error);
    }
}

public sealed record MediatedNetwork(string Name, string AdapterClassName, string AdapterVersion, string SdkVersion);

public sealed record AdError(int Code, string Message);
