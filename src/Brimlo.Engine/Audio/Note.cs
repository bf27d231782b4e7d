/*
 * Expands a phrase's text into timed notes with frequencies. Steps are numbered before rests are
 * dropped, so a rest still takes up its time. The query is lazy: a bad name throws only on
 * enumeration, which SoundClip's constructor does.
 */
namespace Brimlo.Engine.Audio;

/// <summary>One note of a recipe, placed in time and ready to be synthesised.</summary>
readonly record struct Note(Instrument Instrument, Phrase Phrase, float Start, float Frequency)
{
    const string Rest = "-";
    /// <summary>
    /// A letter's index is its semitone above C; dots hold the places of sharps.
    /// </summary>
    const string LettersBySemitone = "C.D.EF.G.A.B";
    const int SemitonesToA4 = 57;

    public float End => Start + Phrase.Length;

    /// <exception cref="FormatException">A note's name cannot be read.</exception>
    public static IEnumerable<Note> Of(Phrase phrase, Instrument instrument) =>
        from step in phrase.Notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
        where step.Item != Rest
        from name in step.Item.Split('+')
        select new Note(instrument, phrase, phrase.Start + step.Index * phrase.Step, FrequencyOf(name));

    static float FrequencyOf(string name)
    {
        if (name is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#', >= '0' and <= '8']))
            throw new FormatException($"'{name}' is not a note; write it like C5 or F#4");

        // F#5 gives 5 + 1 + 60 = 66, nine above A4, so about 740 Hz.
        int semitone = LettersBySemitone.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0');
        return 440f * MathF.Pow(2f, (semitone - SemitonesToA4) / 12f);
    }
}
