namespace Brimlo.Game.Core.Sound;

/// <summary>What a sound is to the player.</summary>
public enum SoundStyle
{
    Music,
    SFX,
}
