using System.Diagnostics;
using Brimlo.Engine.Content;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Tools.Play;

namespace Brimlo.Tools.Bench;

/// <summary>
/// The longest frame of the largest level, from the frame that builds it until it is won, over a step of its pile in
/// the physics library alone; and the most memory that the game took on the way, without a display.
/// </summary>
static class FrameBench
{
    const double WorstFrameLimit = 5;
    const double MemoryLimit = 300;
    // Three seconds: the pile lands, jostles and begins to settle.
    const int BareSteps = 150;
    const double BytesPerMegabyte = 1 << 20;

    public static IEnumerable<Figure> Measure()
    {
        // A copy of the content has a model library of its own, so nothing that ran before has built its models. They
        // are built in the background on the menu, as in the game, whose curtain waits for them; a frame's time is its
        // own work, and the work in the background is done in between.
        using var content = ContentCopy.Make();
        using var run = LargestLevel.Start(content.Folder);
        var frames = new List<TimeSpan>();
        run.Stepped += frame =>
        {
            if (GameManager.Instance?._currentGameMode is not null) frames.Add(frame);
        };

        new Campaign(run).EnterLevel();
        LargestLevel.WaitForPile(run);
        var bareStep = TimeBareSteps(GameManager.Required);
        Solver.Solve(run);
        if (GameManager.Required.GameCore.RealLevel <= LargestLevel.Number)
            throw new PlayException($"level {LargestLevel.Number} was not won");

        var worst = frames.Max();
        return
        [
            new("worst_frame_vs_bare_step", worst / bareStep, WorstFrameLimit),
            new("worst_frame_ms", worst.TotalMilliseconds),
            new("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte, MemoryLimit),
        ];
    }

    /// <summary>The median step of the whole pile as it falls, in the physics library alone.</summary>
    static TimeSpan TimeBareSteps(GameManager game)
    {
        using var pile = new BarePile(game.PlayArea);
        foreach (var item in game._currentGameMode!.SpawnedItems) pile.Add(item);
        var steps = new TimeSpan[BareSteps];
        for (int step = 0; step < BareSteps; step++)
        {
            long start = Stopwatch.GetTimestamp();
            pile.Step();
            steps[step] = Stopwatch.GetElapsedTime(start);
        }
        return steps.Median();
    }

    sealed class ContentCopy : IDisposable
    {
        readonly TemporaryFolder root = new();

        ContentCopy() => Folder = new ContentFolder(Path.Combine(root.Path, "content"));

        public ContentFolder Folder { get; }

        public static ContentCopy Make()
        {
            var copy = new ContentCopy();
            var shipped = ContentFolder.Shipped;
            foreach (var file in shipped.List(""))
            {
                string target = copy.Folder.PathOf(file);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(shipped.PathOf(file), target);
            }
            return copy;
        }

        public void Dispose() => root.Dispose();
    }
}
