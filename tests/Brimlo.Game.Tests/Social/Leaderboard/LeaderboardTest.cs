/*
 * Boots a game for each leaderboard test, puts HeldBoards in the place of its statistics manager
 * and records the events it sends. The constructor must keep its order: values go into the save,
 * the game loads and the multiplayer part gets ready, and only then are the interceptor and the
 * HeldBackend attached. HeldBackend passes everything but StatisticsManager on to the backend it
 * wraps. Tests then click through Player, read the screen through View and answer requests through
 * Boards.
 */
using System.Text.Json.Nodes;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Services.Consent;
using Brimlo.Game.Services.Events;
using Brimlo.Game.Social;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Leaderboard;
using Brimlo.Game.Social.Profile;
using Brimlo.Game.Social.Statistics;
using Brimlo.Tools.Play;
using IChatManager = Brimlo.Game.Social.Chat.IChatManager;

namespace Brimlo.Game.Tests.Social.Leaderboard;

/// <summary>
/// The whole game on the offline fake, on its home screen, with the boards held back until the test answers them.
/// </summary>
public abstract class LeaderboardTest : IDisposable, EventInterceptor
{
    readonly List<JsonNode> events = [];

    protected LeaderboardTest(string country = "US")
    {
        Run = new GameRun(new GameRunOptions
        {
            IsOffline = true,
            Launch = new LaunchOptions { UseOfflineFake = true },
            Platform = new HeadlessPlatform { Country = country },
            Save = save =>
            {
                save.SetInt(MediationConsent.GDPR_KEY, (int)GdprStatus.GRANTED);
                save.SetInt("billing.no_ads", 1);
                save.SetFloat($"iGamestat_[Gamestat-Std] {EnumGamestatTypeStd.Level}_ValueCurrentPersistent", 7);
                // With this state NotSet, the Ranking tab would open the nickname popup before
                // asking for any board.
                save.SetInt(MultiplayerManager.NickNameStateKey, (int)DisplayNameState.Set);
            },
        });
        Assert.True(Player.TryWaitUntil(() => CoreGameManager.InstanceOrNull is { _hasGameLoaded: true }));
        Assert.True(Player.TryWaitUntil(MultiplayerManager.IsInitialized));
        // Attached after loading, so events sent during the start are not in the list.
        CoreGameManager.Instance.EventManager.AddInterceptor(this);
        // Each call of the factory makes a new wrapper around the backend current at that time,
        // but they share one Boards, so Asked collects the requests of them all.
        Manager.Backend = () => new HeldBackend(MultiplayerManager.BackendManager, Boards);
        Player.Wait(1);
    }

    protected GameRun Run { get; }

    protected Player Player => Run.Player;

    protected HeldBoards Boards { get; } = new();

    /// <summary>
    /// Usable only once the game has loaded, which the constructor waits for.
    /// </summary>
    protected static LeaderBoardManager Manager => GameManager.Required.LeaderBoardManager!;

    protected static LeaderboardUI View => Manager._leaderboardUI;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    /// <summary>
    /// Events are kept as parsed JSON. Their "value" is itself a string holding JSON, which is why
    /// TabsReported parses a second time.
    /// </summary>
    void EventInterceptor.Intercept(Event.Builder builder) =>
        events.Add(JsonNode.Parse(Event.ToJson(builder.Build()))!);

    /// <summary>The tabs that "tab_leaderboard" reported, in order.</summary>
    protected List<string> TabsReported() =>
    [
        .. events.Where(sent => (string?)sent["event_type"] == "tab_leaderboard")
            .Select(sent => JsonNode.Parse((string)sent["value"]!)!["leaderboard_tab"]!.ToString()),
    ];

    /// <summary>
    /// Board(key, 5, 5, 1) gives Top 1 to Top 5 with scores 100 to 96 at positions 0 to 4, and Near
    /// 0 to Near 4 with scores 50 to 46 at positions 40 to 44. The ids differ between the lists, so
    /// no player is in both. A localIndex of -1 stands for a board without the local player.
    /// </summary>
    protected static BackendLeaderboard Board(string key, int top, int around, int localIndex) => new(
        key,
        [.. Enumerable.Range(0, top).Select(i => new BackendLeaderboardEntity($"Top {i + 1}", 100 - i, i, $"t{i}"))],
        [.. Enumerable.Range(0, around).Select(i =>
            new BackendLeaderboardEntity($"Near {i}", 50 - i, 40 + i, $"n{i}"))],
        localIndex);

    /// <summary>Every board asked for, answered only when the test says so.</summary>
    protected sealed class HeldBoards : IStatisticsManager
    {
        /// <summary>
        /// Entries are never removed, so an index keeps naming the same request through a whole
        /// test.
        /// </summary>
        public List<(string Key, string? Id, MultiplayerRequestResult<BackendLeaderboard>? Answer)> Asked { get; } = [];

        public List<KeyValuePair<string, int>> LocalClientStats => [];

        /// <summary>
        /// Reports success at once and stores nothing, so score updates neither wait for the test
        /// nor show up in Asked.
        /// </summary>
        public void UpdateLocalClientStatistic(string leaderboardName, int value, MultiplayerRequestResult? done) =>
            done?.Invoke(true, null);

        public void RequestLeaderboardValue(
            string statisticKey, string? currentPlayerBackendId, MultiplayerRequestResult<BackendLeaderboard>? done) =>
            Asked.Add((statisticKey, currentPlayerBackendId, done));
    }

    sealed class HeldBackend(IBackendManager real, IStatisticsManager boards) : IBackendManager
    {
        public InitStatus InitStatus => real.InitStatus;
        public EnumLogLevel LogLevel => real.LogLevel;
        public DateTime ServerTime => real.ServerTime;
        public IClientManager ClientManager => real.ClientManager;
        public IGroupManager GroupManager => real.GroupManager;
        public IStatisticsManager StatisticsManager => boards;
        public IChatManager ChatManager => real.ChatManager;

        /// <summary>
        /// Handlers are attached to the wrapped backend itself, so they hear its status changes
        /// without this class raising any.
        /// </summary>
        public event Action<InitStatus>? OnManagerInitStatusChanged
        {
            add => real.OnManagerInitStatusChanged += value;
            remove => real.OnManagerInitStatusChanged -= value;
        }

        public void Initialization(string installationId, string initialDisplayName) =>
            real.Initialization(installationId, initialDisplayName);

        public void OnApplicationFocus(bool hasFocus) => real.OnApplicationFocus(hasFocus);

        public void RefreshServerTimeDifference(MultiplayerRequestResult? completionCallback) =>
            real.RefreshServerTimeDifference(completionCallback);
    }
}
