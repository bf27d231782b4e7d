using Brimlo.Game.Core.Registry;

namespace Brimlo.Game.Core.Timing;

public sealed class TimewarpSettings : BaseDataSettings
{
    /// <summary>In real seconds.</summary>
    public required float DurationTimewarp { get; init; }

    /// <summary>The time scale over the warp's course, from 0 to 1.</summary>
    public required Curve TimeScaleSinceStartWarp { get; init; }
}
