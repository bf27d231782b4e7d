/*
 * Holds the two halves of a board, the best rows and the rows around one account, with the index
 * of the local row in each. The BoardReply constructor turns both replies into rows and finds the
 * local account by id. For a board of teams, SetupGroupLeaderboard has to be called afterwards to
 * find the team by name instead. The getters hand out the lists themselves, not copies.
 */
using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Statistics;

/// <summary>A board as the screen gets it: the best entries, and those around the local player or team.</summary>
public sealed class BackendLeaderboard(
    string leaderboardName,
    List<BackendLeaderboardEntity> topPlayers,
    List<BackendLeaderboardEntity> aroundPlayers,
    int localPlayerIndex)
{
    public const int Absent = -1;

    readonly List<BackendLeaderboardEntity> _top = topPlayers;
    readonly List<BackendLeaderboardEntity> _aroundPlayers = aroundPlayers;
    int _localPlayerIndexTop = localPlayerIndex;
    int _localPlayerIndexAround = localPlayerIndex;

    public BackendLeaderboard(
        string leaderboardName, BoardReply topPlayers, BoardReply aroundPlayers, BackendEntity localEntity)
        : this(leaderboardName, RowsOf(topPlayers), RowsOf(aroundPlayers), Absent)
    {
        // FindLastIndex gives -1 when no row matches, which is Absent, so a player outside the top
        // half needs no case of their own.
        _localPlayerIndexTop = _top.FindLastIndex(row => row.BackendId == localEntity.BackendId);
        _localPlayerIndexAround = _aroundPlayers.FindLastIndex(row => row.BackendId == localEntity.BackendId);
    }

    public List<BackendLeaderboardEntity> GetTopLeaderboard() => _top;

    public List<BackendLeaderboardEntity> GetAroundLeaderboard() => _aroundPlayers;

    public int GetLocalPlayerIndexTop() => _localPlayerIndexTop;

    public int GetLocalPlayerIndexAround() => _localPlayerIndexAround;

    /// <summary>Points the local indexes at a team's rows, which are not the local player's own account.</summary>
    public void SetupGroupLeaderboard(string groupName)
    {
        // A team missing from a half leaves that index as it was. If rows 0 and 3 both bear the
        // name, the first, 0, is taken.
        if (_top.FindIndex(row => row.DisplayName == groupName) is not Absent and var top)
        {
            Log.Info("Stop top ! " + top);
            _localPlayerIndexTop = top;
        }

        if (_aroundPlayers.FindIndex(row => row.DisplayName == groupName) is not Absent and var around)
        {
            _localPlayerIndexAround = around;
            Log.Info("Stop around ! " + around);
        }
    }

    public override string ToString() => $"Leaderboards : {leaderboardName}"
        + $"\n\n\nTop leaderboard : \n{Lines(_top)}\n\n\nAround leaderboard : \n{Lines(_aroundPlayers)}";

    static string Lines(List<BackendLeaderboardEntity> rows) => string.Concat(rows.Select(row => row + "\n"));

    static List<BackendLeaderboardEntity> RowsOf(BoardReply half) =>
        half.Entries.ConvertAll(entry => new BackendLeaderboardEntity(entry));
}
