/*
 * Wires up four fake managers that share one routine runner, and plays a login that cannot fail.
 * Initialization reports Initializing at once and Initialized after a delay, so a screen passes
 * through its waiting state as it would with a server.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Profile;
using Brimlo.Game.Social.Statistics;
using IChatManager = Brimlo.Game.Social.Chat.IChatManager;

namespace Brimlo.Game.Social.Fake;

/// <summary>A backend of canned data, for working on the online screens without a server. It stores nothing.</summary>
public sealed class FakeBackendManager : IBackendManager
{
    const float StartSeconds = 1;

    readonly Component _routineRunner;

    public FakeBackendManager(Component routineRunner, bool startWithGroup)
    {
        _routineRunner = routineRunner;
        // ClientManager has to be built before GroupManager, which takes it as an argument.
        ClientManager = new FakeClientManager(routineRunner);
        GroupManager = new FakeGroupManager(routineRunner, ClientManager, startWithGroup);
        StatisticsManager = new FakeStatisticsManager(routineRunner);
        ChatManager = new FakeChatManager(routineRunner);
    }

    public event Action<InitStatus>? OnManagerInitStatusChanged;

    public InitStatus InitStatus { get; private set; }

    public EnumLogLevel LogLevel => EnumLogLevel.disabled;

    /// <summary>
    /// The smallest DateTime, not the current time, so a countdown to a real deadline comes out
    /// enormous.
    /// </summary>
    public DateTime ServerTime => default;

    public IClientManager ClientManager { get; }

    public IGroupManager GroupManager { get; }

    public IStatisticsManager StatisticsManager { get; }

    public IChatManager ChatManager { get; }

    /// <summary>
    /// Both arguments are ignored: the player keeps the name that FakeClientManager starts with.
    /// Repeated calls are not refused either, and each schedules its own Initialized.
    /// </summary>
    public void Initialization(string installationId, string initialDisplayName)
    {
        SetStatus(InitStatus.Initializing);
        _routineRunner.Reply(() => SetStatus(InitStatus.Initialized), StartSeconds);
    }

    public void OnApplicationFocus(bool hasFocus) { }

    /// <summary>Its time never moves, so there is nothing to learn.</summary>
    public void RefreshServerTimeDifference(MultiplayerRequestResult? completionCallback) =>
        completionCallback?.Invoke(true, null);

    void SetStatus(InitStatus status)
    {
        InitStatus = status;
        OnManagerInitStatusChanged?.Invoke(status);
    }
}
