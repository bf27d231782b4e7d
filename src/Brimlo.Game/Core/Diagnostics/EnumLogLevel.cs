namespace Brimlo.Game.Core.Diagnostics;

/// <summary>How much a component writes to the log.</summary>
public enum EnumLogLevel
{
    disabled,
    low,
    high,
}
