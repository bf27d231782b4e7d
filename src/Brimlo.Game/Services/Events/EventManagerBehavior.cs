/*
 * Turns the catalogue's calls into JSON events. Each event method passes a type and named members
 * to Send, which puts app_key in front and hands the text to GameEventSender for batching and
 * posting. The core manager that Init stores also marks the catalogue as ready, while the sessions
 * and lives from Follow may stay null.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.LevelSessions;
using Brimlo.Providers.Analytics;

namespace Brimlo.Game.Services.Events;

/// <summary>
/// The event catalogue. The service tells whole numbers from decimals, so the type of each member below is part of the
/// event's format.
/// </summary>
public sealed partial class EventManagerBehavior : Component, EventManager
{
    readonly GameEventSender _gameEventSender;
    CoreGameManager? _coreGameManager;
    SessionManager? _sessions;
    ILivesStatus? _lives;

    public EventManagerBehavior(GameEventSender gameEventSender) =>
        Precondition.CheckNotNull(_gameEventSender = gameEventSender);

    CoreGameManager Core => _coreGameManager ?? throw NotInitialised();

    static PlayAnalytics Analytics => PlayAnalytics.Current;

    (string, object) LevelId => ("level_id", Core.RealLevel);

    (string, object) LevelTime => ("level_time", Now(EnumGamestatTypeStd.TimePlayedSecs));

    public void Init(CoreGameManager coreGameManager, bool isRelease)
    {
        // Comes first, so that a sender that fails to start leaves the catalogue uninitialised.
        _gameEventSender.Init(isRelease);
        _coreGameManager = coreGameManager;
    }

    public void Follow(SessionManager sessions, ILivesStatus lives) => (_sessions, _lives) = (sessions, lives);

    public string GetInstallationId() => _gameEventSender.InstallationId;

    public void AddInterceptor(EventInterceptor interceptor) => _gameEventSender.AddInterceptor(interceptor);

    /// <summary>
    /// The value goes out as the caller wrote it, without app_key, and only the sender checks that
    /// it has been initialised.
    /// </summary>
    public void SendEvent(string eventType, string value) => _gameEventSender.SendEvent(eventType, value);

    public void EnableTrackingTransparency(bool enable) => _gameEventSender.EnableTrackingTransparency(enable);

    public void StorePendingEvents() => _gameEventSender.StorePendingEvents();

    void Send(string eventType, params ReadOnlySpan<(string Name, object Value)> members)
    {
        // Needed for events such as leave_team, whose members never touch Core.
        EnsureInit();
        var value = new OrderedDictionary<string, object> { ["app_key"] = _gameEventSender.GetPrototypeKey() };
        // The indexer lets a repeated name replace the earlier value in its place, where Add would
        // throw.
        foreach (var member in members) value[member.Name] = member.Value;
        _gameEventSender.SendEvent(eventType, JsonText.Write(value));
    }

    /// <summary>
    /// Now and Total read two values of the same statistic, ValueCurrent and
    /// ValueCurrentPersistent. Mixing them up changes an event's figures without any error.
    /// </summary>
    float Now(EnumGamestatTypeStd stat) => Core.CoreData.getInfoGamestat(stat).ValueCurrent;

    float Total(EnumGamestatTypeStd stat) => Core.CoreData.getInfoGamestat(stat).ValueCurrentPersistent;

    /// <summary>
    /// The int makes JsonText write 12 for 12.7; a float would keep its decimals.
    /// </summary>
    static int Floor(float value) => (int)MathF.Floor(value);

    void EnsureInit()
    {
        if (_coreGameManager is null) throw NotInitialised();
    }

    static InvalidOperationException NotInitialised() =>
        new("You need to call init before calling any other method of the EventManager");
}
