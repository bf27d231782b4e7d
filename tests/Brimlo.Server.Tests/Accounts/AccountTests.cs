/*
 * Drives accounts through a running TestServer: logging in by installation, renaming, and acting
 * as a team's account. xUnit builds the class anew for each test and disposes it afterwards, so no
 * test sees another's accounts. TestPlayer makes the calls, and Refused hands back the message of
 * a call that the server turned down.
 */
using Brimlo.Protocol.Backend;
using static Brimlo.Server.Tests.TestPlayer;

namespace Brimlo.Server.Tests.Accounts;

public sealed class AccountTests : IDisposable
{
    const string Installation = "0f8fad5b-d9cb-469f-a165-70867728950e";

    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task An_installation_has_one_account_whose_secrets_are_not_stored()
    {
        // Four first logins run at once, so a race that made two accounts would show as a second
        // NewlyCreated or a differing id.
        var logins = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => LogIn(_test.Server.Address, Installation)));
        var first = Assert.Single(logins, player => player.Login.NewlyCreated);
        Assert.All(logins, player => Assert.Equal(first.Id, player.Id));

        await first.Rename(" Ada ");
        // The name has to come back from storage, trimmed to "Ada", and the player object from
        // before the restart must still be able to write a score.
        _test.Restart();
        await first.Reach(7, "highest_level_");

        var again = (await LogIn(_test.Server.Address, Installation)).Login.Player;
        Assert.Equal(("Ada", 7), (again.DisplayName, again.Statistics["highest_level_"]));
        var files = _test.StopAndReadFiles();
        Assert.DoesNotContain(Installation, files);
        Assert.DoesNotContain(first.Login.Ticket, files);
    }

    [Fact]
    public async Task A_chosen_name_has_one_holder_but_a_drawn_one_can_be_shared()
    {
        var ada = await _test.NewPlayer("Ada");
        var other = await _test.NewPlayer("NewPlayer_7");

        Assert.Equal("That name is already taken", await Refused(other.Rename("ADA")));
        // Ada lets go of her name by taking the drawn one that the other player still holds, which
        // frees "ADA" for the next line.
        await ada.Rename("NewPlayer_7");
        await other.Rename("ADA");
    }

    [Fact]
    public async Task A_teams_account_opens_only_to_members_and_can_only_bear_the_teams_name()
    {
        var founder = await _test.NewPlayer();
        var team = await founder.Found("AB");

        await Refused(LogIn(_test.Server.Address, team.GroupEntityKey.Id));
        await Refused((await _test.NewPlayer()).LogInAs(team));
        var account = await founder.LogInAs(team);
        // The first login as the team creates its account under the DummyBackendId that the team
        // already carries; the second login finds it.
        Assert.Equal((true, team.SdkSharedGroupData.DummyBackendId), (account.Login.NewlyCreated, account.Id));
        Assert.False((await founder.LogInAs(team)).Login.NewlyCreated);

        await account.Rename("AB ");
        await Refused(account.Rename("Somebody else"));
        await Refused(account.Reach(99));
        Assert.Equal("AB", Assert.Single(await founder.Top(StatisticNames.TeamLevel)).DisplayName);

        // The founder is the only member, so this leaves the team empty, and its key must still
        // not work as an installation.
        await founder.Remove(founder);
        await Refused(LogIn(_test.Server.Address, team.GroupEntityKey.Id));
    }
}
