namespace Brimlo.Game.Services.AdsKit.Placements;

/// <summary>The live record of an interstitial or a rewarded video, from its load to its first outcome.</summary>
public abstract class FullScreenAd(string placementName, string placementId)
{
    public string PlacementName { get; } = placementName;

    public string PlacementId { get; } = placementId;

    public bool IsLoaded { get; set; }

    /// <summary>
    /// Reports name only the ad unit. The close of a watched video comes after the next one has been asked for, and
    /// this tells the two apart.
    /// </summary>
    public bool WasAskedToShow { get; set; }

    public Action? OnAdLoaded { get; set; }

    public Action? OnAdFailedToLoad { get; set; }

    public Action? OnAdFailedToDisplay { get; set; }
}
