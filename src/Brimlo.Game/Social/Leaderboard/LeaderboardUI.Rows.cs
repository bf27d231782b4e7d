using Brimlo.Engine.UI;
using Brimlo.Game.Social.Statistics;
using Mode = Brimlo.Game.Social.Leaderboard.LeaderBoardManager.LeaderboardMode;

namespace Brimlo.Game.Social.Leaderboard;

// Filling a panel with a board, and going back to its top.
public sealed partial class LeaderboardUI
{
    const float SettledDistance = 0.01f;
    const float ScrollShare = 0.2f;

    /// <param name="animSide">
    /// The area of the board: the rows of the country's come from the right, the world's from the left.
    /// </param>
    public void DisplayLeaderboard(BackendLeaderboard leaderBoard, int animSide, Mode mode)
    {
        if (PanelOf(mode) is not { } panel) return;

        var fromRight = animSide == LeaderBoardManager.CountryArea;
        var group = _leaderboardManager.LocalGroup;
        if (mode == Mode.Team)
        {
            panel._buttonLocal.Shown(group is not null);
            panel._buttonGlobal.Shown(group is null);
            if (group is not null) PointAtTeam(leaderBoard, group.GroupName);
        }

        for (var i = 0; i < panel._leaderboardEntries.Count; i++)
            panel._leaderboardEntries[i].Remove(i * LeaderBoardEntry.Stagger, LeaderBoardEntry.SlideSeconds, fromRight);
        panel._leaderboardEntries.Clear();

        var rows = panel._leaderboardEntries;
        rows.Add(_leaderBoardMargin(panel._parent));
        var top = leaderBoard.GetTopLeaderboard();
        _leaderboardManager.Trace($"Top Count : {top.Count}");
        AddRows(panel, top, leaderBoard.GetLocalPlayerIndexTop(), first: 0, fromRight);

        if (mode == Mode.Team && group is null)
        {
            rows.Add(_leaderBoardMargin(panel._parent));
            if (top.Count == 0) ShowEmpty(mode);
            else SetLoading(false);
            return;
        }

        // A player who is on no board yet has nobody around them, and one inside the top would see the same
        // rows twice: in both cases the separator would part nothing.
        var around = leaderBoard.GetAroundLeaderboard();
        if (around.Any(row => row._position >= top.Count))
        {
            var (separator, backToTop) = _leaderBoardSeparator(panel._parent);
            backToTop.Clicked += BackToTop;
            rows.Add(separator);
            AddRows(panel, around, leaderBoard.GetLocalPlayerIndexAround(), top.Count + 1, fromRight);
        }

        rows.Add(_leaderBoardMargin(panel._parent));
        if (top.Count == 0 && around.Count == 0) ShowEmpty(mode);
        else SetLoading(false);
    }

    /// <summary>Takes away every row of the current panel at once, those on their way out too.</summary>
    public void ClearEntries()
    {
        if (Current is not { _leaderboardEntries.Count: > 0 } panel) return;

        foreach (var row in panel._leaderboardEntries) row.Node.Destroy();
        panel._parent.Node.DestroyChildren();
        panel._leaderboardEntries.Clear();
    }

    public void BackToTop()
    {
        _leaderboardManager.Trace("Back to top");
        if (Current is not { } panel) return;

        panel._autoScroll = true;
        panel._autoScrollTarget = 1;
    }

    // The approach is a share of the way per frame, so its speed follows the frame rate.
    protected override void OnFrame()
    {
        if (Current is not { _autoScroll: true } panel) return;

        var position = MathX.Lerp(panel.VerticalPosition, panel._autoScrollTarget, ScrollShare);
        if (MathF.Abs(position - panel._autoScrollTarget) < SettledDistance)
        {
            panel._autoScroll = false;
            position = panel._autoScrollTarget;
        }

        panel.VerticalPosition = position;
    }

    static void AddRows(
        LeaderboardPanel panel, List<BackendLeaderboardEntity> entries, int localIndex, int first, bool fromRight)
    {
        foreach (var (i, entry) in entries.Index())
        {
            var template = i == localIndex ? panel._leaderBoardEntry_Player : panel._leaderBoardEntry;
            var row = template(panel._parent);
            row.Init(entry, first + i, fromRight);
            panel._leaderboardEntries.Add(row);
        }
    }

    void PointAtTeam(BackendLeaderboard board, string groupName)
    {
        board.SetupGroupLeaderboard(groupName);
        _leaderboardManager.Trace($"Top index : {board.GetLocalPlayerIndexTop()}");
        _leaderboardManager.Trace($"Around index : {board.GetLocalPlayerIndexAround()}");
        foreach (var row in board.GetAroundLeaderboard())
            _leaderboardManager.Trace($"{row.DisplayName} index : {row._position}");
    }
}
