/*
 * Checks two recorders against worked numbers: PastRecorder, which keeps a trail of positions up
 * to a maximum length, and EventRecorder, which keeps timed events in a buffer of fixed size. The
 * trail tests feed positions by hand and read back counts, lengths and points, with distances
 * measured backwards from the newest position. The event test needs a booted game, because the
 * recorder's clock is the TimePlayedSecs statistic, which the test sets directly instead of
 * waiting.
 */
using System.Numerics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.DevTools.Recorders;
using Brimlo.Game.Tests.Core;

namespace Brimlo.Game.Tests.DevTools;

public class RecorderTests : CoreTest
{
    const float Step = 0.3f;

    [Fact]
    public void A_trail_keeps_at_most_its_length_and_a_lower_maximum_cuts_it_at_the_next_position()
    {
        var trail = Trail(distMax: 1);
        for (int i = 0; i < 4; i++) trail.UpdateNewPosition(On(i * Step));
        // The same position again adds no record, so the count stays 4 and the length 3 × 0.3 =
        // 0.9.
        trail.UpdateNewPosition(On(3 * Step));
        Assert.Equal((4, 0.9f), (trail.NbRecords, MathF.Round(trail.DistPast, 4)));

        // A fifth record would make the trail 1.2 long, over the maximum of 1, so the oldest one
        // goes as the new one comes.
        trail.UpdateNewPosition(On(4 * Step));
        Assert.Equal(4, trail.NbRecords);

        // The lower maximum drops nothing by itself. At the next position three records would span
        // 0.6, over 0.5, so two remain.
        trail.StartRecordPositions(0.5f);
        Assert.Equal(4, trail.NbRecords);
        trail.UpdateNewPosition(On(5 * Step));
        Assert.Equal(2, trail.NbRecords);
    }

    [Fact]
    public void A_distance_back_along_the_trail_is_a_point_on_it_and_the_fallback_past_its_end()
    {
        var trail = Trail(distMax: 10);
        var fallback = new Vector3(-7, -7, -7);
        // An empty trail has no point even at distance 0.
        Assert.Equal(fallback, trail.GetPosAtDist(0, fallback));
        Assert.Equal(0, trail.NbRecordsNearOrigin(5));

        trail.UpdateNewPosition(On(0));
        Assert.Equal(0, trail.NbRecordsNearOrigin(5));
        trail.UpdateNewPosition(On(1));
        trail.UpdateNewPosition(new Vector3(1, 0, 2));

        Assert.Equal(new Vector3(1, 0, 2), trail.GetPosAtDist(0, fallback));
        // The trail runs back from z = 2 over z = 1 to z = 0, so 1.5 back falls between two
        // records, at z = 0.5.
        Assert.Equal(new Vector3(1, 0, 0.5f), trail.GetPosAtDist(1.5f, fallback));
        Assert.Equal(fallback, trail.GetPosAtDist(3, fallback));
        // The newest record is the origin and is not counted; the others lie 1 and 2 away, and the
        // limit itself counts as near.
        Assert.Equal(1, trail.NbRecordsNearOrigin(1.9f));
        Assert.Equal(2, trail.NbRecordsNearOrigin(2));
    }

    [Fact]
    public void The_whole_length_of_an_uneven_trail_lies_past_its_end()
    {
        // Summed from either end, these gaps round to lengths one bit apart.
        var trail = Trail(distMax: 10);
        foreach (float x in (float[])[0, 0.1f, 0.3f, 0.7f]) trail.UpdateNewPosition(new Vector3(x, 0, 0));
        var fallback = new Vector3(-7, -7, -7);

        // The end is exclusive: exactly DistPast gives the fallback, while the next smaller float
        // still gives the oldest point, at x = 0.
        Assert.Equal(fallback, trail.GetPosAtDist(trail.DistPast, fallback));
        Assert.Equal(0, trail.GetPosAtDist(MathF.BitDecrement(trail.DistPast), fallback).X, 5);
    }

    /// <summary>
    /// Ten positions spanning 0.9 lie 0.1 apart, from the arrival point towards +X. A maximum of
    /// 0.05 is shorter than one gap and leaves no records, not even the one at x = 50.
    /// </summary>
    [Theory]
    [InlineData(1f, 10), InlineData(0.05f, 0)]
    public void A_teleport_lays_a_straight_trail_that_comes_from_the_right(float distMax, int positions)
    {
        var trail = Trail(distMax);
        trail.UpdateNewPosition(new Vector3(50, 0, 0));
        var from = new Vector3(2, 1, 3);

        trail.GeneratePositionsAfterTeleport(from);

        Assert.Equal(positions, trail.NbRecords);
        if (positions == 0) return;
        Assert.Equal(from, trail.GetPosAtDist(0, Vector3.Zero));
        Assert.Equal(0.9f, trail.DistPast, 4);
        Assert.Equal(from.X + 0.5f, trail.GetPosAtDist(0.5f, Vector3.Zero).X, 4);
    }

    [Fact]
    public void Events_are_counted_within_their_window_expire_and_are_dropped_when_the_clock_goes_back()
    {
        Boot();
        var recorder = new Node("Recorder").Add(new EventRecorder());
        recorder.InitRecord(timeMaxKeepEventSecs_: 5, nbMaxEventKeep_: 3);
        // The negative size is refused with an error and the earlier settings stay: three events,
        // five seconds.
        recorder.InitRecord(timeMaxKeepEventSecs_: 1, nbMaxEventKeep_: -1);
        Assert.Equal(["[EventRecorder] InitRecord but nbMaxEventKeep_: -1"], Stage.Log.TakeErrors());

        At(10);
        recorder.RecordEventNow(EnumEventToRecord.HitCombo);
        recorder.RecordEventNow(EnumEventToRecord.HitCombo);
        recorder.RecordEventNow(EnumEventToRecord.HitCombo);
        recorder.RecordEventNow(EnumEventToRecord.HitCombo);
        Assert.Equal(["[EventRecorder] RecordEventNow HitCombo but _allEventsRecorded is FULL!"], Stage.Log.TakeErrors());

        At(12);
        // The window includes its edge: events exactly 2 seconds old count, those 2.5 seconds old
        // do not.
        Assert.Equal(3, recorder.CheckEventStreakLastXSecs(EnumEventToRecord.HitCombo, 2));
        At(12.5f);
        Assert.Equal(0, recorder.CheckEventStreakLastXSecs(EnumEventToRecord.HitCombo, 2));
        Assert.Equal(3, recorder.CheckEventStreakLastXSecs(EnumEventToRecord.HitCombo, 5));

        At(15);
        // An update keeps events aged exactly 5 seconds and drops them at 5.5. The window of 100
        // seconds shows what is still stored.
        recorder.DoUpdate();
        Assert.Equal(3, recorder.CheckEventStreakLastXSecs(EnumEventToRecord.HitCombo, 100));
        At(15.5f);
        recorder.DoUpdate();
        Assert.Equal(0, recorder.CheckEventStreakLastXSecs(EnumEventToRecord.HitCombo, 100));

        recorder.RecordEventNow(EnumEventToRecord.HitCombo);
        At(1);
        Assert.Equal(0, recorder.CheckEventStreakLastXSecs(EnumEventToRecord.HitCombo, 100));
        // The event from 15.5 would be half a second old here, so a count of 0 shows that the step
        // back to 1 removed it and did not merely hide it.
        At(16);
        Assert.Equal(0, recorder.CheckEventStreakLastXSecs(EnumEventToRecord.HitCombo, 100));
    }

    static void At(float seconds) => Stat(EnumGamestatTypeStd.TimePlayedSecs).SetNewValueCurrent(seconds);

    static PastRecorder Trail(float distMax)
    {
        var trail = new Node("Trail").Add(new PastRecorder());
        trail.StartRecordPositions(distMax);
        return trail;
    }

    static Vector3 On(float z) => new(1, 0, z);
}
