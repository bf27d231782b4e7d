namespace Brimlo.Game.Core.Sound;

/// <summary>The game's own sounds.</summary>
public enum EnumSoundCustom
{
    None,
}
