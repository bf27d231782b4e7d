namespace Brimlo.Engine.Audio;

/// <summary>One playing of a clip in a <see cref="Mixer"/>. Its volume and pitch may be set from any thread.</summary>
public sealed class Voice
{
    internal const float LowestPitch = 0.05f;

    readonly SoundClip clip;
    volatile float volume;
    volatile float pitch;
    volatile bool isStopping;
    double position;
    float gain;

    internal Voice(SoundClip clip, float volume, float pitch)
    {
        this.clip = clip;
        Volume = gain = volume;
        Pitch = pitch;
    }

    public float Volume { get => volume; set => volume = MathF.Max(value, 0f); }

    /// <summary>Playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get => pitch; set => pitch = MathF.Max(value, LowestPitch); }

    /// <summary>Fades the voice out over a few milliseconds.</summary>
    public void Stop() => isStopping = true;

    /// <summary>Adds the voice's next samples to the buffer. False once it has ended.</summary>
    internal bool AddTo(Span<float> buffer)
    {
        if (!clip.IsReady) return !isStopping;

        ReadOnlySpan<float> samples = clip.Samples;
        bool stopping = isStopping;
        float target = stopping ? 0f : volume;
        float step = pitch;
        for (int i = 0; i < buffer.Length; i++, position += step)
        {
            int index = (int)position;
            if (index + 1 >= samples.Length) return false;
            gain = Mixer.Glide(gain, target);
            buffer[i] += gain * float.Lerp(samples[index], samples[index + 1], (float)(position - index));
        }

        return !stopping || gain > 0;
    }
}
