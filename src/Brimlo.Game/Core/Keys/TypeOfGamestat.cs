using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.Core.Keys;

/// <summary>Names a statistic: one of the framework's or one of the game's own.</summary>
public sealed class TypeOfGamestat : BaseTypeStdOrCustom
{
    [SearchableEnum] public EnumGamestatTypeStd valStandard;
    [SearchableEnum] public EnumGamestatTypeCustom valCustom;

    public override bool IsNone => valStandard == EnumGamestatTypeStd.None && valCustom == EnumGamestatTypeCustom.None;

    public static implicit operator TypeOfGamestat(EnumGamestatTypeStd value) => new() { valStandard = value };

    public static implicit operator TypeOfGamestat(EnumGamestatTypeCustom value) => new() { valCustom = value };

    /// <summary>Compares the standard values when this key has one, else the custom values.</summary>
    public bool CheckEquals(TypeOfGamestat? other) =>
        other is not null
        && (valStandard != EnumGamestatTypeStd.None ? valStandard == other.valStandard : valCustom == other.valCustom);

    public override string ToString() =>
        valStandard != EnumGamestatTypeStd.None ? $"[Gamestat-Std] {valStandard}"
        : valCustom != EnumGamestatTypeCustom.None ? $"[Gamestat-Custom] {valCustom}"
        : "[TypeOfGamestat] IsNone";
}
