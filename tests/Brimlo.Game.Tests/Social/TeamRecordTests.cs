/*
 * Checks how team data passes between objects and JSON, with no server behind it. The tests for
 * demands wrap the Demand text with ListOf and read it back through RawCustomSharedData, while the
 * last one reads a backend's reply into a GroupData.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.LifeDemands;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Tests.Social;

public sealed class TeamRecordTests : StageTest
{
    /// <summary>
    /// The space before GivingUsers is absent from what the game writes, so the comparison strips
    /// it. It stays in for the malformed cases, which are read as they stand.
    /// </summary>
    const string Demand = """{"DemandingUser":{"Name":"Ada","ID":"a"},"rawDemandDate":"2021-3-5-9-7-2","""
        + """ "GivingUsers":[{"Name":null,"ID":"c"}],"ValidatedUsers":[{"Name":"UnknownPlayer","ID":"b"}]}""";

    [Fact]
    public void A_demand_keeps_its_gifts_and_its_date_to_the_second_through_json()
    {
        var asked = new DateTime(2021, 3, 5, 9, 7, 2);
        // The extra 900 milliseconds must vanish: the remaining time below is exactly three hours,
        // and the date read back equals the whole second.
        var demand = new LifeDemand(new RawPlayerData { Name = "Ada", ID = "a" }, asked.AddMilliseconds(900));
        demand.GivingUsers.AddRange([new RawPlayerData("b"), new RawPlayerData { ID = "c" }]);
        // Accepting moves b from the givers to the validated users, so a second acceptance throws,
        // while the gift of c still waits.
        demand.AcceptLife("b");
        Assert.EndsWith(": b\nc", Assert.Throws<InvalidOperationException>(() => demand.AcceptLife("b")).Message);
        Assert.Equal(TimeSpan.FromHours(3), demand.GetRemainingTime(asked.AddHours(1)));

        var json = new RawCustomSharedData { PlayerDemandingLives = [demand] }.ToJson();
        Assert.Equal(ListOf(Demand.Replace(" ", "")), json);
        var read = Assert.Single(RawCustomSharedData.fromJson(json).PlayerDemandingLives);
        // Accepted gifts still count as given: b is validated and c waits, which makes two gives
        // and one reclaim. For the same reason b still counts as having given.
        Assert.Equal((asked, 2, 1), (read.GetDemandDate(), read.NumberOfGives(), read.NumberOfReclaim()));
        Assert.Equal([false, true, true], "abc".Select(id => read.PlayerHasGiven(id.ToString())));
    }

    [Theory]
    [InlineData("2021-3-5-9-7-2", "2021-3-5"), InlineData("2021-3-5-9-7-2", "2021-3-5-9-7-2-1")]
    [InlineData("2021-3-5", "2021-2-30"), InlineData("9-7-2", "9-7-x"), InlineData("\"rawDemandDate\"", "\"other\"")]
    [InlineData("DemandingUser", "other"), InlineData("""[{"Name":null,"ID":"c"}]""", "null")]
    [InlineData("""{"Name":null,"ID":"c"}""", "null"), InlineData("\"Ada\"", "7"), InlineData(Demand, "null")]
    public void A_malformed_demand_is_dropped_and_the_others_are_kept(string part, string spoiled)
    {
        // The spoiled demand stands before the intact one, so a reader that stopped at the first
        // bad entry would find none. The cases cover dates of too few or too many numbers, the
        // impossible 30 February, a renamed key, nulls and a number in place of a name.
        var data = ListOf($"{Demand.Replace(part, spoiled)},{Demand}");

        Assert.Single(RawCustomSharedData.fromJson(data).PlayerDemandingLives);
    }

    [Theory]
    [InlineData(null), InlineData(""), InlineData("{}"), InlineData("not json")]
    public void Data_without_a_list_holds_no_demands(string? data) =>
        Assert.Empty(RawCustomSharedData.fromJson(data).PlayerDemandingLives);

    [Fact]
    public void A_sparse_team_reply_gets_defaults_and_its_members_are_ranked()
    {
        var group = BackendJson.Read<RawBackendGroup>("""
            {"groupname":"Otters","Unknown":1,"SdkSharedGroupData":{"memberLimit":0,"GroupIcon":"../../secret","Users":{
              "a":{"DisplayName":"Ada"},"b":{"DisplayName":"Bo","statistics":{"highest_level_world":4}}}}}
            """)!.ToGroup()!;
        var team = new GroupData(group);

        // The higher level comes first, so Bo with 4 precedes Ada, who has no statistics and
        // counts as 0 although she is listed first.
        Assert.Equal([("Bo", 4), ("Ada", 0)], team.Players.Select(player => (player.Name, player.Level)));
        // A member limit of 0 is treated as not given and becomes 20.
        Assert.Equal((20, GroupType.Open, 0), (team.MemberMaxCount, team.Type, team.LifeDemands.Count));
        Assert.Same(team.IconSprite, group.GetIcon());
        // A reply with an empty name yields no group at all, whatever else it holds.
        Assert.Null(BackendJson.Read<RawBackendGroup>("""{"GroupName":"","TeamLevel":3}""")!.ToGroup());
    }

    static string ListOf(string demands) => $$"""{"PlayerDemandingLives":[{{demands}}]}""";
}
