using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Admin;

/// <summary>A statistic's override: a field for the value, and the button that applies it.</summary>
public sealed class StatOverrideRow : Widget
{
    public required TextField Field { get; init; }
    public required ToyButton Button { get; init; }
}
