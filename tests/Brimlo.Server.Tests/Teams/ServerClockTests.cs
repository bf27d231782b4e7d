using Brimlo.Engine.Scenes;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using static Brimlo.Server.Tests.Teams.Demands;

namespace Brimlo.Server.Tests.Teams;

/// <summary>The server keeps time by the clock that it is handed, in its time route and its rules of demands.</summary>
public sealed class ServerClockTests : IDisposable
{
    // Years from the real date, so that a rule that read the system's clock would judge otherwise.
    static readonly DateTime Start = new(2031, 3, 30, 0, 55, 0, DateTimeKind.Utc);

    readonly VirtualClock _clock = new(Start);
    readonly TestServer _test;

    public ServerClockTests() => _test = new(clock: _clock);

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task The_time_and_the_rules_of_demands_follow_the_servers_clock()
    {
        var (ada, bo) = (await _test.NewPlayer("Ada"), await _test.NewPlayer("Bo"));
        var team = await ada.Found("Otters");
        await bo.Join(team);
        var (asker, giver) = (new DemandPlayer("Ada", ada.Id), new DemandPlayer("Bo", bo.Id));
        Assert.Equal(Start, await TimeOf(ada));

        Assert.Contains("the time at which", await Refused(ada, team, 0, Of(asker, DateTime.UtcNow)));
        var asked = Of(asker, Start);
        Assert.Null(await ada.Write(team, new(0, ListOf(asked))));
        Assert.Contains("cannot be removed", await Refused(bo, team, 1));

        // Past four hours, by the server's clock alone: the demand has closed, and may go.
        var later = Start + TeamRules.LifeDemandDuration + TimeSpan.FromMinutes(1);
        _clock.Advance(later - Start);
        Assert.Equal(later, await TimeOf(bo));
        Assert.Contains("has closed", await Refused(bo, team, 1, asked with { GivingUsers = [giver] }));
        var again = Of(asker, later);
        Assert.Null(await ada.Write(team, new(1, ListOf(again))));
        Assert.Equal(ListOf(again), (await bo.Team())!.CustomSharedData.Data);
    }

    static async Task<DateTime> TimeOf(TestPlayer player) =>
        (await player.Post<TimeReply>(BackendRoutes.Time, new { })).Utc;

    static Task<string> Refused(TestPlayer writer, TeamReply team, int version, params LifeDemandRecord[] demands) =>
        TestPlayer.Refused(writer.Write(team, new(version, ListOf(demands))));
}
