/*
 * Resolves a test by posting the installation's id and the test's key to the service, then storing
 * the outcome. ResolveValue is a routine that must be run to its end before a value is stored; the
 * two getters only read storage and never call the service. Every outcome is stored, a failure as
 * a local default, so a stored key is never asked about again until the storage is cleared or
 * renamed.
 */
using System.Text.Json;
using Brimlo.Engine.Net;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Events;
using Brimlo.Protocol.Publisher;
using Brimlo.Providers.Device;

namespace Brimlo.Game.Services.AbTests;

/// <summary>Asks the A/B service about each test once. After a failure the default stands for good.</summary>
public sealed class AbTestResolverNetwork(
    AbTestStorage abTestStorage, string endPointUrl, string xAppKey, string installationId, int timeout)
    : AbTestResolver
{
    public const int DefaultTimeoutDuration = 3;

    public AbTestValue GetResolvedValue(string key) =>
        abTestStorage.GetSavedValue(key) ?? new AbTestValue(key, AbTestValue.ControlVariation, local: true);

    public List<AbTestValue> GetAllResolvedValues() => abTestStorage.GetAllSavedValues();

    public IEnumerator<Wait> ResolveValue(
        string key, string defaultVariation, Predicate<string>? variationValidator = null)
    {
        // Any stored value ends the routine here, a local default included, so no second request
        // is sent.
        if (abTestStorage.GetSavedValue(key) is not null) yield break;

        var call = ServerLink.Current.Send(new HttpRequest(HttpMethod.Post, endPointUrl)
        {
            Body = JsonSerializer.Serialize(new RequestParameters(installationId, key)),
            Timeout = TimeSpan.FromSeconds(timeout),
            Headers =
            {
                [PublisherHeaders.AppVersion] = DeviceFacts.AppVersion,
                [PublisherHeaders.AppKey] = xAppKey,
                [PublisherHeaders.DeviceType] = Query.GetDeviceType(),
            },
        });
        yield return call.Completion;

        // Without a validator the comparison is null != false, which is true, so any variation
        // passes. A validator that returns false leads to the default, just as a failed call does.
        abTestStorage.SaveValue(VariationIn(call) is { } variation && variationValidator?.Invoke(variation) != false
            ? new AbTestValue(key, variation, local: false)
            : new AbTestValue(key, defaultVariation, local: true));
    }

    static string? VariationIn(HttpCall call)
    {
        if (call.Outcome != HttpOutcome.Success) return null;
        try
        {
            return JsonSerializer.Deserialize<Reply>(call.Body)?.key;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record RequestParameters(string installation_id, string abtest_key);

    /// <summary>
    /// The reply's "key" carries the variation, not the test's key; the property name has to match
    /// the JSON.
    /// </summary>
    sealed record Reply(string? key);
}
