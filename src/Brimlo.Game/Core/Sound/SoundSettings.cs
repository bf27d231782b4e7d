using Brimlo.Engine.Audio;
using Brimlo.Game.Core.Keys;
using Brimlo.Game.Core.Registry;

namespace Brimlo.Game.Core.Sound;

/// <summary>How one screen or effect plays a sound of the registry.</summary>
public sealed class SoundSettings : BaseDataSettings
{
    public TypeOfSound TypeSound { get; set; } = new();

    /// <summary>In scaled time.</summary>
    public float delaySecs { get; set; }

    public float volumeMult { get; set; } = 1f;
    public float pitchMin { get; set; } = 1f;
    public float pitchMax { get; set; } = 1f;

    /// <summary>The source that plays this sound: made at the first play and used for all later ones.</summary>
    public SoundSource? audio1 { get; set; }

    public bool NamesASound => IsInGame && !TypeSound.IsNone;

    public static implicit operator SoundSettings(SoundRef sound) => new() { TypeSound = sound };
}
