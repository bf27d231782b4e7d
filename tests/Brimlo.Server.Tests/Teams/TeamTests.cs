/*
 * Runs real server instances through the team calls: founding, joining, giving lives, removing
 * members, deleting, listing and logging in as a team. Players come from TestServer.NewPlayer, and
 * their HTTP calls go through TestPlayer, where a refusal surfaces as an exception that Refused or
 * Succeeds turns into a value. The race tests start many calls before awaiting them, then count
 * how many succeeded and compare that with what the server stored. The shared data is guarded by a
 * version number: a write names the version it builds on, and gets back the held container if it
 * lost.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using static Brimlo.Server.Tests.TestPlayer;

namespace Brimlo.Server.Tests.Teams;

public sealed class TeamTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of this class for each test and each data row, so
    /// none of them sees another's teams or players.
    /// </summary>
    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task Size_name_and_one_team_per_player_hold_under_races()
    {
        // Six players ask for the same name at once. Succeeds gives false only for a 4xx refusal,
        // so a crash of the server fails the test instead of counting as a lost race.
        var rivals = await _test.NewPlayers(6);
        Assert.Single(await Task.WhenAll(rivals.Select(rival => Succeeds(rival.Found("Otters")))), true);

        var founders = await _test.NewPlayers(4);
        var teams = await Task.WhenAll(founders.Select((founder, i) => founder.Found($"Team {i}")));
        var torn = await _test.NewPlayer();
        // One player makes four attempts at once: three joins and one founding. Team 0 is left out
        // so that it still has just its founder when the crowd comes.
        var attempts = teams.Skip(1).Select(torn.Join).Append(torn.Found("Mine"));
        Assert.Single(await Task.WhenAll(attempts.Select(Succeeds)), true);

        var crowd = await _test.NewPlayers(40);
        var joined = await Task.WhenAll(crowd.Select(player => Succeeds(player.Join(teams[0]))));
        // The founder already fills one of 30 places, so 29 of the 40 get in and 11 are refused.
        Assert.Equal(29, joined.Count(success => success));
        Assert.Equal(30, (await founders[0].Team())!.SdkSharedGroupData.Users.Count);
        Assert.Equal("This team is full", await Refused((await _test.NewPlayer()).Join(teams[0])));
        // At most six teams exist here (Otters, four numbered ones and perhaps Mine), so the ten
        // asked for cannot have cut Team 0 off; it is missing because it is full.
        Assert.DoesNotContain("Team 0", (await Available()).Select(team => team.Name));
    }

    /// <summary>
    /// With 3 repeats a giver has four tries and may give up; with 29 it has thirty, enough to lose
    /// to all 28 others and still get in.
    /// </summary>
    [Theory]
    [InlineData(3), InlineData(29)]
    public async Task When_29_members_give_at_once_exactly_the_acknowledged_gifts_are_stored(int repeats)
    {
        var asker = await _test.NewPlayer();
        var team = await asker.Found("Otters");
        var givers = await _test.NewPlayers(29);
        await Task.WhenAll(givers.Select(giver => giver.Join(team)));
        var demand = Demands.ListOf(Demands.Of(new("", asker.Id), DateTime.UtcNow));
        // The first write builds on version 0 and leaves version 1, from which the givers start.
        Assert.Null(await asker.Write(team, new(0, demand)));

        static JsonArray Gifts(JsonNode data) => data["PlayerDemandingLives"]![0]!["GivingUsers"]!.AsArray();
        async Task<string?> Give(TestPlayer giver)
        {
            // Givers all start from the same version 1, so their first writes collide. A refused
            // write returns the newer container, and the next try adds the gift to that one, which
            // keeps the gifts already stored there.
            SharedContainer? stored = new(1, demand);
            for (var attempt = 0; attempt <= repeats && stored is not null; attempt++)
            {
                var data = JsonNode.Parse(stored.Data)!;
                Gifts(data).Add(new JsonObject { ["Name"] = "", ["ID"] = giver.Id });
                stored = await giver.Write(team, stored with { Data = data.ToJsonString() });
            }

            // Null in stored means that the last write was accepted. A giver that ran out of tries
            // returns null and is dropped from the list below.
            return stored is null ? giver.Id : null;
        }

        var given = (await Task.WhenAll(givers.Select(Give))).OfType<string>().ToList();

        var final = (await asker.Team())!.CustomSharedData;
        // A try fails only because another giver's write came first. A giver that loses four tries
        // has thus seen four others stored, which makes four the least for 3 repeats; for 29 the
        // least is all 29.
        Assert.InRange(given.Count, Math.Min(repeats + 1, givers.Length), givers.Length);
        // Both sides are sorted, since the order of arrival is open. Equality rules out a lost
        // gift, a doubled one, and one stored though its giver was told otherwise.
        Assert.Equal(given.Order(), Gifts(JsonNode.Parse(final.Data)!).Select(gift => (string)gift!["ID"]!).Order());
        // The asker's write made version 1 and each accepted gift adds one, so refused writes must
        // leave the version alone.
        Assert.Equal(1 + given.Count, final.Version);
    }

    [Fact]
    public async Task The_founders_role_passes_on_and_a_stale_last_member_deletes_nothing()
    {
        var (founder, second, third) = (await _test.NewPlayer(), await _test.NewPlayer(), await _test.NewPlayer());
        var team = await founder.Found("Otters");
        var delete = new DeleteGroupArgs(team.GroupEntityKey);
        await second.Join(team);
        await third.Join(team);

        Assert.Null(await founder.Remove(founder));
        // Two members remain, so the founder who has left may not delete the team.
        await Refused(founder.Call(FunctionNames.DeleteGroup, delete));
        // Coming back does not restore the role: the founder is refused when removing the third
        // player, while the second player, next in line, can do it.
        await founder.Join(team);
        await Refused(founder.Remove(third));
        Assert.Equal(2, (await second.Remove(third))!.SdkSharedGroupData.Users.Count);
        Assert.Null(await third.Team());
        // Leaving without being in a team gives null and is not refused.
        Assert.Null(await third.Remove(third));

        await founder.Remove(founder);
        await second.Remove(second);
        // The team has already gone with its last member, so this late delete is accepted with an
        // empty result.
        Assert.Null(await second.Call(FunctionNames.DeleteGroup, delete));
        Assert.Null(await second.Call(FunctionNames.GetGroupByName, new GetGroupByNameArgs("Otters")));
    }

    [Fact]
    public async Task The_list_shows_the_real_teams_whatever_the_notices_say()
    {
        var founder = await _test.NewPlayer();
        var id = (await founder.Found("Otters")).GroupEntityKey.Id;
        var forged = new DistantGroup("", 1, "Forged", "x", "x", ["x"]);
        var before = _test.Dump();

        // The notices claim a new team, a new name, a new member, a departure and a deletion, and
        // the last two concern an id that no team has. Each must get a success status, yet the
        // dump of the database taken beforehand must stay the same.
        HttpResponseMessage[] replies =
        [
            await _test.Http.PostAsJsonAsync("/app/brimlo/group", forged),
            await _test.Http.PostAsJsonAsync($"/app/brimlo/group/{id}/rename", new RenameNotice("Forged")),
            await _test.Http.PostAsync($"/app/brimlo/group/{id}/member/x", null),
            await _test.Http.DeleteAsync($"/app/brimlo/group/{id}/member/{founder.Id}"),
            await _test.Http.DeleteAsync($"/app/brimlo/group/{id}"),
            await _test.Http.DeleteAsync("/app/brimlo/group/gone/member/x"),
            await _test.Http.DeleteAsync("/app/brimlo/group/gone"),
        ];

        Assert.All(replies, reply => reply.EnsureSuccessStatusCode());
        Assert.Equal(before, _test.Dump());
        Assert.Equivalent(new DistantGroup("0", 1, "Otters", id, id, [founder.Id]), Assert.Single(await Available()));
        Assert.Equal(400, (int)(await _test.Http.GetAsync("/app/brimlo/groups/available?size=-1")).StatusCode);
    }

    [Fact]
    public async Task A_team_reply_has_the_keys_of_the_team_json_and_its_account_is_new_at_its_first_login()
    {
        var founder = await _test.NewPlayer("Ada");
        var team = await founder.Found("Otters");
        // Read as raw JSON, because a typed reply would hide the spelling and the order of the
        // keys, and the comparisons below are sensitive to both.
        var raw = await founder.Call<JsonNode>(
            FunctionNames.GetGroupContent, new GetGroupContentArgs(team.GroupEntityKey.Id))
            ?? throw new InvalidDataException("No team came back");
        static string[] Keys(JsonNode? node) => [.. node!.AsObject().Select(pair => pair.Key)];

        Assert.Equal(["GroupName", "GroupEntityKey", "SdkSharedGroupData", "CustomSharedData", "TeamLevel"], Keys(raw));
        Assert.Equal(["Id", "Type"], Keys(raw["GroupEntityKey"]));
        Assert.Equal(
            ["DummyBackendId", "Users", "GroupIcon", "needAplyanceToJoin", "memberLimit"],
            Keys(raw["SdkSharedGroupData"]));
        var member = raw["SdkSharedGroupData"]!["Users"]![founder.Id];
        Assert.Equal(["statistics", "DisplayName", "BackendId"], Keys(member));
        Assert.Equal(["Version", "Data"], Keys(raw["CustomSharedData"]));

        // The team's own id serves as the login id. The first login creates the account and the
        // second finds it again, under the id that the team reply already announced.
        var first = await founder.LogInAs(team);
        var second = await founder.LogInAs(team);
        Assert.Equal((true, false), (first.Login.NewlyCreated, second.Login.NewlyCreated));
        Assert.Equal(team.SdkSharedGroupData.DummyBackendId, first.Id);
        Assert.Equal("Otters", first.Login.Player.DisplayName);
    }

    /// <summary>
    /// Goes through the server's plain client, so the list is asked for without a login ticket.
    /// </summary>
    async Task<List<DistantGroup>> Available() => (await _test.Http
        .GetFromJsonAsync<DistantGroupRequestResult>("/app/brimlo/groups/available?size=10"))!.Results!;
}
