namespace Brimlo.Protocol;

/// <summary>
/// The keys that the game and the server start from when their settings name no others. They say which app is
/// calling and guard nothing: a player proves who they are by logging in.
/// </summary>
public static class ServiceKeys
{
    /// <summary>Sent with events and A/B requests.</summary>
    public const string DefaultAppKey = "brimlo-local-app-key";

    /// <summary>Sent with pings, and part of the team list's path.</summary>
    public const string DefaultAppId = "brimlo";

    /// <summary>Part of the ad tracking path.</summary>
    public const string DefaultAdsAppKey = "quellon";

    /// <summary>Named when asking for a chat token and when connecting to the chat.</summary>
    public const string DefaultChatAppId = "6b1f0c52-7d3e-4a89-9c41-2e5a8d07f3b6";
}
