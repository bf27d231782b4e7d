namespace Brimlo.Game.Core.Effects;

/// <summary>The game's own effects.</summary>
public enum EnumEffectVFXCustom
{
    None,
}
