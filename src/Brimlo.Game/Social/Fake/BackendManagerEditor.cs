/*
 * Answers every supported request inside the call itself: completions and status events have run
 * by the time the method returns, with no routine and no delay. The display name lives in
 * _localEntity and lasts as long as this object. Statistics are drawn afresh on each request, and
 * the team list's notices report success without recording anything.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Profile;
using Brimlo.Game.Social.Statistics;
using Brimlo.Protocol.Teams;
using Brimlo.Providers.Backend;
using IChatManager = Brimlo.Game.Social.Chat.IChatManager;

namespace Brimlo.Game.Social.Fake;

/// <summary>
/// A backend for trying a screen by itself: it starts, keeps a name and makes up boards, all at once and from memory.
/// It holds none of the four managers, so it cannot stand behind <see cref="MultiplayerManager"/>.
/// </summary>
public sealed partial class BackendManagerEditor(int leaderboardSize) : IBackendManager, IMultiplayerUtils
{
    /// <summary>
    /// Made-up values are drawn between minus and plus this number, so boards show negative values
    /// too.
    /// </summary>
    const int ValueSpread = 100;

    readonly BackendEntity _localEntity = new();

    public event Action<InitStatus>? OnManagerInitStatusChanged;

    public InitStatus InitStatus { get; private set; }

    public EnumLogLevel LogLevel => EnumLogLevel.disabled;

    public DateTime ServerTime => WallClock.UtcNow.UtcDateTime;

    public string? InstallationId { get; private set; }

    /// <summary>
    /// No login takes place, so there is neither a session nor a client to hand out.
    /// </summary>
    public BackendSession? LocalClientAuthContext => null;

    public BackendClient? BackendClientApi => null;

    /// <summary>
    /// The four managers are null although their types say otherwise, and the ! only quiets the
    /// compiler. Using a member of one throws a NullReferenceException.
    /// </summary>
    public IClientManager ClientManager => null!;

    public IGroupManager GroupManager => null!;

    public IStatisticsManager StatisticsManager => null!;

    public IChatManager ChatManager => null!;

    /// <summary>
    /// Both events are raised before this returns, so a listener has to subscribe first. There is
    /// no guard against a second call, which simply runs through both states again.
    /// </summary>
    public void Initialization(string installationId, string initialDisplayName)
    {
        InstallationId = installationId;
        SetStatus(InitStatus.Initializing);
        // Set between the two events, so a handler of Initialized already finds the name.
        _localEntity.DisplayName = initialDisplayName;
        SetStatus(InitStatus.Initialized);
    }

    public void OnApplicationFocus(bool hasFocus) { }

    /// <summary>Its time is the device's, so there is nothing to learn.</summary>
    public void RefreshServerTimeDifference(MultiplayerRequestResult? completionCallback) =>
        completionCallback?.Invoke(true, null);

    public InitStatus GetInitStatus() => InitStatus;

    public DateTime GetServerTime() => ServerTime;

    public string GetLocalPlayerDisplayName() => _localEntity.DisplayName;

    /// <summary>Nobody logs in here, so there is no id.</summary>
    public string? GetCurrentPlayerBackendID() => null;

    /// <summary>
    /// Any name is accepted, the empty one included, and it is stored before the completion runs.
    /// </summary>
    public void RequestSetLocalClientDisplayName(string name, MultiplayerRequestResult? completion)
    {
        _localEntity.DisplayName = name;
        completion?.Invoke(true, "");
    }

    /// <summary>Boards are made up, so nothing is kept and nothing is answered.</summary>
    public void RequestUpdateClientStatistic(string leaderboardName, int value, MultiplayerRequestResult? completion)
    {
    }

    public void RequestStatisticValue(string statisticKey, MultiplayerRequestResult<BackendLeaderboard>? completion)
    {
        // Drawn apart from the rows, so the local player's place has no link to any value. Two
        // requests for the same key give different boards.
        var localIndex = Rng.Range(0, leaderboardSize);
        // The rows are numbered before the sort, so "player_0" can end up anywhere. Rows with
        // equal values keep their numbered order.
        var rows = Enumerable.Range(0, leaderboardSize)
            .Select(i => new BackendLeaderboardEntity(
                "player_" + i, Rng.Range(-ValueSpread, ValueSpread), i, InstallationId ?? ""))
            .OrderByDescending(row => row._entityValue)
            .ToList();
        // The second list is a copy, so sorting or trimming one does not disturb the other.
        completion?.Invoke(true, "", new BackendLeaderboard(statisticKey, rows, [.. rows], localIndex));
    }

    /// <summary>
    /// An empty list, not null, and still empty after NotifyGroupCreation has reported success.
    /// </summary>
    public void GetGroupList(int nbGroupsRequested, MultiplayerRequestResult<List<DistantGroup>>? callback) =>
        callback?.Invoke(true, "", []);

    public void NotifyGroupCreation(
        string iconId,
        List<string> members,
        int memberCount,
        string groupName,
        string backendGroupId,
        string backendSharedGroupId,
        Action<bool>? callback) => callback?.Invoke(true);

    public void NotifyGroupDeleted(string backendGroupId, Action<bool>? callback) => callback?.Invoke(true);

    public void NotifyGroupRenamed(string backendGroupId, string groupName, Action<bool>? callback) =>
        callback?.Invoke(true);

    public void NotifyAddMemberToGroup(string backendGroupId, string memberId, Action<bool>? callback) =>
        callback?.Invoke(true);

    public void NotifyRemoveMemberToGroup(string backendGroupId, string memberId, Action<bool>? callback) =>
        callback?.Invoke(true);

    /// <summary>
    /// The property is set before the event, so handlers read the new state.
    /// </summary>
    void SetStatus(InitStatus status)
    {
        InitStatus = status;
        OnManagerInitStatusChanged?.Invoke(status);
    }
}
