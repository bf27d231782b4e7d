/*
 * Plays a game from its start to the ranking screen with a server answering, and checks that the
 * player's own row and his team's row are marked. The order matters: the team is founded first,
 * then the statistics are sent, and the boards are opened last, so that they have both to list.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Services.Consent;
using Brimlo.Game.Social;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Social.Leaderboard;

/// <summary>The leaderboard tab of a game with the in-process server behind it.</summary>
public sealed class TeamBoardTests : IDisposable
{
    readonly GameRun _run = new(new GameRunOptions
    {
        Save = save =>
        {
            save.SetInt(MediationConsent.GDPR_KEY, (int)GdprStatus.GRANTED);
            save.SetInt("billing.no_ads", 1);
            // This level is the score expected in the player's own row, "7".
            save.SetFloat($"iGamestat_[Gamestat-Std] {EnumGamestatTypeStd.Level}_ValueCurrentPersistent", 7);
            save.SetInt(MultiplayerManager.NickNameStateKey, (int)DisplayNameState.Set);
        },
    });

    Player Player => _run.Player;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_team_board_marks_the_local_team_and_the_player_board_the_player()
    {
        Assert.True(Player.TryWaitUntil(() => CoreGameManager.InstanceOrNull is { _hasGameLoaded: true }));
        Assert.True(Player.TryWaitUntil(MultiplayerManager.IsInitialized));
        // Null means no reply yet. The wait therefore ends on a refusal too, and the comparison
        // with true then fails the test at once.
        bool? created = null;
        MultiplayerManager.GroupManager.CreateLocalGroup("Otters", (success, _) => created = success);
        Assert.True(Player.TryWaitUntil(() => created is not null) && created == true);
        // Sent only now that the team exists; the second of waiting lets the scores reach the
        // server before a board is requested.
        MultiplayerManager.Instance.UpdateStatistics();
        Player.Wait(1);

        Player.Click("Ranking tab");
        Player.WaitFor("NewPlayer");
        Player.Wait(1);
        var view = GameManager.Required.LeaderBoardManager!._leaderboardUI;
        var own = view.Players._leaderboardEntries.Where(row => row.Node.Name == "Own row").ToList();
        Assert.Equal("7", Assert.Single(own)._textScore!.Text);

        Player.Click("Teams");
        Player.WaitFor("Otters");
        Player.Wait(1);
        var teamRows = view.Teams._leaderboardEntries.Where(row => row.Node.Name == "Own row");
        Assert.Equal("Otters", Assert.Single(teamRows)._textName!.Text);
        // With the local team on the board, the local button is shown in place of the global one.
        Assert.True(view.Teams._buttonLocal.Node.IsActive);
        Assert.False(view.Teams._buttonGlobal.Node.IsActive);
    }
}
