using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Audio;

/// <summary>
/// Sums the playing voices into mono samples. The game starts voices on its own thread, and a sound device that has
/// called <see cref="Connect"/> pulls the result with <see cref="Read"/> on another. Until then nothing is
/// synthesised or kept.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    /// <summary>The one parameter of the mixer: the level of all effects, in decibels.</summary>
    public const string EffectsVolumeParameter = "volumeSFX";

    /// <summary>The level at and below which the effects are silent.</summary>
    public const float SilentDecibels = -80f;

    const int MaxVoices = 32;
    const float GainChangePerSample = 1f / (0.01f * SampleRate);
    const float LimiterKnee = 0.8f;

    static readonly RunStatic<Mixer> ofStage = new();

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MaxVoices);
    volatile float listenerVolume = 1f;
    volatile float effectsDecibels;
    volatile bool isConnected;
    float gain = 1f;

    /// <summary>The mixer of the current stage. It outlives a reload of the scenes.</summary>
    public static Mixer Current => ofStage.Value ??= new Mixer();

    /// <summary>The volume of everything that is heard, from 0 to 1.</summary>
    public float ListenerVolume { get => listenerVolume; set => listenerVolume = Math.Clamp(value, 0f, 1f); }

    /// <summary>The value of <see cref="EffectsVolumeParameter"/>.</summary>
    public float EffectsDecibels => effectsDecibels;

    /// <summary>
    /// Sets a parameter. False, and nothing changes, for an unknown name or a value that is no number.
    /// </summary>
    public bool SetParameter(string name, float value)
    {
        if (name != EffectsVolumeParameter || !float.IsFinite(value)) return false;
        effectsDecibels = value;
        return true;
    }

    /// <summary>Announces that a device will call <see cref="Read"/> from now on.</summary>
    public void Connect() => isConnected = true;

    /// <summary>Starts a clip. When too many voices sound, the oldest makes room.</summary>
    public Voice Play(SoundClip clip, float volume = 1f, float pitch = 1f)
    {
        var voice = new Voice(clip, volume, pitch);
        if (!isConnected) return voice;

        clip.Prepare();
        lock (gate)
        {
            if (voices.Count == MaxVoices) voices.RemoveAt(0);
            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Fills the buffer with the next samples, all within -1..1. Allocates nothing.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        float decibels = effectsDecibels;
        float target = decibels <= SilentDecibels ? 0f : listenerVolume * float.Exp10(decibels / 20f);
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(buffer)) voices.RemoveAt(i);

            foreach (ref float sample in buffer)
            {
                gain = Glide(gain, target);
                sample = Limit(sample * gain);
            }
        }
    }

    /// <summary>Moves a gain one sample towards its target; a jump would be heard as a click.</summary>
    internal static float Glide(float gain, float target) =>
        gain + Math.Clamp(target - gain, -GainChangePerSample, GainChangePerSample);

    // Rounds off the peaks of sounds that pile up, where the device would cut them square.
    static float Limit(float sample)
    {
        const float room = 1f - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + room * MathF.Tanh(excess / room), sample);
    }
}
