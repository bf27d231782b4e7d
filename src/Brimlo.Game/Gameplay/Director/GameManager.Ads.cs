using Brimlo.Engine.UI;
using Brimlo.Game.Services.Ads;
using Brimlo.Game.Services.Consent;
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Gameplay.Director;

// When the game asks for an ad. Whether one shows is up to the ads manager.
public partial class GameManager
{
    const int FirstLevelWithCountdown = 3;
    const int FirstLevelWithBanner = 4;
    const float IdleAfterSeconds = 60;
    const float FreezeAfterAd = 3;
    const string RetryAdPrefix = "Retry_From_";

    int _videosUnanswered;

    public required GdprDisplayer GdprDisplayer { get; init; }

    /// <summary>The input of the popups, held while a video that one of them asked for has not been answered.</summary>
    public required Group PopupsInput { get; init; }

    public IAdsManager AdsManager { get => Started(field); set; }

    /// <summary>Seconds of play between two interstitials. A change applies from the countdown's next start.</summary>
    public float TimeBetweenAds { get; set; } = 60;

    public float _currentTimeBeforeAd { get; private set; }

    /// <summary>Seconds since the player last touched the play area.</summary>
    public float _currentTimeSinceLastInput { get; set; }

    /// <summary>
    /// Seconds for which the timer still stands to make up for interstitials. They carry into the next level.
    /// </summary>
    public float _currentTimeAdFreeze { get; private set; }

    public void ShowIntersticial(string source)
    {
        Log.Info($"Try to show intersticial from : {source}");
        AdsManager.Interstitial.ShowInterstitial(success => AdShowed(success, source));
    }

    public void AdShowed(bool success, string source)
    {
        if (success) _currentTimeAdFreeze += FreezeAfterAd;
        if (source.StartsWith(RetryAdPrefix, StringComparison.Ordinal) && _currentGameMode is { } mode)
            LevelTitle.Display(mode.levelName);
    }

    /// <param name="completion">Told true only when the reward was earned.</param>
    public void ShowRewarded(string source, Action<bool>? completion)
    {
        Log.Info($"VUSK : start show rewarded, source {source}");
        // The card goes a frame before its answer comes. A tap or an Escape meant for the card would reach the popup
        // beneath it in that frame, and could decline the very continue that the video has just paid for.
        HoldPopupsInput(+1);
        var answered = false;
        AdsManager.Rewarded.ShowRewarded(result =>
        {
            // A kit that answered twice would otherwise release the hold of another video, or leave the popups
            // deaf for good.
            if (!answered) HoldPopupsInput(-1);
            answered = true;
            Log.Info($"VUSK : Rewarded completed with result of {result} and source of {source}");
            completion?.Invoke(result);
        });
    }

    void HoldPopupsInput(int change)
    {
        _videosUnanswered += change;
        PopupsInput.Interactable = _videosUnanswered == 0;
    }

    public void DisplayConsentPopupIfNeeded() => AdsManager.DisplayGdprIfNeeded(GdprDisplayer, CloseGDPR);

    public void CloseGDPR()
    {
        Log.Info("[GDPR] Close gdpr window");
        TogglePause(isPaused: false, displayAd: false);
    }

    void StartAds()
    {
        _currentTimeBeforeAd = TimeBetweenAds;
        AdsManager = new AdsManagerImpl(GameCore.DeviceManager, new AdsStrategyImpl(Checkout.Current));
        AdsManager.Init();
        AdsManager.OnSdkInitialized += DisplayConsentPopupIfNeeded;
    }

    void ShowLevelStartAds(string source)
    {
        if (source == FromPreviousLevel) ShowIntersticial("Intersticial_Next_Level");
        else if (source == FromMenu) Log.Info("Do not try to display click play intersticial");
        Log.Info("-------Display banner");
        ShowBanner();
    }

    void ShowBanner()
    {
        AdsManager.OnSdkInitialized -= ShowBanner;
        // The banner belongs to levels. The menu takes it off only every so many frames, which at a low frame rate
        // would leave it over the menu, and over the loading screen's fade into it, for seconds.
        if (GameCore.UIManager.CanvasManager is { InMenu: true }) return;
        if (AdsManager.Initialized) AdsManager.Banner.ShowBanner();
        else AdsManager.OnSdkInitialized += ShowBanner;
    }

    void HideBanner()
    {
        // A popup may pause the game before the start-up has built the ads.
        if (!_gameManagerInitialized) return;
        AdsManager.OnSdkInitialized -= ShowBanner;
        AdsManager.Banner.HideBanner();
    }

    void CountDownToAd()
    {
        _currentTimeSinceLastInput += Time.Delta;
        if (_currentTimeSinceLastInput < IdleAfterSeconds && RealLevel >= FirstLevelWithCountdown)
        {
            _currentTimeBeforeAd = Math.Max(0, _currentTimeBeforeAd - Time.Delta);
            if (Hud.AdCountdown is { Node.IsActiveInTree: true } label)
                label.Text = $"Time next Ad :{_currentTimeBeforeAd:F1}";
        }

        // Not in the middle of a pair: after the ad the player would have forgotten what they were looking for.
        if (_currentTimeBeforeAd > 0 || Receiver.LinkedLeft is not null) return;
        _currentTimeBeforeAd = TimeBetweenAds;
        Log.Info("Display ad");
        ShowIntersticial("Intersticial_Gameplay");
    }
}
