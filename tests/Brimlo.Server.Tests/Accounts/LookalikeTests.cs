/*
 * Checks that a name written in Cyrillic or Greek letters is refused when it looks like a Latin
 * one that is held, and the reverse. Players and teams are tried side by side, since each has its
 * own names and its own refusal message.
 */
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using static Brimlo.Server.Tests.TestPlayer;

namespace Brimlo.Server.Tests.Accounts;

public sealed class LookalikeTests : IDisposable
{
    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task A_name_that_passes_for_a_taken_one_in_another_script_is_taken_for_players_and_teams()
    {
        var (tom, abe) = (await _test.NewPlayer("TOM"), await _test.NewPlayer("ABE"));
        await tom.Found("TOM");
        await abe.Found("ABE");

        // Two fresh accounts try each name, so neither holds a name or team from an earlier round.
        foreach (var name in new[] { "ТОМ", "том", "ΤΟΜ", "ΑΒΕ" })
        {
            var (player, founder) = (await _test.NewPlayer(), await _test.NewPlayer());
            Assert.Equal("That name is already taken", await Refused(player.Rename(name)));
            Assert.Equal("That team name is already taken", await Refused(founder.Found(name)));
        }

        // Within one script a reader knows the letters, and the holder writes its own name as it likes.
        await (await _test.NewPlayer()).Rename("TOM1");
        await (await _test.NewPlayer()).Rename("TOMl");
        await tom.Rename("Tom");
        var team = (await tom.Team())!;
        await tom.Call(FunctionNames.RenameGroup, new RenameGroupArgs(team.GroupEntityKey, "Tom"));
        // The reverse direction: the Cyrillic name is held first, and in capitals it looks like
        // the Latin "BEPA".
        await (await _test.NewPlayer()).Found("Вера");
        Assert.Equal("That team name is already taken", await Refused(
            tom.Call(FunctionNames.RenameGroup, new RenameGroupArgs(team.GroupEntityKey, "BEPA"))));
    }
}
