namespace Brimlo.Game.Core.Toolkit;

/// <summary>How a statistic's value is shown.</summary>
public enum EnumFloatFormat
{
    None,
    Int,
    DurationSecs,
    Distance,
    Float_F2,
}
