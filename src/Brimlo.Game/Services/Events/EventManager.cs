/*
 * Declares the operations by which the game reports what happens, from level starts to team
 * messages. Init comes first, at boot; Follow supplies the attempt and the lives that some events
 * read; the Send operations then take plain values, which the implementation names and turns into
 * JSON. An event is usually not posted within its call but waits until none has been raised for a
 * moment. StorePendingEvents therefore has to run before the sender is torn down, or the waiting
 * events are lost.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Store;
using Brimlo.Game.Services.LevelSessions;

namespace Brimlo.Game.Services.Events;

/// <summary>
/// The catalogue of what the game reports, one operation per event. Every event operation raises an error until the
/// boot has initialised the catalogue.
/// </summary>
public interface EventManager
{
    /// <summary>
    /// Sends events of its own, such as app_ids, so an interceptor that must see those has to be
    /// added before this call.
    /// </summary>
    void Init(CoreGameManager coreGameManager, bool isRelease);

    /// <summary>
    /// Says where events read the current attempt and the lives. A scene without levels reports none.
    /// </summary>
    void Follow(SessionManager sessions, ILivesStatus lives);

    /// <summary>
    /// Raises an error before Init, which is what reads the id.
    /// </summary>
    string GetInstallationId();

    /// <summary>
    /// Interceptors run in the order added, after the standard fields are put. Events that already
    /// wait have been built and stay as they are.
    /// </summary>
    void AddInterceptor(EventInterceptor interceptor);

    /// <summary>Sends an event whose value the caller has written.</summary>
    void SendEvent(string eventType, string value);

    /// <summary>
    /// Only logs a warning, for either value.
    /// </summary>
    void EnableTrackingTransparency(bool enable);

    /// <summary>Puts the events that wait for their batch into the file of unsent events.</summary>
    void StorePendingEvents();

    void SendApplicationStartEvent();
    void SendUserStatusEvent(int currentLevel, string source);

    void SendStartLevelEvent(string source, int score, int totalPairs, float time);
    void SendContinueEvent(string source, int score, int pairsLeft, int timeLeft);
    /// <summary>
    /// Goes out as the same game_end event as a lost level.
    /// </summary>
    void SendRetryEvent(int score, int pairsLeft, int timeLeft, int[] releaseTypesCount, int livesLeft);
    /// <summary>
    /// For a win, call this after RealLevel has moved on to the next level. The array needs at
    /// least three counts, in this order: tapped into the vortex, dragged into the vortex, dragged
    /// into the playzone.
    /// </summary>
    void SendEndLevelEvent(bool win, int score, int pairsLeft, int timeLeft, int[] releaseTypesCount, int livesLeft);
    /// <summary>
    /// Reaches Analytics only; the event service hears of the loss through SendEndLevelEvent or
    /// SendRetryEvent.
    /// </summary>
    void SendRealLoseLevel(int pairsTotal, int pairsLeft);
    void SendFinishAllLevelsEvent();
    void SendLevelProgressChangeEvent();
    void SendLevelScoreChangeEvent();
    void SendCriticalFramerateEvent(int fps);
    void SendPerfectActionEvent(string action);

    void SendEnterMenuEvent(string menuName);
    void SendExitMenuEvent(string menuName);
    void SendUiButtonClicked(string menuName, string buttonName);

    void SendSoftCurrencySpentEvent(int oldValue, int newValue, string reason);
    void SendHardCurrencySpentEvent(int oldValue, int newValue, string reason);
    void SendCurrencySpentEvent(EnumGamestatTypeStd type, int oldValue, int newValue, string reason);
    void SendCurrencyAcquiredEvent(EnumGamestatTypeStd type, int oldValue, int newValue, string reason);
    void SendRewardAcquired(string type, int value);
    void SendGenericActionEvent(string action, Dictionary<string, object> value);
    void SendAdCouldBeDisplayedEvent();
    void SendUserClickBuy(string source, string productId, IAPType type);

    void SendMenuDisplay(string source);
    void SendMenuDismiss(string source);
    void SendLivesMenuDisplay(int currentLives, int timeLeft);
    void SendLivesMenuDismiss(int currentLives, string reason);
    void SendContinueDisplay();
    void SendContinueDismiss(string reason);
    void SendDefinitionChangeEvent(bool isHD);

    void SendBonusEvent(EnumGamestatTypeStd bonusType, float timeLeft);
    void SendBoosterEvent(EnumGamestatTypeStd boosterType);
    void SendItemCollectedEvent(string itemName);
    void SendCollectionCompletedEvent(string collectionName);
    void SendThemeCompletedEvent(string themeName);

    void SendGdprConsentEvent(string status);
    void SendFeatureDisplayEvent(string feature);
    void SendFeatureDismissEvent(string feature, string next, float timeInFeature);
    void SendAdsTracking(int nbInterstitial, int nbRewardedVideo);

    void SendOpenTeamsPage(bool hasTeam);
    void SendJoinTeam(string source);
    void SendLeaveTeam();
    void SendSearchTeamFound();
    void SendCreateTeam();
    void SendDemandLife();
    void SendClickClaimLifeButton(string source);
    void SendGiveLife();
    void SendSendMessage(int messageCount);
    void SendOpenLeaderboardPage(string tab);
}
