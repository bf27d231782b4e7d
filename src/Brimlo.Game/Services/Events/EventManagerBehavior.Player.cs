/*
 * Reports the state of the player and of the app: totals, lives, consent, picture quality, frame
 * rate and advert counts. The totals come from the persistent statistics, the lives from the
 * object given to Follow. Events go through Send and wait for their batch, except that the
 * application start calls SendEvent directly and the consent event has the batch sent at once.
 */
using System.Globalization;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Services.Events;

// Events about the player and the app as a whole.
public sealed partial class EventManagerBehavior
{
    (string, object)[] Totals =>
    [
        ("total_played_game", Floor(Total(NbGames))),
        ("total_app_time", Total(TimeSinceAppLaunchSecs)),
        ("total_played_time", Total(TimePlayedSecs)),
    ];

    public void SendApplicationStartEvent()
    {
        // SendEvent does not make this check; the sender would fail as well, but with its own
        // error.
        EnsureInit();
        SendEvent("application_start", "");
        Analytics.ReportDesign("application_start");
    }

    /// <summary>
    /// Each stock loses its fraction before the sum, so 2.9 and 1.9 give 3. The hard currency stays
    /// a float, written 250.0, though Balances floors the same name. Before Follow, the lives count
    /// as 0.
    /// </summary>
    public void SendUserStatusEvent(int currentLevel, string source) => Send("current_user_status",
    [
        ("source", source),
        ("current_level", currentLevel),
        .. Totals,
        ("total_booster", (int)Total(BoosterMagnet) + (int)Total(BoosterTime)),
        ("total_bonus", (int)Total(BonusHint) + (int)Total(BonusFreeze)),
        ("total_hard_currency", Total(HardCurrency)),
        ("lives_left", _lives?.GetCurrentTokenAmount() ?? 0),
        ("lives_timer", SecondsText(_lives?.GetTimeToNextToken())),
        ("lives_unlimited_timer", SecondsText(_lives?.GetTimeToUnlimitedExpiration())),
    ]);

    public void SendFinishAllLevelsEvent() => Send("finish_game", Totals);

    public void SendCriticalFramerateEvent(int fps) => Send("critical_framerate", LevelId, LevelTime, ("fps", fps));

    public void SendDefinitionChangeEvent(bool isHD) => Send("quality_settings", ("quality", isHD ? "HD" : "SD"));

    public void SendGdprConsentEvent(string status)
    {
        Send("ads_consent_status", ("consent_status", status));
        // Follows Send so that the consent event is in the batch, which then skips the quiet
        // period. While the server cannot be reached, the event stays in the file.
        _gameEventSender.ForceSendStoredEvents();
    }

    // The service has no use for this moment, so there is no event for it.
    public void SendAdCouldBeDisplayedEvent() => EnsureInit();

    public void SendAdsTracking(int nbInterstitial, int nbRewardedVideo) =>
        Send("zrv_postbacks_recap", ("interstitial_count", nbInterstitial), ("rewarded_count", nbRewardedVideo));

    /// <summary>
    /// Gives whole seconds as text, so 89.6 becomes "90". Math.Round takes a half to the even
    /// neighbour: 2.5 becomes "2".
    /// </summary>
    static string SecondsText(TimeSpan? time) =>
        time is { } span ? ((long)Math.Round(span.TotalSeconds)).ToString(CultureInfo.InvariantCulture) : "";
}
