namespace Brimlo.Game.DevTools.Components;

/// <summary>Classes the machine by the year of a phone that has as much memory.</summary>
public sealed class DevicePerformanceScanner : Component
{
    const long OneMb = 1024 * 1024;

    /// <summary>What the machine has, in megabytes. The runtime knows the system's memory, not the graphics card's.</summary>
    public Func<(long SystemMb, long GraphicsMb)> MemoryFacts { get; init; } = () =>
    {
        long system = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / OneMb;
        return (system, system);
    };

    public int GetPerformanceYearFromHardware()
    {
        var (system, graphics) = MemoryFacts();
        return PerformanceYear(system, graphics);
    }

    public static int PerformanceYear(long systemMb, long graphicsMb) => systemMb switch
    {
        _ when systemMb < 1000 || graphicsMb < 257 => 2016,
        < 2000 => 2017,
        < 4000 => 2018,
        > 7999 => 2020,
        _ => 2019,
    };
}
