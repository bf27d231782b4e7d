using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Audio;

/// <summary>
/// Plays one clip at a time through the stage's <see cref="Mixer"/>, and falls silent when it stops running. Whether
/// it is playing follows the stage's real time, so it answers the same with and without a sound device.
/// </summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    float secondsLeftAtPitchOne;
    float countedUntil;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1f;

    /// <inheritdoc cref="Voice.Pitch"/>
    public float Pitch
    {
        get;
        set
        {
            CountPlayedTime();
            field = MathF.Max(value, Voice.LowestPitch);
            voice?.Pitch = value;
        }
    } = 1f;

    public bool IsPlaying
    {
        get
        {
            CountPlayedTime();
            return voice is not null && secondsLeftAtPitchOne > 0;
        }
    }

    /// <summary>Starts the clip from its beginning. Does nothing without a clip or on an inactive node.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !Node.IsActiveInTree) return;
        voice = Mixer.Current.Play(Clip, Volume, Pitch);
        secondsLeftAtPitchOne = Clip.Length;
        countedUntil = Time.RealNow;
    }

    public void Stop()
    {
        // The device runs a little behind the frames: a clip that is over by the clock is left to ring out.
        if (IsPlaying) voice?.Stop();
        voice = null;
    }

    protected override void OnDisabled() => Stop();

    void CountPlayedTime()
    {
        if (voice is null) return;
        secondsLeftAtPitchOne -= (Time.RealNow - countedUntil) * Pitch;
        countedUntil = Time.RealNow;
    }
}
