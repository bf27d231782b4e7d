/*
 * Checks the small helpers that other services rest on: device facts, argument checks, the
 * advertising id, the store check, jobs, the per-frame action queue and the event builder. Cases
 * that depend on time step the stage's frames by hand, so what has happened before and after a
 * given frame can be told apart.
 */
using Brimlo.Engine.Routines;
using Brimlo.Game.Services.AdsKit;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Events;
using Brimlo.Game.Services.Publishing;

namespace Brimlo.Game.Tests.Services;

public sealed class BaseKitTests : StageTest
{
    /// <summary>
    /// The longer side is divided by the shorter, so orientation does not matter: 1920 by 1080
    /// gives 1.78 and 1000 by 1700 gives 1.7, both classed as 16:9.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, ScreenRatio.ratio_4_3), InlineData(1000, 1700, ScreenRatio.ratio_16_9)]
    [InlineData(1920, 1080, ScreenRatio.ratio_16_9), InlineData(1000, 1900, ScreenRatio.ratio_18_9)]
    public void Screens_are_classed_by_their_long_side(int width, int height, ScreenRatio ratio) =>
        Assert.Equal(ratio, DeviceManagerImpl.RatioOf(width, height));

    [Theory]
    [InlineData("FR", "France"), InlineData("", "United States"), InlineData("??", "United States")]
    public void An_unknown_country_gets_the_fallback_name(string code, string name) =>
        Assert.Equal(name, new DeviceManagerImpl("test", code).GetDeviceCountryName());

    [Fact]
    public void A_list_of_objects_is_checked_up_to_the_first_missing_one()
    {
        // An empty list passes, as it holds no null.
        Precondition.CheckNotNull("origin", Array.Empty<object?>());
        var missing = Record.Exception(() => Precondition.CheckNotNull("origin", "a", null, "b"));

        // The index counts from zero and names the first null.
        Assert.Equal("object is null, index = 1, origin = origin", missing?.Message);
    }

    [Fact]
    public void The_advertising_id_is_asked_for_once_and_then_given_at_once()
    {
        List<string> ids = [];
        AdvertisingIdUtils.GetAsyncAdvertisingId(ids.Add);
        // The first request is answered in a later frame, never within the call. No frame runs
        // between the second request and the count below, so that one is answered before it
        // returns.
        Assert.Empty(ids);
        Frames(2);
        AdvertisingIdUtils.GetAsyncAdvertisingId(ids.Add);

        Assert.Equal(2, ids.Count);
        Assert.Single(ids.Distinct());
    }

    [Fact]
    public void A_build_for_the_wrong_store_is_halted()
    {
        var halts = 0;
        var device = DeviceModule.ProvideDeviceManager();
        // A behaviour with no distribution set accepts the device. Halt is replaced by a counter,
        // so the exception and the logged error can be checked as well.
        new MarketDistributionBehaviour { Halt = _ => halts++ }.Init(device);
        var wrong = new MarketDistributionBehaviour { distribution = StoreDistribution.IosStore, Halt = _ => halts++ };

        Assert.Throws<InvalidOperationException>(() => wrong.Init(device));
        Assert.Equal((1, 1), (halts, Stage.Log.TakeErrors().Count));
    }

    /// <summary>
    /// A cancel at 2 seconds finds the three-second task unfinished and answers false; at 4 it
    /// comes after the end, and the true already given stays the one answer.
    /// </summary>
    [Theory]
    [InlineData(2, false), InlineData(4, true)]
    public void A_job_answers_once_with_the_outcome_of_its_last_task(float cancelAfter, bool outcome)
    {
        List<bool> answers = [];
        var executor = Spawn(new AsyncJobExecutorBehaviour());
        var job = new AsyncJob([Lasting(0), Lasting(1), Lasting(3)], answers.Add);
        executor.Execute(job);
        // Executing the same job again does not bring a second answer.
        executor.Execute(job);
        Seconds(cancelAfter);
        executor.Cancel(job);
        Seconds(3);

        Assert.Equal([outcome], answers);

        static IEnumerator<Wait> Lasting(float seconds)
        {
            // With 0 the routine ends without yielding once, which covers a task that is over as
            // soon as it starts.
            if (seconds > 0) yield return Wait.Seconds(seconds);
        }
    }

    [Fact]
    public void The_executor_runs_the_rest_after_a_failure_and_keeps_new_actions_for_the_next_frame()
    {
        List<string> ran = [];
        EventExecutor.Initialize();
        var queue = EventExecutor.Queue;
        var other = new Thread(() => queue.Add(() => ran.Add("other thread")));
        other.Start();
        // Join ensures that the other thread's action is queued first, so the expected order is
        // fixed.
        other.Join();
        EventExecutor.ExecuteInUpdate(() => throw new InvalidOperationException());
        // The inner action is added while the queue is being run, so it waits for the second frame
        // instead of extending the first.
        EventExecutor.ExecuteInUpdate(() => EventExecutor.ExecuteInUpdate(() => ran.Add("nested")));
        EventExecutor.ExecuteInUpdate(() => ran.Add("last"));

        Frames();
        Assert.Equal(["other thread", "last"], ran);
        Assert.Single(Stage.Log.TakeErrors());
        Frames();
        Assert.Equal("nested", ran[^1]);
    }

    [Fact]
    public void An_event_takes_each_name_once_whatever_its_kind()
    {
        var builder = new Event.Builder("type", "").Put("count", -2).Put("online", true);

        Assert.Equal("Key already put: online", Record.Exception(() => builder.Put("online", "again"))?.Message);
        // The JSON groups members by kind, not by the order of the Put calls: "online" precedes
        // "count" although it was put later. The refused Put has left the first value in place.
        Assert.Equal("""{"event_type":"type","value":"","online":true,"count":-2}""", Event.ToJson(builder.Build()));
    }
}
