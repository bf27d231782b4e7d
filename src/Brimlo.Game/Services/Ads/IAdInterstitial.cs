namespace Brimlo.Game.Services.Ads;

/// <summary>The full-screen ad between moments of play.</summary>
public interface IAdInterstitial
{
    bool InterstitialLoaded { get; }

    void PreloadInterstitial();

    void ShowInterstitial();

    /// <summary>
    /// Answers exactly once: true when an ad was shown and has closed. The answer is false, at once, when none is
    /// loaded, another ad is on its way or the player has had ads removed.
    /// </summary>
    void ShowInterstitial(Action<bool>? callback);
}
