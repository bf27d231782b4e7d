/*
 * Wraps one interstitial placement of the kit. Loading starts in the constructor and again after
 * each attempt to show, so the kit must accept calls before this object is built.
 */
using Brimlo.Game.Services.AdsKit.Placements;

namespace Brimlo.Game.Services.Ads;

/// <summary>Keeps an interstitial loading or loaded at all times.</summary>
public sealed class AdInterstitialImpl : IAdInterstitial
{
    readonly IAdsKitInterstitial _kit;
    readonly string _placement;
    readonly IAdsStrategy _strategy;

    public AdInterstitialImpl(IAdsKitInterstitial kit, string placement, IAdsStrategy strategy)
    {
        _kit = kit;
        _placement = placement;
        _strategy = strategy;
        PreloadInterstitial();
    }

    public bool InterstitialLoaded => _kit.IsInterstitialLoaded(_placement);

    public void PreloadInterstitial() => _kit.PreLoadInterstitial(_placement);

    /// <summary>The kit's side of the interstitials.</summary>
    public IAdsKitInterstitial CreateInterstitial() => _kit;

    public void ShowInterstitial() => ShowInterstitial(null);

    public void ShowInterstitial(Action<bool>? callback)
    {
        // Only the removal of ads is checked here; the limits in ShouldDisplayInterstitial are
        // left to the caller. The kit is not touched on this path, so nothing is reloaded.
        if (_strategy.HasNoAds()) callback?.Invoke(false);
        else _kit.TryToDisplayInterstitial(_placement, shown => InterstitialHasDisplayed(shown, callback));
    }

    void InterstitialHasDisplayed(bool hasDisplayed, Action<bool>? callback)
    {
        // Runs whether or not an ad was shown, and before the callback, so a throwing callback
        // cannot prevent the next load.
        PreloadInterstitial();
        callback?.Invoke(hasDisplayed);
    }
}
