using Brimlo.Engine.UI;

namespace Brimlo.Game.DevTools.Samples;

/// <summary>Writes into its label what its source says, each frame once the others have run.</summary>
public sealed class LiveCaption : Component
{
    public required Label Shown { get; init; }
    public required Func<string> Text { get; init; }

    protected override void OnLateFrame() => Shown.Text = Text();
}
