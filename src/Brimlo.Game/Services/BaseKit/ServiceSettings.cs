using Brimlo.Engine.Content;

namespace Brimlo.Game.Services.BaseKit;

/// <summary>
/// A service's two addresses. "{server}" in them stands for the server that the game was started with.
/// </summary>
public sealed record ServiceAddress(string Production, string Development)
{
    public string For(bool isRelease) => ServerLink.Current.Expand(isRelease ? Production : Development);
}

/// <summary>The app's names and the addresses of the services other than events.</summary>
/// <param name="BundleId">Names the app in events and in the user agent.</param>
/// <param name="AppId">Sent with pings.</param>
/// <param name="Ping">The session service.</param>
/// <param name="AbTests">The A/B service.</param>
/// <param name="AdTracking">The base of the ad tracking's addresses, ending in a slash.</param>
public sealed record ServiceSettings(
    string BundleId, string AppId, ServiceAddress Ping, ServiceAddress AbTests, ServiceAddress AdTracking)
{
    static readonly RunStatic<ServiceSettings> current = new();

    public static ServiceSettings Current =>
        current.Value ??= ContentFolder.Current.Load<ServiceSettings>("settings/services.json");
}
