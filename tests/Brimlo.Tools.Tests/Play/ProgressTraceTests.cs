/*
 * Records the progress lines of a run that plays from level 3 to 4 and is then relaunched, and
 * checks their form, their order and that no line repeats the one before it.
 */
using Brimlo.Tools.Play;

namespace Brimlo.Tools.Tests.Play;

public class ProgressTraceTests
{
    [Fact]
    public void Each_change_of_progress_is_printed_once_and_a_relaunch_loads_the_last()
    {
        var printed = new StringWriter();
        using var run = new GameRun(new GameRunOptions { Level = 3, Progress = printed });
        run.Play("click \"Accept\"\nplay-to 4");
        int before = Lines().Length;
        run.Play("relaunch\nwait 0.5");

        var lines = Lines();
        Assert.All(lines, line => Assert.Matches(@"^progress: \d+ \d+ \d+ [\w,-]+$", line));
        Assert.DoesNotContain(lines.Zip(lines.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(["3", "4"], lines.Select(line => line.Split(' ')[1]).Distinct());
        // The relaunch loads what was printed last, so it adds no line.
        Assert.Equal(before, lines.Length);

        string[] Lines() => printed.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
