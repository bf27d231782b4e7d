namespace Brimlo.Game.Services.AdsKit;

/// <summary>The kinds of full-screen ad. Events and tracking records carry the name in lower case.</summary>
public enum AdType
{
    INTERSTITIAL = 0,
    REWARD = 1,
}
