/*
 * Carries a sound as a value of one of two enums and converts from either, so that code taking a
 * key can be handed the enum value itself.
 */
using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Sound;

namespace Brimlo.Game.Core.Keys;

/// <summary>Names a sound: one of the framework's or one of the game's own.</summary>
public sealed class TypeOfSound : BaseTypeStdOrCustom
{
    [SearchableEnum] public SoundRef valStandard;
    [SearchableEnum] public EnumSoundCustom valCustom;

    public override bool IsNone => valStandard == SoundRef.None && valCustom == EnumSoundCustom.None;

    public static implicit operator TypeOfSound(SoundRef value) => new() { valStandard = value };

    public static implicit operator TypeOfSound(EnumSoundCustom value) => new() { valCustom = value };

    /// <summary>
    /// The standard value is tested first, so a key with both set prints only that one.
    /// </summary>
    public override string ToString() =>
        valStandard != SoundRef.None ? $"[TypeOfSound-Standard] {valStandard}"
        : valCustom != EnumSoundCustom.None ? $"[TypeOfSound-Custom] {valCustom}"
        : "[TypeOfSound] IsNone";
}
