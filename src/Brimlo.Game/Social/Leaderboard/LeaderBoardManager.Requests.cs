/*
 * Asks the backend for the board that fits the mode and area in force, and hands the reply to the
 * view. Refresh and SelectArea both end in RequestLeaderboard, which numbers the request and shows
 * the loading caption until GetLeaderboardCallback brings rows or a failure notice. The counter is
 * shared with the rest of the class, where OnDisabled raises it so that a reply still under way is
 * dropped once the tab is left.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Statistics;

namespace Brimlo.Game.Social.Leaderboard;

// Asking for boards. Each board shown is the one last asked for: one that comes late, or after the mode has changed,
// is dropped.
public sealed partial class LeaderBoardManager
{
    int _requests;

    public void Refresh()
    {
        // With neither popup at hand this falls through, and the boards are asked for without a
        // chosen name.
        if (NicknameState == DisplayNameState.NotSet && (AskForNickname ?? NamePopup()) is { } ask)
        {
            // Nothing is requested yet: NickNameSet calls Refresh again once a name is chosen.
            ask(NickNameSet);
            return;
        }

        if (Backend() is { InitStatus: InitStatus.Initialized } backend)
        {
            string tab;
            switch (Mode)
            {
                case LeaderboardMode.Friends:
                    tab = "friends";
                    break;
                case LeaderboardMode.Team:
                    tab = "teams";
                    RequestLeaderboard(MultiplayerManager.TEAMLEVEL_KEY, LocalGroup?.DummyBackendId);
                    break;
                case LeaderboardMode.Player:
                    tab = "players";
                    RequestLeaderboard(GetLeaderboard(_area), backend.ClientManager.LocalClientBackendID);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(Mode), Mode, "No such leaderboard mode");
            }

            CoreGameManager.Instance.EventManager.SendOpenLeaderboardPage(tab);
        }

        _leaderboardUI.Display();
    }

    public void Close() => _leaderboardUI.LeaveLeaderboard();

    public void NickNameSet(bool set)
    {
        // Goes first, because Refresh reads the nickname state back from the same manager.
        MultiplayerManager.Instance.NickNameSet(set);
        if (set) Refresh();
        else BackToMap();
    }

    /// <summary>The area buttons. In team mode there is one team board, so they ask for it again.</summary>
    public void SelectArea(int area)
    {
        if (Mode == LeaderboardMode.Team)
        {
            Refresh();
            return;
        }

        _area = area;
        _leaderboardUI.SetArea(area);
        RequestLeaderboard(GetLeaderboard(_area), Backend().ClientManager.LocalClientBackendID);
    }

    public void RequestLeaderboard(string leaderboard, string? currentPlayerId)
    {
        Trace("requesting leaderboard : " + leaderboard);
        var request = ++_requests;
        // The number alone is not enough: a switch to friends sends no request, so a player
        // board's reply would still carry the latest number.
        var mode = Mode;
        Backend().StatisticsManager.RequestLeaderboardValue(leaderboard, currentPlayerId, (complete, error, board) =>
        {
            if (request == _requests && mode == Mode) GetLeaderboardCallback(complete, error, board);
        });
        _leaderboardUI.SetLoading(true);
    }

    public void GetLeaderboardCallback(bool complete, string? error, BackendLeaderboard? leaderBoard)
    {
        Trace($"Success : {complete}");
        // A reply without a board counts as a failure even if it is marked complete.
        if (complete && leaderBoard is not null) _leaderboardUI.DisplayLeaderboard(leaderBoard, _area, Mode);
        else _leaderboardUI.ShowFailure(error);
    }
}
