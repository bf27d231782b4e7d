/*
 * Render mixes a set of notes into one mono buffer sized by SampleCount. Each note adds its
 * overtones and optional filtered noise to its own stretch, so overlapping notes sum. Frequency
 * and Envelope are evaluated anew for every sample, from the time since the note began. Echo and
 * then normalising run over the finished mix, in that order, so the peak counts the echoes too.
 */
namespace Brimlo.Engine.Audio;

/// <summary>Turns notes into samples. Every note starts and ends in silence, so no recipe can click.</summary>
static class Synthesiser
{
    const int EchoRepeats = 3;
    const float EchoGain = 0.26f;
    const float ShortestAttack = 0.002f;
    const float ReleaseShare = 0.3f;
    const float HighestFrequency = 11_000f;
    const float SampleSeconds = 1f / Mixer.SampleRate;

    /// <summary>
    /// Leaves room after the last note for all echo repeats. An empty array of notes throws, since
    /// Max has nothing to return.
    /// </summary>
    public static int SampleCount(Note[] notes, ClipRecipe recipe) =>
        ToSamples(notes.Max(note => note.End)) + EchoRepeats * ToSamples(recipe.Echo) + 2;

    public static float[] Render(Note[] notes, ClipRecipe recipe)
    {
        var samples = new float[SampleCount(notes, recipe)];
        // The seed depends only on the number of notes, so the same input renders the same noise
        // each time.
        var noise = new Random(notes.Length);
        foreach (Note note in notes)
        {
            Span<float> span = samples.AsSpan(ToSamples(note.Start), ToSamples(note.Phrase.Length));
            foreach (Overtone overtone in note.Instrument.Overtones) AddOvertone(span, note, overtone);
            if (note.Instrument.Noise > 0) AddNoise(span, note, noise);
        }

        if (recipe.Echo > 0) AddEcho(samples, ToSamples(recipe.Echo));
        Normalise(samples, recipe.Peak);
        return samples;
    }

    static int ToSamples(float seconds) => (int)(seconds * Mixer.SampleRate);

    static void AddOvertone(Span<float> span, Note note, Overtone overtone)
    {
        if (note.Frequency * overtone.Ratio > HighestFrequency) return;

        float phase = 0;
        for (int i = 0; i < span.Length; i++)
        {
            float time = i * SampleSeconds;
            span[i] += overtone.Gain * Envelope(note, time, overtone.Damping) * MathF.Sin(phase);
            // Summing the phase step by step keeps the wave unbroken while glide and vibrato
            // change the frequency; sin(frequency * time) would jump.
            phase += MathF.Tau * overtone.Ratio * Frequency(note, time) * SampleSeconds;
            if (phase > MathF.Tau) phase -= MathF.Tau;
        }
    }

    // White noise through a state-variable band-pass filter that follows the note's pitch.
    static void AddNoise(Span<float> span, Note note, Random noise)
    {
        float damping = 1f / note.Instrument.Resonance;
        float low = 0, band = 0;
        for (int i = 0; i < span.Length; i++)
        {
            float time = i * SampleSeconds;
            // At a sixth of the sample rate the tuning is 2 * sin(π/6) = 1; the cap holds it
            // there.
            float frequency = MathF.Min(Frequency(note, time), Mixer.SampleRate / 6f);
            float tuning = 2f * MathF.Sin(MathF.PI * frequency * SampleSeconds);
            low += tuning * band;
            band += tuning * (2f * noise.NextSingle() - 1f - low - damping * band);

            // A low or wide band rings less; this keeps the loudness the same for all of them.
            float level = note.Instrument.Noise * MathF.Sqrt(damping / tuning);
            span[i] += level * Envelope(note, time, 0f) * band;
        }
    }

    static float Frequency(Note note, float time)
    {
        // Glide is in semitones, reached evenly by the note's end: a glide of 12 is 6 semitones up
        // halfway, a factor of 2^0.5 or about 1.41.
        float semitones = note.Phrase.Glide * time / note.Phrase.Length;
        if (note.Instrument.Vibrato > 0)
            semitones += note.Instrument.Vibrato * MathF.Sin(MathF.Tau * note.Instrument.VibratoRate * time);
        return semitones == 0 ? note.Frequency : note.Frequency * float.Exp2(semitones / 12f);
    }

    static float Envelope(Note note, float time, float damping)
    {
        // Attack is in seconds, but release and decay follow the share of the note played: the
        // release starts at 0.7 whatever the length.
        float progress = time / note.Phrase.Length;
        float attack = Ramp(time / MathF.Max(note.Instrument.Attack, ShortestAttack));
        float release = Ramp((1f - progress) / ReleaseShare);
        return note.Phrase.Gain * attack * release * MathF.Exp(-(note.Instrument.Decay + damping) * progress);
    }

    static float Ramp(float x) => x >= 1f ? 1f : x * x * (3f - 2f * x);

    // Walks backwards so that each repeat is taken from the dry sound.
    static void AddEcho(float[] samples, int delay)
    {
        for (int i = samples.Length - 1; i >= delay; i--)
        {
            float gain = EchoGain;
            for (int repeat = 1; repeat <= EchoRepeats && repeat * delay <= i; repeat++, gain *= EchoGain)
                samples[i] += gain * samples[i - repeat * delay];
        }
    }

    static void Normalise(float[] samples, float peak)
    {
        float largest = samples.Max(MathF.Abs);
        // Silence would otherwise divide by zero and fill the buffer with NaN.
        if (largest == 0) return;
        for (int i = 0; i < samples.Length; i++) samples[i] *= peak / largest;
    }
}
