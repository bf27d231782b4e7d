namespace Brimlo.Engine.Scenes;

/// <summary>A wall clock that moves only with a stage's frames, or when it is told to. Its local time is UTC.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    public static readonly DateTimeOffset DefaultStart = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    long ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref ticks, by.Ticks);
}
