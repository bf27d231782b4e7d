/*
 * Decides when unrequested ads may show, from the ads-off source, the time since the last
 * full-screen ad and the games played since. The counts are right only if callers report each game
 * and each ad shown.
 */
using Brimlo.Game.Services.BaseKit;
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Services.Ads;

public sealed class AdsStrategyImpl : IAdsStrategy
{
    const float TimerBetweenInterstitial = 30f;
    const int NbGameBetweenInterstitial = 1;

    readonly IAdsOffSource _adsOffSource;
    int _nbGamePlayed;
    float _lastDisplay;

    public AdsStrategyImpl(IAdsOffSource adsOffSource)
    {
        Precondition.CheckNotNull(adsOffSource);
        _adsOffSource = adsOffSource;
    }

    public bool HasNoAds() => _adsOffSource.HasNoAds();

    public bool ShouldDisplayBanner() => !HasNoAds();

    /// <summary>
    /// Either limit is enough: 10 seconds after an ad, one finished game allows the next (1 &gt;=
    /// 1), while with no game played more than 30 seconds must pass.
    /// </summary>
    public bool ShouldDisplayInterstitial() =>
        !HasNoAds()
        && (Time.RealNow - _lastDisplay > TimerBetweenInterstitial || _nbGamePlayed >= NbGameBetweenInterstitial);

    public void InterstitialDisplayed() => StartCountingAgain();

    public void RewardVideoDisplayed() => StartCountingAgain();

    public void OnGamePlayed() => _nbGamePlayed++;

    void StartCountingAgain()
    {
        _lastDisplay = Time.RealNow;
        _nbGamePlayed = 0;
    }
}
