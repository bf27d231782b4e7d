/*
 * Rewrites one label each frame with the core's measured frame rate, leaving the text untouched
 * until a core exists and has its game loaded.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.DevTools.Readouts;

/// <summary>Shows the frame rate that the core's sampler measures.</summary>
public sealed class FpsReadout : Component
{
    public required Label _txt { get; init; }

    protected override void OnFrame()
    {
        if (CoreGameManager.InstanceOrNull is not { _hasGameLoaded: true } core) return;
        int fps = core.FpsManager.GetFps();
        _txt.Text = fps > 0 ? $"{fps} FPS" : "… FPS";
    }
}
