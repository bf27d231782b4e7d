/*
 * Covers the play scripts from parsing to running: how a bad line is reported, what ends a run,
 * and how the virtual clock and the save carry through a relaunch. The running tests drive a
 * GameRun with short scripts and then read its stage and clock.
 */
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Tools.Play;

namespace Brimlo.Tools.Tests.Play;

public class ScriptTests
{
    [Theory]
    [InlineData("dance", "no step"), InlineData("wait", "missing"), InlineData("wait soon", "not a number")]
    [InlineData("wait 1 2", "too many"), InlineData("click \"Play", "quote"), InlineData("key Hyper", "Escape")]
    [InlineData("clock 36", "+36h"), InlineData("relaunch 8h", "+36h"), InlineData("monkey -5", "whole number")]
    public void A_line_that_is_not_understood_is_named_with_the_usage(string line, string problem)
    {
        string message = Assert.Throws<PlayException>(() => Script.Parse($"# a comment\n\n{line}")).Message;

        Assert.StartsWith($"line 3 ({line}): ", message);
        // Only the first line is searched, because the usage that follows may hold the same words.
        Assert.Contains(problem, message.Split('\n')[0]);
        Assert.Contains(Script.Usage, message);
    }

    [Fact]
    public void A_failed_step_or_a_logged_error_ends_the_run_at_its_line()
    {
        using var run = new GameRun();
        var failure = Assert.Throws<PlayException>(() => run.Play("wait 0.1\nwait-for \"Nowhere\" 0.1"));
        Assert.StartsWith("line 2", failure.Message);

        // The error is posted to the stage, so it is logged while the next script runs and not
        // here between two scripts.
        run.Stage.Background.Post(() => Log.Error("boom"));
        Assert.EndsWith("logged an error: boom", Assert.Throws<PlayException>(() => run.Play("wait 1")).Message);
    }

    [Fact]
    public void The_wall_clock_moves_with_the_frames_and_when_told()
    {
        using var run = new GameRun();
        run.Play("wait 2\nclock +36h");

        // Two seconds of frames and 36 hours make 129602 seconds.
        Assert.Equal(36 * 3600 + 2, (run.Clock.GetUtcNow() - VirtualClock.DefaultStart).TotalSeconds, 0.01);
    }

    [Fact]
    public void A_relaunch_starts_a_new_game_on_the_same_save_after_the_time_it_was_closed()
    {
        using var run = new GameRun();
        var first = run.Stage;
        first.Preferences.SetInt("kept", 7);
        run.Play("wait 1\nrelaunch +8h\nwait 1");

        Assert.NotSame(first, run.Stage);
        Assert.Same(run.Stage, Stage.Current);
        Assert.Equal(7, run.Stage.Preferences.GetInt("kept"));
        // One second before and one after the relaunch add to the eight hours: 28802 seconds.
        Assert.Equal(8 * 3600 + 2, (run.Clock.GetUtcNow() - VirtualClock.DefaultStart).TotalSeconds, 0.05);
    }
}
