using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.DevTools.Samples.Services;

/// <summary>The whole game, with buttons that play sounds and set the effects volume.</summary>
public sealed class SampleSoundManager : GameManager
{
    SoundManager? _soundManager;

    // The scene's initializer sets every member of the game's manager.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public SampleSoundManager()
    {
    }
#pragma warning restore CS8618

    public SoundSettings[] sounds { get; set; } = [];
    public Node? _soundInstanceContainer { get; set; }
    public TextField? _soundInputField { get; set; }

    public override IEnumerator<Wait> coroutineLoadAtStart(CoreGameManager gameCore)
    {
        yield return Wait.For(base.coroutineLoadAtStart(gameCore));
        _soundManager = gameCore.SoundManager;
    }

    public void ReplayLast() => _soundManager?.LastAudioPlayed?.Play();

    public void PlaySound(int index)
    {
        if (index >= 0 && index < sounds.Length && _soundInstanceContainer is not null)
            _soundManager?.PlayFromTransformLocalNeutral(sounds[index], _soundInstanceContainer);
    }

    /// <summary>Reads the volume from the field; a text that is not a number changes nothing.</summary>
    public void ChangeVolume()
    {
        if (float.TryParse(_soundInputField?.Text, CultureInfo.InvariantCulture, out float volume)) ChangeVolume(volume);
    }

    public void ChangeVolume(float newVolume)
    {
        if (_soundManager is null) return;
        _soundManager.OnChangeVolumeSFX(newVolume);
        Log.Info($"Volume Changed to {newVolume}");
    }
}
