/*
 * Sends a POST with identifying headers to the session service again and again, from a routine on
 * the host component. StartPing starts the loop and keeps its handle, and StopPing ends it through
 * that handle. Each round builds a new request, waits for the call to complete and then pauses.
 */
using Brimlo.Engine.Net;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Protocol.Publisher;
using Brimlo.Providers.Device;

namespace Brimlo.Game.Services.Pings;

/// <summary>Its pings are also how <see cref="ServerLink"/> finds out that a silent server is back.</summary>
public sealed class SessionPingerImpl : SessionPinger
{
    /// <summary>
    /// In seconds, like the constructor's delayBetweenPing.
    /// </summary>
    public const int DefaultPingDelay = 10;

    const string SdkVersion = "desktop-1.00.00";

    readonly Component _host;
    readonly string _installationId;
    readonly string _serviceUrl;
    readonly string _xAppId;
    readonly DeviceTarget _deviceTarget;
    readonly int _delayBetweenPing;
    Routine? _loop;

    public SessionPingerImpl(Component host, string installationId, string serviceUrl, string xAppId,
        DeviceTarget deviceTarget, int delayBetweenPing)
    {
        Precondition.CheckNotNull(_host = host);
        Precondition.CheckNotNull(_installationId = installationId);
        Precondition.CheckNotNull(_serviceUrl = serviceUrl);
        Precondition.CheckNotNull(_xAppId = xAppId);
        _deviceTarget = deviceTarget;
        _delayBetweenPing = delayBetweenPing;
    }

    public void StartPing()
    {
        // Stopping first keeps a second StartPing from leaving two loops running side by side.
        StopPing();
        _loop = _host.StartRoutine(PingForEver());
    }

    /// <summary>
    /// Does nothing before the first StartPing, when there is no routine yet.
    /// </summary>
    public void StopPing() => _loop?.Stop();

    IEnumerator<Wait> PingForEver()
    {
        while (true)
        {
            // The outcome is not looked at, so a ping that completes with a failure does not end
            // the loop.
            yield return ServerLink.Current.Send(NewPing()).Completion;
            // The pause begins once the call has completed, so the pace is the call's time plus
            // the delay: a call of 2 seconds and a delay of 10 give a ping every 12 seconds.
            yield return Wait.Seconds(_delayBetweenPing);
        }
    }

    /// <summary>
    /// The request has no body; what it tells is in its headers. The target is translated while the
    /// request is built, so one other than Android or Ios throws at the ping and not in the
    /// constructor.
    /// </summary>
    HttpRequest NewPing() => new(HttpMethod.Post, _serviceUrl)
    {
        Headers =
        {
            [PublisherHeaders.InstallationId] = _installationId,
            [PublisherHeaders.ServerAppKey] = _xAppId,
            [PublisherHeaders.DeviceType] = _deviceTarget switch
            {
                DeviceTarget.Android => "android",
                DeviceTarget.Ios => "ios",
                _ => throw new ArgumentOutOfRangeException(null, "There are no pings for the target " + _deviceTarget),
            },
            [PublisherHeaders.AppVersion] = DeviceFacts.AppVersion,
            [PublisherHeaders.SdkVersion] = SdkVersion,
        },
    };
}
