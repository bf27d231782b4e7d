/*
 * Supplies the audio tests with clips whose pitch and loudness are known, and with a way to
 * measure pitch by counting crossings.
 */
using Brimlo.Engine.Audio;

namespace Brimlo.Engine.Tests.Audio;

static class Tones
{
    /// <summary>
    /// The recipe is given this peak, so tests can work out the loudness they expect from it.
    /// </summary>
    public const float Peak = 0.5f;

    static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["sine"] = new Instrument { Overtones = [new Overtone(1, 1)], Decay = 0 },
    };

    /// <summary>A plain sine wave, already synthesised.</summary>
    public static SoundClip Held(string notes = "A4", float length = 1, string instrument = "sine")
    {
        var phrase = new Phrase { Instrument = instrument, Notes = notes, Length = length };
        var clip = new SoundClip(notes, new ClipRecipe { Phrases = [phrase], Peak = Peak }, Instruments);
        // Reading the samples makes the clip do its synthesis here, not at first play.
        _ = clip.Samples;
        return clip;
    }

    public static int RisingCrossings(ReadOnlySpan<float> samples)
    {
        int crossings = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            // Zero counts as below, so -1, 0, 1 is one crossing and not two.
            if (samples[i - 1] <= 0 && samples[i] > 0) crossings++;
        }

        return crossings;
    }
}
