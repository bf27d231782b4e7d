/*
 * Sends a serialized tracking record to the ad tracking service as a POST request. SendTracking
 * starts a routine that builds the address from the app's data and the event type, waits for the
 * reply and logs the result. Nothing is returned to the caller, so a failed request shows only in
 * the log.
 */
using Brimlo.Engine.Net;
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.Services.AdsKit.Tracking;

/// <summary>Posts each tracking record once, at once. One that does not arrive is lost.</summary>
public abstract class AAdsKitTracking(APublishersWrapper publishersWrapper)
{
    protected readonly APublishersWrapper _publishersWrapper = publishersWrapper;

    protected void SendTracking(string bodySerialize, string eventType)
    {
        EventExecutor.RunRoutine(AdsTrackingWebRequest(bodySerialize, eventType));
        Debugger.Log("ADTRACKING " + bodySerialize);
    }

    string UrlConstructor(string eventType)
    {
        var app = _publishersWrapper.AppTrackingData;
        var baseUrl = _publishersWrapper.IsDevMode ? TrackingRequestData.BaseUrlDev : TrackingRequestData.BaseUrlProd;
        // Each Replace fills one token of the template. The base address must end with a slash,
        // since the template continues directly with "mediation/".
        var url = TrackingRequestData.EndPoint
            .Replace("{base_url}", baseUrl)
            .Replace("{app}", app.AppId)
            .Replace("{device_type}", app.DeviceType.ToLowerInvariant())
            .Replace("{event_type}", eventType);
        Debugger.Log(url);
        return url;
    }

    /// <summary>
    /// As an iterator, it runs no code, not even UrlConstructor, until the routine is first
    /// advanced.
    /// </summary>
    IEnumerator<Wait> AdsTrackingWebRequest(string content, string eventType)
    {
        var call = ServerLink.Current.Send(new HttpRequest(HttpMethod.Post, UrlConstructor(eventType))
        {
            Body = content,
            Headers = { ["Content-Type"] = "application/json" },
        });
        // Outcome and Error are read only after the call has completed.
        yield return call.Completion;
        Debugger.Log(call.Outcome == HttpOutcome.Success ? "Success" : call.Error);
    }
}
