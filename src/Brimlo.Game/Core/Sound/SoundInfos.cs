using Brimlo.Engine.Audio;
using Brimlo.Game.Core.Keys;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Core.Sound;

/// <summary>What a sound source is set up from.</summary>
public sealed record SoundTemplate(SoundClip Clip, float Volume = 1f, float Pitch = 1f);

/// <summary>A sound of the registry, with its variants.</summary>
public sealed class SoundInfos
{
    int indexNext;

    public TypeOfSound TypeSound { get; init; } = new();
    public SoundStyle Style { get; init; } = SoundStyle.SFX;
    public IReadOnlyList<SoundTemplate> allAudio { get; init; } = [];

    /// <summary>The variant to play next; none when the record has no variants.</summary>
    public SoundTemplate? Audio => allAudio.Count > 0 ? allAudio[indexNext] : null;

    public void SetupRandomIndex()
    {
        if (allAudio.Count != 1) indexNext = Tools.RandomIdx(allAudio);
    }

    public void CheckIntegrity()
    {
        if (TypeSound.valStandard != SoundRef.None && TypeSound.valCustom != EnumSoundCustom.None)
            Log.Error($"[iSound] CheckIntegrity Type/TypeCustom both are set! TypeSound: {TypeSound}");
    }
}
