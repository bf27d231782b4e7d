using Brimlo.Engine.Scenes;

namespace Brimlo.Game.Tests.Social;

public sealed class ServerTimeTests() : OnlineTest(new StageSetup { Clock = new SummerTimeClock(BeforeSummerTime) })
{
    // Ten minutes before the device's zone goes over from 02:00 to 03:00.
    static readonly DateTimeOffset BeforeSummerTime = new(2027, 3, 28, 0, 50, 0, TimeSpan.Zero);

    SummerTimeClock Device => (SummerTimeClock)Stage.Clock;

    [Fact]
    public void The_servers_time_moves_with_the_devices_clock_but_not_with_its_summer_time()
    {
        Assert.Equal(BeforeSummerTime.UtcDateTime, NewBackend().ServerTime);
        var backend = LogIn("Ada");
        var (known, local) = (backend.ServerTime, WallClock.Now);
        Assert.Equal(DateTime.UtcNow, known, TimeSpan.FromMinutes(1));

        Device.Advance(TimeSpan.FromMinutes(20));
        Assert.Equal(TimeSpan.FromMinutes(80), WallClock.Now - local);
        Assert.Equal(known + TimeSpan.FromMinutes(20), backend.ServerTime);

        // A clock put forward by hand is put right by asking the server again.
        Device.Advance(TimeSpan.FromHours(1));
        Succeed(backend.RefreshServerTimeDifference);
        Assert.Equal(DateTime.UtcNow, backend.ServerTime, TimeSpan.FromMinutes(1));
    }

    /// <summary>A device's clock in a zone of one hour east, with summer time from the last Sunday of March.</summary>
    sealed class SummerTimeClock(DateTimeOffset start) : TimeProvider
    {
        static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
            "Test", TimeSpan.FromHours(1), "Test", "Winter", "Summer",
            [
                TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                    DateTime.MinValue.Date,
                    DateTime.MaxValue.Date,
                    TimeSpan.FromHours(1),
                    TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                    TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
            ]);

        long ticks = start.UtcTicks;

        public override TimeZoneInfo LocalTimeZone => Zone;

        public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

        public void Advance(TimeSpan by) => Interlocked.Add(ref ticks, by.Ticks);
    }
}
