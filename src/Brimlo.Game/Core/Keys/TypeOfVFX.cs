/*
 * Lets one field or parameter take an effect from either enum through the implicit conversions.
 * Each conversion makes a new key, and since equality isn't redefined, two keys of the same effect
 * differ under ==.
 */
using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Effects;

namespace Brimlo.Game.Core.Keys;

/// <summary>Names an effect: one of the framework's or one of the game's own.</summary>
public sealed class TypeOfVFX : BaseTypeStdOrCustom
{
    [SearchableEnum] public EffectType valStandard;
    [SearchableEnum] public EnumEffectVFXCustom valCustom;

    public override bool IsNone => valStandard == EffectType.None && valCustom == EnumEffectVFXCustom.None;

    public static implicit operator TypeOfVFX(EffectType value) => new() { valStandard = value };

    public static implicit operator TypeOfVFX(EnumEffectVFXCustom value) => new() { valCustom = value };

    public override string ToString() =>
        valStandard != EffectType.None ? $"[TypeOfVFX-Standard] {valStandard}"
        : valCustom != EnumEffectVFXCustom.None ? $"[TypeOfVFX-Custom] {valCustom}"
        : "[TypeOfVFX] IsNone";
}
