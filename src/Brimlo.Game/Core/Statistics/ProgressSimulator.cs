/*
 * Holds replacement values for statistics and answers, by type, whether one applies; it changes no
 * statistic itself.
 */
using Brimlo.Game.Core.Keys;

namespace Brimlo.Game.Core.Statistics;

public sealed record OverrideGamestat(TypeOfGamestat Type, float defaultValue, bool isEnabled = true);

/// <summary>Replaces the loaded values of chosen statistics, for testing. Release builds ignore it.</summary>
public sealed class ProgressSimulator : Component
{
    public string NameSimulator { get; init; } = "";

    public List<OverrideGamestat> allGamestatOverride { get; init; } = [];

    /// <summary>
    /// Returns the first match even when it is disabled, so that entry alone decides what
    /// HasOverride answers for the type.
    /// </summary>
    public OverrideGamestat? GetSimulatedGameStatInfo(TypeOfGamestat typeToCheck_) =>
        allGamestatOverride.Find(simulated => simulated.Type.CheckEquals(typeToCheck_));

    public bool HasOverride(TypeOfGamestat typeToCheck_) =>
        GetSimulatedGameStatInfo(typeToCheck_) is { isEnabled: true };
}
