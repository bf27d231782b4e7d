using Brimlo.Protocol.Teams;
using Dapper;
using static Brimlo.Server.Tests.Teams.Demands;

namespace Brimlo.Server.Tests.Teams;

// Life demands: a member writes the team's whole list, and only the changes that are theirs to make get through.
public sealed partial class RefusalTests
{
    [Fact]
    public async Task A_member_changes_life_demands_only_as_asker_giver_or_by_dropping_those_that_are_over()
    {
        await _loner.Join(_team);
        var (founder, member) = (new DemandPlayer("Founder", _founder.Id), new DemandPlayer("Member", _member.Id));
        var loner = new DemandPlayer("Loner", _loner.Id);
        // The founder's demand is open, with the member's gift waiting; the member's closed long ago with none.
        var now = DateTime.UtcNow;
        var open = Of(founder, now) with { GivingUsers = [member] };
        var closed = Of(member, now - TimeSpan.FromHours(5));
        await Store(open, closed);

        (TestPlayer Caller, LifeDemandRecord[] Written, string Reason)[] forgeries =
        [
            (_member, [open with { GivingUsers = [member, loner] }, closed], "in your own name"),
            (_loner, [open with { GivingUsers = [member, new("Loner", _founder.Id)] }, closed], "in your own name"),
            (_loner, [open with { GivingUsers = [member, new("Founder", _loner.Id)] }, closed], "in your own name"),
            (_loner, [open with { GivingUsers = [member, .. Enumerable.Repeat(loner, 20)] }, closed], "one gift"),
            (_member, [open with { GivingUsers = [member, member] }, closed], "given to this demand already"),
            (_founder, [open with { GivingUsers = [member, founder] }, closed], "to yourself"),
            (_loner, [open, closed with { GivingUsers = [loner] }], "has closed"),
            (_member, [open with { GivingUsers = [], ValidatedUsers = [member] }, closed], "Only the asker"),
            (_founder, [open with { ValidatedUsers = [loner] }, closed], "that wait"),
            (_founder, [open with { GivingUsers = [loner], ValidatedUsers = [member] }, closed], "that wait"),
            (_founder, [open with { GivingUsers = [] }, closed], "one gift"),
            (_member, [closed, open with { GivingUsers = [] }], "one gift"),
            (_member, [closed, open, open], "in your own name"),
            (_member, [], "cannot be removed"),
            (_member, [closed], "cannot be removed"),
            (_member, [open with { rawDemandDate = "9999-12-31-23-59-59" }, closed], "cannot be removed"),
            (_member, [open, Of(loner, now)], "in your own name"),
            (_member, [open, Of(member with { Name = "Founder" }, now)], "in your own name"),
            (_member, [open, Of(member, new DateTime(9999, 12, 31))], "the time at which"),
            (_member, [open, Of(member, now - TimeSpan.FromHours(1))], "the time at which"),
            (_member, [open, Of(member, now.AddSeconds(30))], "the time at which"),
            (_member, [open, Of(member, now.AddSeconds(-30))], "the time at which"),
            (_member, [open, Of(member, now) with { GivingUsers = [founder] }], "no gifts"),
            (_member, [open, Of(member, now), Of(member, now)], "asked for lives already"),
            (_founder, [open, closed, Of(founder, now)], "asked for lives already"),
        ];
        foreach (var (caller, written, reason) in forgeries) await AssertWriteRefused(caller, written, reason);

        // Forgeries on a lone stored demand: a fresh one without gifts, one that closes in half a minute and one that
        // closed half a minute ago (once with a gift waiting), one of a player outside the team, one with two gifts
        // waiting and one whose gift has been reclaimed.
        var fresh = Of(founder, now);
        var closing = Of(loner, now.AddSeconds(30) - TeamRules.LifeDemandDuration);
        var shut = Of(founder, now.AddSeconds(-30) - TeamRules.LifeDemandDuration);
        var away = Of(new("Stranger", _stranger.Id), now);
        var twice = fresh with { GivingUsers = [member, loner] };
        var thanked = fresh with { ValidatedUsers = [member] };
        (TestPlayer Caller, LifeDemandRecord Stored, LifeDemandRecord[] Written, string Reason)[] lone =
        [
            (_member, fresh, [], "cannot be removed"),
            (_member, closing, [], "cannot be removed"),
            (_loner, closing, [closing, Of(loner, now)], "asked for lives already"),
            (_member, shut, [shut with { GivingUsers = [member] }], "has closed"),
            (_member, shut with { GivingUsers = [loner] }, [], "cannot be removed"),
            (_member, away, [away with { GivingUsers = [member] }], "has left"),
            (_founder, twice, [twice with { GivingUsers = [], ValidatedUsers = [member] }], "that wait"),
            (_member, thanked, [thanked with { GivingUsers = [member] }], "given to this demand already"),
        ];
        foreach (var (caller, stored, written, reason) in lone)
        {
            await Store(stored);
            await AssertWriteRefused(caller, written, reason);
        }

        // An honest game: its clock may run a few seconds ahead, and it drops what is over as it writes.
        var ahead = DateTime.UtcNow.AddSeconds(6);
        var ending = Of(member, ahead - TeamRules.LifeDemandDuration) with { GivingUsers = [founder] };
        await Store(open, closed, ending);
        var asked = Of(member, ahead);
        await AssertStored(_member, open, ending, asked);
        var given = open with { GivingUsers = [member, loner] };
        await AssertStored(_loner, given, ending, asked);
        var reclaimed = given with { GivingUsers = [loner], ValidatedUsers = [member] };
        await AssertStored(_founder, reclaimed, ending, asked);
        // A demand is known by who asked and when, not by its place: the same list in another order changes nothing.
        await AssertStored(_loner, asked, reclaimed, ending);
        await AssertStored(_founder, reclaimed, ending, asked with { GivingUsers = [founder] });
        await AssertStored(_loner, reclaimed, ending, asked with { GivingUsers = [founder] });
        await _member.Remove(_member);
        await AssertStored(_founder, reclaimed);
        // A demand without gifts is over for it as soon as it closes on its own clock.
        var lapsing = Of(loner, DateTime.UtcNow.AddSeconds(6) - TeamRules.LifeDemandDuration);
        await Store(reclaimed, lapsing);
        await AssertStored(_founder, reclaimed);

        // Games whose clocks run a few seconds behind: one still sees a demand open that has just closed, and its
        // asker's dates the next demand by its own clock.
        var late = Of(loner, DateTime.UtcNow.AddSeconds(-6) - TeamRules.LifeDemandDuration);
        await Store(reclaimed, late);
        await AssertStored(_founder, reclaimed, late with { GivingUsers = [founder] });
        var anew = Of(loner, DateTime.UtcNow.AddSeconds(-6));
        await AssertStored(_loner, reclaimed, late with { GivingUsers = [founder] }, anew);

        var behind = _test.Dump();
        Assert.NotNull(await _loner.Write(_team, new(0, ListOf())));
        Assert.Equal(behind, _test.Dump());
    }

    Task Store(params LifeDemandRecord[] demands) => _test.Database.Write(db => db.Execute(
        "UPDATE teams SET data = @data WHERE id = @Id", new { data = ListOf(demands), Key.Id }));

    async Task AssertWriteRefused(TestPlayer caller, LifeDemandRecord[] written, string reason)
    {
        var before = _test.Dump();
        var error = await Record.ExceptionAsync(() => caller.Write(_team, new(0, ListOf(written))));

        var what = $"{ListOf(written)}: {error?.Message ?? "accepted"}";
        Assert.True((int?)(error as HttpRequestException)?.StatusCode is >= 400 and < 500, what);
        Assert.True(error.Message.Contains(reason, StringComparison.Ordinal), what);
        Assert.True(before == _test.Dump(), what);
    }

    async Task AssertStored(TestPlayer writer, params LifeDemandRecord[] demands)
    {
        var version = (await writer.Team())!.CustomSharedData.Version;
        Assert.Null(await writer.Write(_team, new(version, ListOf(demands))));
        Assert.Equal(new(version + 1, ListOf(demands)), (await writer.Team())!.CustomSharedData);
    }
}
