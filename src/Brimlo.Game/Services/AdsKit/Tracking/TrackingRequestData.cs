/*
 * Holds the address template for tracking records and the base addresses for release and
 * development, which are read from the settings at each access.
 */
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.Services.AdsKit.Tracking;

/// <summary>Where tracking records go.</summary>
public static class TrackingRequestData
{
    public const string EndPoint =
        "{base_url}mediation/mediator/app/{app}/device-type/{device_type}/event/{event_type}";

    public static string BaseUrlProd => ServiceSettings.Current.AdTracking.For(isRelease: true);

    public static string BaseUrlDev => ServiceSettings.Current.AdTracking.For(isRelease: false);
}
