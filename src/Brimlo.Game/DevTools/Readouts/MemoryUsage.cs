using System.Globalization;
using Brimlo.Engine.UI;

namespace Brimlo.Game.DevTools.Readouts;

/// <summary>Shows, each frame, how much of the memory that the runtime has reserved is in use.</summary>
public sealed class MemoryUsage : Component
{
    public required Label _txt { get; init; }
    public required Gradient _gradientMemory { get; init; }

    /// <summary>The share in use, in per cent, and the text that shows it.</summary>
    public static (float Percent, string Text) Describe(long allocated, long reserved)
    {
        float percent = reserved > 0 ? 100f * allocated / reserved : 0;
        return (percent, percent.ToString("00.0", CultureInfo.InvariantCulture) + " %");
    }

    public void Show(long allocated, long reserved)
    {
        var (percent, text) = Describe(allocated, reserved);
        _txt.Text = text;
        _txt.Color = _gradientMemory.Evaluate(percent / 100);
    }

    protected override void OnFrame()
    {
        var heap = GC.GetGCMemoryInfo();
        Show(heap.HeapSizeBytes - heap.FragmentedBytes, heap.TotalCommittedBytes);
    }
}
