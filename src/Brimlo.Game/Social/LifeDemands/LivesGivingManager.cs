using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Social.Teams;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>
/// Asks the team for lives, gives to team mates and reclaims their gifts. Every change goes into the team's shared
/// data, one write at a time, and is made again on the server's copy when a team mate wrote first.
/// </summary>
public sealed partial class LivesGivingManager : Component
{
    public const string lastLifeDemandTimeKey = "LastLifeDemandTime";

    const string CantReachServer = "Can't reach server data";

    readonly Queue<Action> waitingWrites = new();
    bool writing;

    // The server's time as it was asked for the last try of a write. The running estimate follows the device's clock,
    // which a scripted run moves with its frames, so it can be ahead of the server's: a demand that it takes for over
    // may still be open there, and a write without it would be refused. The server has passed this time for sure.
    DateTime? askedServerTime;

    /// <summary>Makes a demand's row under the chat's list.</summary>
    public required Func<Element, LifeDemandEntry> LifeDemandEntryTemplate { get; init; }

    public required Label _LivesDemandButtonTimerText { get; init; }
    public required Node _LivesDemandButtonGet { get; init; }
    public required Node _LivesDemandButtonDemand { get; init; }
    public required Node _LivesDemandButtonTimer { get; init; }
    public required PopupLivesInbox _LivesDemandPopup { get; init; }

    /// <summary>The rows made so far; those that a rebuild destroyed are gone.</summary>
    public List<LifeDemandEntry> spawnedLifeDemandEntry { get; } = [];

    /// <summary>The player's latest own demand in the team's list.</summary>
    public LifeDemand? lastLifeDemand { get; private set; }

    /// <summary>The team's demands, the list that the next write sends.</summary>
    public List<LifeDemand> LocalLivesDemands => _teamsManager.LocalGroup?.LifeDemands ?? [];

    LifeDemandEntry? _currentLifeDemandEntry;

    static MultiplayerManager _multiplayerManager => MultiplayerManager.Instance;

    static TeamsManager _teamsManager => TeamsManager.Instance;

    // The chat tab holds this manager, so it is reached through the teams manager rather than held.
    static ChatTabBehaviour _chatTabBehaviour => _teamsManager.ChatTabBehaviour;

    static CoreGameManager Core => CoreGameManager.Instance;

    static string LocalId => MultiplayerManager.GetRawLocalPlayer().ID ?? "";

    public void Setup()
    {
        lastLifeDemand = GetMostRecentSelfActiveDemand();
        RefreshLivesDemands(true);
    }

    public List<LifeDemand> GetFilteredDemands(string currentBackendId, bool needMatchId, bool isResponded) =>
        LocalLivesDemands.FindAll(demand => (demand.DemandingUser.ID == currentBackendId) == needMatchId
            && demand.PlayerHasGiven(currentBackendId) == isResponded);

    public LifeDemand? GetMostRecentSelfActiveDemand() =>
        GetFilteredDemands(LocalId, true, false).OrderBy(demand => demand.GetDemandDate()).LastOrDefault();

    /// <summary>
    /// Drops the demands that were over at the server's time asked for the last write; the next write takes the drop
    /// to the server. Before any write there is no such time, and nothing is dropped.
    /// </summary>
    public void CleanObsoleteDemands()
    {
        if (_teamsManager.LocalGroup is null || askedServerTime is not { } asked) return;

        var demands = LocalLivesDemands;
        for (int i = demands.Count - 1; i >= 0; i--)
        {
            if (demands[i].IsObsolete(asked)) demands.RemoveAt(i);
        }
    }

    /// <summary>Writes one change at a time: a change made while another is on its way starts after it.</summary>
    void BeginWrite(Action write)
    {
        if (writing) waitingWrites.Enqueue(write);
        else
        {
            writing = true;
            Try(write);
        }
    }

    /// <summary>Runs one try of the write under way, the first or a repeat after a newer copy.</summary>
    /// <remarks>
    /// The server judges each try by its own clock: the date of a new demand, and which demands are over. So each try
    /// starts from the server's time asked just before; when that fails, the last estimate stands in.
    /// </remarks>
    void Try(Action write) => MultiplayerManager.BackendManager.RefreshServerTimeDifference((_, _) =>
    {
        askedServerTime = MultiplayerManager.GetServerTime();
        write();
    });

    // The time by which the write under way dates and judges.
    DateTime WriteTime => askedServerTime ?? MultiplayerManager.GetServerTime();

    void EndWrite()
    {
        writing = false;
        if (waitingWrites.TryDequeue(out var next)) BeginWrite(next);
    }

    void GainLife() => GameManagerLives.GainToken(1, "ask_team", true);

    static TokenSystemRework GameManagerLives => Gameplay.Director.GameManager.Required.tokenSystem;

    // The demand's own date: the answer may come a while after it was made.
    static void StoreLastDemandTime(LifeDemand demand) =>
        Preferences.Current.SetString(lastLifeDemandTimeKey, demand.rawDemandDate);
}
