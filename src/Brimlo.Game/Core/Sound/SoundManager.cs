using Brimlo.Engine.Audio;
using Brimlo.Engine.Content;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Curves;
using Brimlo.Game.Core.Keys;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Core.Sound;

/// <summary>Plays the game's sounds, by name or from a settings record.</summary>
public sealed class SoundManager : Component
{
    public const int AnyVariant = -1;

    const float PitchSpread = 0.001f;

    readonly Dictionary<string, IReadOnlyList<SoundClip>> clips = [];
    Node? audioPlayer;

    public Mixer mixerMaster { get; init; } = Mixer.Current;
    public IReadOnlyList<nameToClip> allClips { get; init; } = SoundTables.LoadNamed(ContentFolder.Current);

    /// <summary>The source that was started last, unless it has been removed since.</summary>
    public SoundSource? LastAudioPlayed { get => field is { IsGone: true } ? null : field; set; }

    // Screens play sounds while the game is still booting, before Init has run.
    CoreGameManager Game { get => field ?? CoreGameManager.Instance; set; }

    public void Init(CoreGameManager game)
    {
        Game = game;
        audioPlayer = Node.AddChild("AudioPlayer");
        foreach (nameToClip set in allClips) clips.Add(set.clipName, set.clip);
        OnChangeVolumeSFX(game.SaveManager.VolumeSFX);
    }

    /// <summary>
    /// The manager's turn in the main loop. Sources keep their own time, so there is nothing to advance.
    /// </summary>
    public void DoUpdate()
    {
    }

    /// <summary>Applies and stores the effects volume, from 0 to 1.</summary>
    public void OnChangeVolumeSFX(float newVolumeSliderValue)
    {
        float decibels = CurveManager.Instance.curveVolumeSliderToDB.Evaluate(newVolumeSliderValue);
        if (!mixerMaster.SetParameter(Mixer.EffectsVolumeParameter, decibels))
            Log.Error("[SoundManager] OnChangeVolumeSFX didn't work :(");
        Game.SaveManager.VolumeSFX = newVolumeSliderValue;
    }

    public void PlaySound(string clipName, int forceClip = AnyVariant) => PlaySound(clipName, 1f, forceClip);

    /// <summary>
    /// Plays a variant of a named sound, a random one unless it is forced. Silent before <see cref="Init"/>.
    /// </summary>
    public void PlaySound(string clipName, float pitch, int forceClip)
    {
        if (audioPlayer is null) return;
        if (clips.GetValueOrDefault(clipName) is not { Count: > 0 } variants)
        {
            Log.Warning($"[SoundManager] PlaySound but there is no clip named: {clipName}");
            return;
        }

        SoundClip clip = variants.ElementAtOrDefault(forceClip) ?? Tools.RandomItem(variants);
        SoundSource source = audioPlayer.Add(new SoundSource { Clip = clip });
        SoundSource? player = source;
        CreateAndPlayAndPitch(new(clip), ref player, Node, SoundStyle.SFX, 1f, pitch, pitch + PitchSpread, true);
        CallLater(clip.Length, source.Remove);
    }

    public void PlayFromTransformLocalNeutral(SoundSettings soundSettings, Node tsfm)
    {
        if (Game.GameOptions.isPlayEffect && soundSettings.NamesASound)
            StartRoutine(PlayAfterDelay(soundSettings, tsfm));
    }

    public void CreateAndPlay(SoundTemplate source, ref SoundSource? sourceToPlay, Node parent, SoundStyle sndType) =>
        CreateAndPlayAndPitch(source, ref sourceToPlay, parent, sndType, 1f, 1f, 1f, doPitch: false);

    /// <summary>
    /// Plays a template through a source, which is made under the parent if there is none. Styles sound alike.
    /// </summary>
    public void CreateAndPlayAndPitch(
        SoundTemplate source, ref SoundSource? sourceToPlay, Node parent, SoundStyle sndType,
        float volumeMult, float pitchMin, float pitchMax, bool doPitch)
    {
        if (sourceToPlay is null or { IsGone: true })
        {
            if (!parent.IsActiveInTree) return;
            sourceToPlay = parent.AddChild(source.Clip.Name, new SoundSource { Pitch = source.Pitch });
        }
        else if (!sourceToPlay.Node.IsActiveInTree) return;

        sourceToPlay.Volume = source.Volume * volumeMult;
        sourceToPlay.Clip = source.Clip;
        if (doPitch) sourceToPlay.Pitch = Rng.Range(pitchMin, pitchMax);
        sourceToPlay.Play();
        LastAudioPlayed = sourceToPlay;
    }

    IEnumerator<Wait> PlayAfterDelay(SoundSettings settings, Node parent)
    {
        if (settings.delaySecs > 0) yield return Wait.Seconds(settings.delaySecs);

        SoundInfos infos = InfosOf(settings.TypeSound);
        infos.SetupRandomIndex();
        if (infos.Audio is not { } template) yield break;

        SoundSource? player = settings.audio1;
        CreateAndPlayAndPitch(
            template, ref player, parent, SoundStyle.SFX, settings.volumeMult, settings.pitchMin, settings.pitchMax,
            doPitch: settings.pitchMin != 1 || settings.pitchMax != 1);
        settings.audio1 = player;
    }

    SoundInfos InfosOf(TypeOfSound key) => key.valStandard != SoundRef.None
        ? Game.CoreData.GetSoundInfos(key.valStandard)
        : Game.AllDataSpecific.GetSoundInfos(key.valCustom);
}
