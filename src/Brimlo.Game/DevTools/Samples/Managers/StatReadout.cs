using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.DevTools.Samples.Managers;

/// <summary>Shows a statistic's current value, once the core has loaded the statistics.</summary>
public sealed class StatReadout : Component
{
    public required EnumGamestatTypeStd Stat { get; init; }
    public required Label Shown { get; init; }

    protected override void OnFrame()
    {
        if (CoreGameManager.InstanceOrNull is { _hasGameLoaded: true })
            Shown.Text = $"{InfoGamestat.GetValueCurrent(Stat):0.##}";
    }
}
