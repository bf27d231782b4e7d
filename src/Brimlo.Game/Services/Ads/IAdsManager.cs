using Brimlo.Game.Services.Consent;

namespace Brimlo.Game.Services.Ads;

/// <summary>The game's ads. The three placements are there once <see cref="Init"/> has run.</summary>
public interface IAdsManager
{
    /// <summary>Raised once, in a later frame than <see cref="Init"/>, when the mediator has answered.</summary>
    event Action? OnSdkInitialized;

    IAdBanner Banner { get; }

    IAdInterstitial Interstitial { get; }

    IAdRewarded Rewarded { get; }

    /// <summary>Whether the mediator has answered, which need not mean that it works.</summary>
    bool Initialized { get; }

    /// <summary>Calls back exactly once: when the player has answered, or at once if they need not be asked.</summary>
    void DisplayGdprIfNeeded(GdprDisplayer gdprDisplayer, Action completionCallback);

    void Init();
}
