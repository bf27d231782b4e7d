using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Core.Timing;

/// <summary>A debug readout of the frame rate.</summary>
public sealed class FPSCounter : Component
{
    FpsManager? _source;
    int? _shown;

    public required Label txt { get; init; }

    /// <summary>The text's colour, from a standstill at 0 to the target frame rate at 1.</summary>
    public Gradient gradientFramerate { get; init; } =
        new((0.3f, Color.Hex(0xF0443C)), (0.6f, Color.Hex(0xFFC828)), (0.9f, Color.Hex(0x5CCB3F)));

    public void Init() => Node.SetActive(false);

    public void ToggleFrameRate() => Node.SetActive(!Node.IsActive);

    public void OnFpsUpdated(int fps)
    {
        if (fps == _shown) return;
        _shown = fps;
        txt.Text = $"{fps:00}";
        txt.Color = gradientFramerate.Evaluate((float)fps / Time.TargetFrameRate);
    }

    protected override void OnFirstRun()
    {
        _source = CoreGameManager.Instance.FpsManager;
        _source.FpsEvent += OnFpsUpdated;
    }

    protected override void OnDestroyed() => _source?.FpsEvent -= OnFpsUpdated;
}
