/*
 * Runs the group managers of two players against a server and checks what each side sees as a team
 * is founded, joined, written to, administered and deleted. Each manager holds its own copy of the
 * team in LocalGroup, and in these tests that copy can lag behind what the other player did. The
 * tests therefore read LocalGroup for one player's view and fetch again for the server's. Succeed
 * is used where a call must work, Fetch where only the result matters, and Outcome where success
 * flag and message are compared too.
 */
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.LifeDemands;
using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Tests.Social;

public sealed class GroupManagerTests : OnlineTest
{
    [Fact]
    public void A_team_is_created_found_joined_and_ends_with_its_last_member()
    {
        var (ada, bo) = (Team("Otters", "Ada")[0].GroupManager, LogIn("Bo").GroupManager);
        Assert.Null(Fetch<BackendGroup>(bo.GetLocalGroupContent));
        Assert.Equal((false, "That team name is already taken"), Outcome(done => bo.CreateLocalGroup("Otters", done)));
        // An unknown name also counts as a failure, but with an empty message, which tells it
        // apart from a refusal with a reason such as the one above.
        Assert.Equal((false, "", null), Outcome<BackendGroup>(done => bo.GetGroupByName("Beavers", done)));

        var list = Fetch<List<DistantGroup>>(done => bo.GetAvailableGroups(10, done))!;
        var listed = new DistantGroupData(Assert.Single(list));
        Assert.Equal(("Otters", 1), (listed.Name, listed.MemberCount()));
        Assert.Equal(listed.ID, Fetch<BackendGroup>(done => bo.GetGroupByName("Otters", done))?.GroupEntityKey.Id);
        Assert.False(bo.HasLocalGroup);

        Succeed(done => bo.JoinGroup(listed.ID, done));
        Assert.Equal(["Ada", "Bo"], new GroupData(bo.LocalGroup!).Players.Select(player => player.Name));

        // Ada has not heard of Bo, so she leaves as the last member and asks for the team's deletion.
        Succeed(ada.QuitLocalGroup);
        Assert.Null(ada.LocalGroup);
        // Bo is still a member, so Ada's request ended her own membership and left the team
        // standing.
        Assert.Single(Fetch<BackendGroup>(bo.GetLocalGroupContent)!.Users);

        Succeed(bo.QuitLocalGroup);
        // With Bo gone the team has no members left, and its old ID now finds nothing for reading
        // or joining.
        Assert.Null(Fetch<BackendGroup>(done => ada.GetGroupContent(listed.ID, done)));
        Assert.Equal((false, "This team no longer exists"), Outcome(done => ada.JoinGroup(listed.ID, done)));
        Assert.Equal((false, "No group"), Outcome(ada.QuitLocalGroup));
    }

    [Fact]
    public void A_write_that_lost_the_race_gets_the_servers_copy_and_succeeds_on_it()
    {
        var players = Team("Otters", "Ada", "Bo");
        (bool, string?, RawCustomSharedGroupData?) Ask(int player)
        {
            // Ask adds a demand to the player's own copy of the team and writes the whole data
            // back in the container that came with that copy. It does not refresh the copy first,
            // which is what lets a second player's write be out of date.
            var groups = players[player].GroupManager;
            var team = new GroupData(groups.LocalGroup!);
            team.LifeDemands.Add(new(new RawPlayerData(players[player].ClientManager.LocalClient), DateTime.UtcNow));
            var container = groups.LocalGroup!.CustomSharedData;
            container.Data = team.UnparseCustomSharedData();
            return Outcome<RawCustomSharedGroupData>(done => groups.SetCustomSharedGroupData(container, done));
        }

        Assert.Equal((true, null, null), Ask(0));
        Assert.Equal(1, players[0].GroupManager.LocalGroup!.CustomSharedData.Version);
        // Bo's copy dates from before Ada's write, so his is refused without a message and the
        // server's copy becomes the shared data of his local team. The expected value below is
        // read after that exchange. His next try thus starts from Ada's demand and adds his own.
        var conflict = Ask(1);
        Assert.Equal((false, null, players[1].GroupManager.LocalGroup!.CustomSharedData), conflict);
        Assert.Equal((true, null, null), Ask(1));

        var stored = Fetch<BackendGroup>(players[0].GroupManager.GetLocalGroupContent)!.CustomSharedData;
        var demands = RawCustomSharedData.fromJson(stored.Data).PlayerDemandingLives;
        Assert.Equal(["Ada", "Bo"], demands.Select(demand => demand.DemandingUser.Name));
        // Two writes were accepted and one refused, and the version is 2: a refused write does not
        // raise it.
        Assert.Equal(2, stored.Version);
    }

    [Fact]
    public void The_founder_renames_closes_admits_kicks_and_deletes()
    {
        var (ada, bo) = (Team("Otters", "Ada")[0].GroupManager, LogIn("Bo").GroupManager);
        var key = ada.LocalGroup!.GroupEntityKey;
        Succeed(done => ada.RenameLocalGroup("A", done));
        // The flag is set on the local copy first; the update call then sends that copy's data to
        // the server.
        ada.LocalGroup.SdkSharedGroupData.needAplyanceToJoin = true;
        Succeed(done => ada.UpdateSDKSharedGroupData(done));
        Assert.Equal("scout", Fetch<GroupRole>(done => ada.CreateRole("Scout", "scout", done))?.RoleId);

        // A team that wants applications is left out of the list and cannot be joined directly, so
        // Bo has to apply and be accepted.
        Assert.Empty(Fetch<List<DistantGroup>>(done => bo.GetAvailableGroups(10, done))!);
        Assert.False(Outcome(done => bo.JoinGroup(key.Id, done)).Success);
        Succeed(done => bo.ApplyToGroup(key, done));
        var application = Assert.Single(Fetch<List<BackendGroupApplication>>(ada.ListLocalGroupApplications)!);
        Assert.Equal("Bo", application.user.DisplayName);
        Succeed(done => ada.AcceptGroupApplication(application, done));
        var membership = Assert.Single(Fetch<List<GroupMembership>>(bo.ListAllGroupsOfLocalPlayer)!);
        Assert.Equal(("A", GroupRole.Member), (membership.GroupName, membership.Roles.Single()));

        Succeed(done => ada.KickPlayerFromLocalGroup(application.user.BackendId, done));
        // Ada's local copy already reflects the kick, while the next line asks the server from
        // Bo's side.
        Assert.Single(ada.LocalGroup.Users);
        Assert.Null(Fetch<BackendGroup>(bo.GetLocalGroupContent));

        ada.DeleteCurrentGroup();
        // DeleteCurrentGroup takes no callback, so the log line is the sign that it is done. It
        // bears the new name, "A", not "Otters".
        RunUntil(() => Stage.Log.Entries.Any(line => line.Message == "Group A Deleted"));
        Assert.Null(Fetch<BackendGroup>(ada.GetLocalGroupContent));
    }

    [Fact]
    public void Without_a_team_every_operation_on_the_team_fails_as_no_group()
    {
        var bo = LogIn("Bo").GroupManager;
        var application = new BackendGroupApplication(
            new BackendEntity("Cy", "cy"), new GroupApplication(EntityKey.OfGroup("otters"), EntityKey.OfPlayer("cy")));
        // Checks that no result came and drops it, so that outcomes with different result types
        // fit into one list of pairs.
        static (bool, string?) Empty<T>((bool Success, string? Message, T? Result) outcome)
        {
            Assert.Null(outcome.Result);
            return (outcome.Success, outcome.Message);
        }

        Assert.All(
            [
                Outcome(done => bo.AcceptGroupApplication(application, done)),
                Outcome(done => bo.KickPlayerFromLocalGroup("cy", done)),
                Outcome(done => bo.UpdatePlayerValueInSharedGroupData(done)),
                Outcome(done => bo.UpdateSDKSharedGroupData(done)),
                Empty(Outcome<List<BackendGroupApplication>>(bo.ListLocalGroupApplications)),
                Empty(Outcome<GroupRole>(done => bo.CreateRole("Scout", "scout", done))),
                Empty(Outcome<RawCustomSharedGroupData>(done => bo.SetCustomSharedGroupData(new(), done))),
            ],
            outcome => Assert.Equal((false, "No group"), outcome));
    }
}
