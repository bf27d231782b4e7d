using System.Diagnostics.CodeAnalysis;
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social;

/// <summary>The game's way into everything online. It owns the backend manager and keeps the nickname state.</summary>
/// <param name="routineRunner">The component that the backend's routines run on, for the life of the scene.</param>
/// <param name="realLevel">The number of the level that the player has reached.</param>
public sealed partial class MultiplayerManager(Component routineRunner, string installationId, Func<int> realLevel)
{
    public const int DefaultTeamSize = TeamRules.MaxMembers;
    public const string LEVELGLOBAL_STATISTIC_KEY = StatisticNames.WorldLevel;
    public const string LEVELLOCAL_STATISTIC_KEY = StatisticNames.LevelPrefix;
    public const string TEAMLEVEL_KEY = StatisticNames.TeamLevel;
    public const string MessageSeparator = ChatProtocol.Separator;

    /// <summary>How often a write of the team's shared data is repeated when a team mate wrote first.</summary>
    public const int MAXRECURSIVECOUNT = 3;

    public static readonly TimeSpan MinTimeBetweenSameRequest = TimeSpan.FromSeconds(3);

    static readonly SceneStatic<MultiplayerManager> Current = new();

    IBackendManager? _backendManager;

    /// <summary>Every change of the backend's status, for the tab bar.</summary>
    public event Action<InitStatus>? BackendStatusChanged;

    /// <summary>How long a life demand takes gifts. The server judges by the same, so no game may change it.</summary>
    public static TimeSpan LifeDemandDuration => TeamRules.LifeDemandDuration;

    /// <summary>The scene's facade, from its <see cref="Init"/> on.</summary>
    public static MultiplayerManager Instance => Current.Required;

    public static IBackendManager BackendManager => Instance._backendManager!;

    public static IGroupManager GroupManager => BackendManager.GroupManager;

    public ILeaderBoardManager? LeaderBoardManager { get; private set; }

    public ITeamsManager? TeamsManager { get; private set; }

    public static bool IsInitialized() => Current.Value?.IsBackendManagerInit() == true;

    [DoesNotReturn]
    public static void Error(string? errorMessage) => throw new MultiplayerException(errorMessage);

    public static void Information(string message) => Log.Info(message);

    public static DateTime GetServerTime() => BackendManager.ServerTime;

    public static RawPlayerData GetRawLocalPlayer() => new(BackendManager.ClientManager.LocalClient);

    /// <summary>Starts the login. In a scene without the two tabs, it is all that happens online.</summary>
    public void Init(ILeaderBoardManager? leaderBoardManager, ITeamsManager? teamsManager, int _leaderboardCount)
    {
        NicknameState = (DisplayNameState)Preferences.Current.GetInt(NickNameStateKey);
        (LeaderBoardManager, TeamsManager) = (leaderBoardManager, teamsManager);
        if (_backendManager is null)
        {
            _backendManager = NewBackendManager(_leaderboardCount);
            _backendManager.OnManagerInitStatusChanged += OnInitBackend;
        }

        Current.Value = this;
        if (_backendManager.InitStatus == InitStatus.None) _backendManager.Initialization(installationId, "");
    }

    [MemberNotNullWhen(true, nameof(_backendManager))]
    public bool IsBackendManagerInit() => _backendManager?.InitStatus == InitStatus.Initialized;

    /// <summary>Puts the level reached on the country's and the world's board.</summary>
    public void UpdateStatistics()
    {
        if (!IsBackendManagerInit() || LeaderBoardManager is null) return;

        foreach (var area in (ReadOnlySpan<int>)[ILeaderBoardManager.CountryArea, ILeaderBoardManager.WorldArea])
        {
            _backendManager.StatisticsManager.UpdateLocalClientStatistic(
                LeaderBoardManager.GetLeaderboard(area),
                realLevel(),
                (success, message) => Log.Info($"[leaderboard] {success} - {message}"));
        }

        if (_backendManager.GroupManager.HasLocalGroup)
            _backendManager.GroupManager.UpdatePlayerValueInSharedGroupData(null);
    }

    public void OnInitBackend(InitStatus initStatus)
    {
        BackendStatusChanged?.Invoke(initStatus);
        if (initStatus != InitStatus.Initialized) return;

        // Levels won before this login, or on another server, count on the boards and in the team's level too.
        UpdateStatistics();
        if (TeamsManager is not { } teams) return;

        teams.GetLocalGroupContent((_, _, _) =>
        {
            if (GroupManager.HasLocalGroup) teams.InitChat();
        });
    }

    IBackendManager NewBackendManager(int leaderboardSize)
    {
        var launch = LaunchOptions.Current;
        if (launch.UseOfflineFake) return BackendModule.GetFakeManager(routineRunner, startWithGroup: false);

        var settings = OnlineSettings.Load();
        return BackendModule.GetManager(
            routineRunner,
            settings.TeamListAddress(launch.Server),
            LEVELGLOBAL_STATISTIC_KEY,
            settings.ChatAppId,
            EnumLogLevel.high,
            leaderboardSize);
    }
}
