/*
 * Checks that the levels reached in two separate games arrive in the team that the server hands
 * out, both per member and as a sum. The expected values are read from the running games, and the
 * team is fetched through Ada's game.
 */
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Social;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Tests.Social.Teams;

public sealed class TeamLevelTests : TeamsTest
{
    const string LevelKey = "iGamestat_[Gamestat-Std] Level_ValueCurrentPersistent";

    [Fact]
    public void The_members_show_the_levels_they_reached_and_the_team_level_is_their_sum()
    {
        var ada = Founder("Ada", "Otters");
        // Bo is opened by hand because Member offers no way to change the save before the game
        // starts.
        var bo = Open(save => save.SetFloat(LevelKey, 7));
        Name(bo, "Bo");
        bo.Player.Click("Join Otters");
        bo.Player.Click("Team details proceed");
        SeesTeam(bo, "Otters");
        int adaLevel = On(ada, () => (int)InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.Level));
        int boLevel = On(bo, () => (int)InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.Level));

        ada.Player.Wait(3.5f);
        ada.Player.Click("Members");
        Until(ada, () => ada.Player.Sees("2/30"));
        var team = Fetched(ada);
        // Members are ranked by level, so this order also requires that Ada's level is not below
        // Bo's.
        Assert.Equal(
            [("Ada", adaLevel), ("Bo", boLevel)],
            team.Players.Select(player => (player.Name, player.Level)));
        Assert.Equal(adaLevel + boLevel, team.Level);
        Assert.True(ada.Player.Sees($"{boLevel}"));
    }

    static GroupData Fetched(Tools.Play.GameRun run)
    {
        GroupData? team = null;
        On(run, () =>
        {
            // A reply without a group leaves the variable null, so the wait below runs out and
            // fails the test.
            MultiplayerManager.GroupManager.GetLocalGroupContent((_, _, group) => team = group is null ? null : new(group));
            return 0;
        });
        Until(run, () => team is not null);
        return team!;
    }
}
