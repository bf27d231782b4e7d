using System.Diagnostics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Tools.Play;

namespace Brimlo.Tools.Bench;

/// <summary>What the frames of the largest level cost without a display: while its pile falls, and at rest.</summary>
static class LevelBench
{
    const double FrameLimit = 1.3;
    const int SleepLimit = 10;
    const int IdleBytesLimit = 64;
    const int IdleFrames = 600;

    // Each takes a life, and a new player has five.
    const int Falls = 3;

    // The last pair appears after about three seconds.
    const float FallSeconds = 4;

    public static IEnumerable<Figure> Measure()
    {
        using var run = LargestLevel.Enter();
        LargestLevel.WaitForRest(run);
        var falls = Enumerable.Range(0, Falls).Select(_ => TimeFall(run)).ToList();
        var (frames, bare) = falls.OrderBy(fall => fall.Frames / fall.Bare).ElementAt(Falls / 2);

        float start = Time.Now - FallSeconds;
        LargestLevel.WaitForRest(run);
        float asleepAfter = Time.Now - start;
        int items = GameManager.Required._currentGameMode!._itemsLeft;
        return
        [
            new("frame_vs_bare_physics", frames / bare, FrameLimit),
            new("idle_bytes_per_frame", IdleBytes(run.Stage), IdleBytesLimit),
            new("level_items", items),
            new("falling_frame_ms", frames.TotalMilliseconds / (FallSeconds * Time.MaxFrameRate)),
            new("pile_asleep_after_s", asleepAfter, SleepLimit),
        ];
    }

    // The two are stepped in turns, so that other work on the machine hits both alike.
    static (TimeSpan Frames, TimeSpan Bare) TimeFall(GameRun run)
    {
        var game = GameManager.Required;
        game.RestartFromPause();
        var items = game._currentGameMode!.SpawnedItems;
        using var pile = new BarePile(game.PlayArea);
        Stopwatch frames = new(), bare = new();
        for (int frame = 1, steps = 0; frame <= FallSeconds * Time.MaxFrameRate; frame++)
        {
            while (pile.Count < items.Count) pile.Add(items[pile.Count]);

            bare.Start();
            for (; (steps + 1) * Time.FixedStep <= frame * Time.ShortestFrame; steps++) pile.Step();
            bare.Stop();

            frames.Start();
            run.Step();
            frames.Stop();
        }
        return (frames.Elapsed, bare.Elapsed);
    }

    static double IdleBytes(Stage stage)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < IdleFrames; frame++) stage.Step();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / IdleFrames;
    }
}
