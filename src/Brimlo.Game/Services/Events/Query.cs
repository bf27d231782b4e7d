/*
 * Turns a POST or GET to the event service into an iterator that sends nothing until the caller
 * starts stepping it. Both entry points build the request and hand it to Send, which fills in the
 * standard headers, passes it to ServerLink and yields until the call completes. Only then is the
 * outcome turned into a Result and given to the callback.
 */
using Brimlo.Engine.Net;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Protocol.Publisher;
using Brimlo.Providers.Device;

namespace Brimlo.Game.Services.Events;

/// <summary>The outcome of one call: the reply's text or the error's, never both.</summary>
public sealed record Result(bool IsSuccess, string? ResponseString, string? ErrorString);

/// <summary>Calls to the event service, as routines for the caller to run.</summary>
public static class Query
{
    public static IEnumerator<Wait> POST(string uri, string parameters, string xAppKey,
        Action<Result>? callback = null, Action<HttpRequest>? customHeadersCallback = null) =>
        Send(new HttpRequest(HttpMethod.Post, uri) { Body = parameters }, xAppKey, callback, customHeadersCallback);

    /// <summary>Sends the standard headers only: <paramref name="customHeadersCallback"/> is not called.</summary>
    public static IEnumerator<Wait> GET(string uri, string xAppKey, Action<Result> callback,
        Action<HttpRequest>? customHeadersCallback = null) =>
        Send(new HttpRequest(HttpMethod.Get, uri), xAppKey, callback, null);

    public static void AddCustomHeaders(HttpRequest request, string xAppKey)
    {
        request.Headers["Content-Type"] = "application/json";
        request.Headers[PublisherHeaders.DeviceType] = GetDeviceType();
        request.Headers[PublisherHeaders.AppVersion] = DeviceFacts.AppVersion;
        request.Headers[PublisherHeaders.AppKey] = xAppKey;
        request.Headers["User-Agent"] =
            $"{ServiceSettings.Current.BundleId}-{GetDeviceType()}-{DeviceFacts.AppVersion}";
    }

    public static string GetDeviceType() => "android";

    /// <summary>
    /// The body is an iterator, so the headers too are filled in at the first step and not when
    /// POST or GET is called.
    /// </summary>
    static IEnumerator<Wait> Send(
        HttpRequest request, string xAppKey, Action<Result>? callback, Action<HttpRequest>? customHeadersCallback)
    {
        AddCustomHeaders(request, xAppKey);
        // Runs after the standard headers are set, so the callback can replace one of them as well
        // as add its own.
        customHeadersCallback?.Invoke(request);
        var call = ServerLink.Current.Send(request);
        yield return call.Completion;
        // Any outcome but Success takes the second branch and carries the call's error with a null
        // ResponseString. Without a callback the outcome is dropped.
        callback?.Invoke(call.Outcome == HttpOutcome.Success
            ? new Result(true, call.Body, null)
            : new Result(false, null, call.Error));
    }
}
