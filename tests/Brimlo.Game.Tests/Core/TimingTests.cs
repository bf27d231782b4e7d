/*
 * Checks time warps and the frame rate meter by stepping the stage's clock by known amounts. Warps
 * are started on the booted core's time manager, while the meter is spawned by itself and needs
 * its handler attached before the frames run.
 */
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Timing;

namespace Brimlo.Game.Tests.Core;

public sealed class TimingTests : CoreTest
{
    [Fact]
    public void A_warp_lasts_its_duration_of_real_unpaused_time()
    {
        Boot().TimeManager.StartTimeWarp(QuarterSpeed(2));
        Seconds(1);
        Core.IsPaused = true;
        Seconds(3);
        Core.IsPaused = false;
        // Unpaused time is now 1 + 0.9 = 1.9 of 2 seconds, as the 3 paused ones do not count. The
        // physics step shrinks with the scale, 0.02 × 0.25 = 0.005.
        Seconds(0.9f);
        Assert.Equal((0.25f, 0.005f), (Time.Scale, Time.FixedStep));

        Seconds(0.2f);
        Assert.Equal((1f, 0.02f, false), (Time.Scale, Time.FixedStep, Core.TimeManager.IsTimeWarping));
    }

    [Theory]
    [InlineData(0, true), InlineData(2, false)]
    public void An_empty_or_disabled_warp_is_refused(float seconds, bool isInGame)
    {
        Boot().TimeManager.StartTimeWarp(QuarterSpeed(seconds, isInGame));
        Assert.False(Core.TimeManager.IsTimeWarping);
    }

    [Fact]
    public void The_frame_rate_is_published_from_the_twentieth_frame_even_with_time_stopped()
    {
        var meter = Spawn(new FpsManagerBehavior());
        var published = new List<int>();
        meter.FpsEvent += published.Add;
        meter.Init();
        Time.Scale = 0;

        // Frames of 0.02 seconds mean 50 per second. Frames 20 and 21 each publish, hence two
        // values.
        for (int frame = 0; frame < 21; frame++) Stage.Step(0.02f);

        Assert.Equal([50, 50], published);
    }

    static TimewarpSettings QuarterSpeed(float seconds, bool isInGame = true) =>
        new() { DurationTimewarp = seconds, TimeScaleSinceStartWarp = Curve.Constant(0.25f), IsInGame = isInGame };
}
