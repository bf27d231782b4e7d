namespace Brimlo.Engine.Audio;

/// <summary>
/// An immutable mono sound. Its length is known at once; its samples are synthesised when they are first needed.
/// Safe to share between threads and stages.
/// </summary>
public sealed class SoundClip
{
    readonly Lazy<float[]> samples;

    /// <exception cref="FormatException">The recipe cannot be played; the message says why.</exception>
    public SoundClip(string name, ClipRecipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        if (recipe.Peak is <= 0 or >= 1) throw new FormatException("the peak must lie between 0 and 1");
        if (recipe.Echo < 0) throw new FormatException("the echo cannot be negative");

        Note[] notes = [.. recipe.Phrases.SelectMany(phrase => NotesOf(phrase, instruments))];
        if (notes.Length == 0) throw new FormatException("there are no notes");

        Name = name;
        SampleCount = Synthesiser.SampleCount(notes, recipe);
        samples = new(() => Synthesiser.Render(notes, recipe));
    }

    public string Name { get; }

    public int Channels => 1;

    public int SampleRate => Mixer.SampleRate;

    public int SampleCount { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>The samples, in -1..1. The first reader waits for them to be synthesised.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Synthesises in the background, so that neither the frame nor the sound device has to wait.</summary>
    internal void Prepare()
    {
        if (!IsReady) Task.Run(() => samples.Value);
    }

    public override string ToString() => Name;

    static IEnumerable<Note> NotesOf(Phrase phrase, IReadOnlyDictionary<string, Instrument> instruments)
    {
        if (phrase.Length <= 0 || phrase.Start < 0 || phrase.Step < 0)
            throw new FormatException($"the times of the phrase '{phrase.Notes}' must be positive");
        if (!instruments.TryGetValue(phrase.Instrument, out Instrument? instrument))
            throw new FormatException($"there is no instrument '{phrase.Instrument}'");
        if (instrument.Resonance < 1)
            throw new FormatException($"the resonance of '{phrase.Instrument}' must be at least 1");
        return Note.Of(phrase, instrument);
    }
}
