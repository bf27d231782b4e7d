/*
 * Covers several small development components: the memory readout, the hardware classing, the
 * difficulty tester, the single-instance keeper and the log console. The first three are called
 * directly with given numbers or a recording double; the keeper and the console need a booted
 * core. Console messages wait until Pump moves them into the lines, so each check on the lines
 * pumps first.
 */
using Brimlo.Engine.Logging;
using Brimlo.Engine.UI;
using Brimlo.Game.DevTools.Admin;
using Brimlo.Game.DevTools.Components;
using Brimlo.Game.DevTools.Readouts;
using Brimlo.Game.Gameplay.Difficulty;
using Brimlo.Game.Tests.Core;

namespace Brimlo.Game.Tests.DevTools;

public class DevComponentsTests : CoreTest
{
    /// <summary>
    /// The share is allocated over reserved, padded to two whole digits: 3 of 40 gives 07.5.
    /// Nothing reserved reads as zero instead of failing on the division.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "12.5 %"), InlineData(8, 8, "100.0 %"), InlineData(3, 40, "07.5 %"), InlineData(0, 0, "00.0 %")]
    public void The_memory_readout_shows_the_share_in_use(long allocated, long reserved, string shown) =>
        Assert.Equal(shown, MemoryUsage.Describe(allocated, reserved).Text);

    /// <summary>
    /// The cases sit on both sides of the limits. System memory under 1000 gives 2016 whatever the
    /// graphics memory; from 1000 on, 256 still gives 2016 and 257 gives 2017. At 512 graphics,
    /// 4000 and 8000 each start a new year.
    /// </summary>
    [Theory]
    [InlineData(999, 4096, 2016), InlineData(1000, 256, 2016), InlineData(1000, 257, 2017), InlineData(3999, 512, 2018)]
    [InlineData(4000, 512, 2019), InlineData(7999, 512, 2019), InlineData(8000, 512, 2020)]
    public void The_machine_is_classed_by_its_memory(long systemMb, long graphicsMb, int year) =>
        Assert.Equal(year, new DevicePerformanceScanner { MemoryFacts = () => (systemMb, graphicsMb) }.GetPerformanceYearFromHardware());

    [Fact]
    public void The_difficulty_tester_replays_each_result_as_a_played_level()
    {
        var difficulty = new RecordingDifficulty();
        AdaptiveDifficultyTester.TestSomeShit(difficulty, [(3, true), (4, false)]);
        // For each level the config is fetched before the result is reported, with zeros and False
        // for the time, bonus and extra time a real game would supply.
        Assert.Equal(["config 3", "3 True 0 0 False", "config 4", "4 False 0 0 False"], difficulty.Calls);
    }

    [Fact]
    public void A_second_keeper_removes_its_own_object()
    {
        Boot();
        var first = Spawn(new DontDestroy());
        var second = Spawn(new DontDestroy());
        Frames();
        // The first keeper stays the instance; the later one takes its whole node away, not just
        // itself.
        Assert.Equal((first, false, true), (DontDestroy.Instance, first.IsGone, second.Node.IsGone));
    }

    [Fact]
    public void The_console_shows_the_newest_line_first_and_counts_each_kind()
    {
        Boot();
        var console = AdminLayout.Build().Panel._debugLogManager;
        var popup = console._popup;
        console.StartConsole();
        Log.Warning("low on lives\nand a second line");
        Log.Info("hello");
        // Logging alone does not change the lines; they wait for the next Pump.
        Assert.Empty(console.Lines);

        console.Pump();
        // A message with several lines is listed by its first line.
        Assert.Equal(["hello", "low on lives"], console.Lines.Take(2));
        Assert.Equal((1, 1), (popup.NewCount(LogSeverity.Warning), console.Total(LogSeverity.Warning)));
        Assert.Contains("1 warnings", console._summary.Text);

        // Resetting clears what the popup counts as new, while the console's total is kept.
        popup.ResetCounts();
        Assert.Equal((0, 1), (popup.NewCount(LogSeverity.Warning), console.Total(LogSeverity.Warning)));
        for (int i = 0; i < LogConsole.MaxLines + 5; i++) Log.Info($"line {i}");
        console.Pump();
        Assert.Equal(LogConsole.MaxLines, console.Lines.Count());
        // The loop ends at index MaxLines + 4, which is now the newest line; the oldest ones were
        // dropped to stay at the cap.
        Assert.Equal($"line {LogConsole.MaxLines + 4}", console.Lines.First());

        // A long line takes the lines it needs, at the size of the others.
        Log.Info(string.Join(' ', Enumerable.Repeat("a long line", 12)));
        console.Pump();
        var rows = console._lines.Node.GetAllBelow<LogConsoleRow>().ToList();
        var (longRow, shortRow) = (rows.Single(row => row.Text.Text.StartsWith("a long")), rows.First(row => row.Text.Text == "line 7"));
        Assert.True(Element.Of(longRow).Height > Element.Of(shortRow).Height);
        Assert.Equal(shortRow.Text.FittedFontSize, longRow.Text.FittedFontSize, 0.01f);
    }

    /// <summary>
    /// Writes both kinds of call into one list, so a test can check their order as well as their
    /// arguments.
    /// </summary>
    sealed class RecordingDifficulty : IDifficultyManager
    {
        public List<string> Calls { get; } = [];

        public void SetLastGameState(int level, bool win, int remainingTimeInSeconds, int bonusUsed, bool usedExtraTimeOnceLost) =>
            Calls.Add($"{level} {win} {remainingTimeInSeconds} {bonusUsed} {usedExtraTimeOnceLost}");

        public LevelConfig GetConfigForLevel(int level)
        {
            Calls.Add($"config {level}");
            return new LevelConfig(level, 4, 60, 60, 1);
        }

        public float GetModifier(int level) => 1;

        public float GetBaseTimeForLevel(int level) => 60;
    }
}
