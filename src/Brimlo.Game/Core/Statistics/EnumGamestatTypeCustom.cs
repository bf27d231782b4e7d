namespace Brimlo.Game.Core.Statistics;

/// <summary>The game's own statistics.</summary>
public enum EnumGamestatTypeCustom
{
    None,
}
