/*
 * Checks the clips that ship with the game and the refusal of faulty recipes. The shipped clips
 * are loaded once into a static array, which two tests walk: one measures each clip alone, the
 * other compares every pair through Dot. The remaining tests build their own clips with Tones, so
 * they do not depend on the shipped content.
 */
using Brimlo.Engine.Audio;
using Brimlo.Engine.Content;

namespace Brimlo.Engine.Tests.Audio;

public class ClipTests
{
    static readonly SoundClip[] Shipped = [.. ClipLibrary.Of(ContentFolder.Shipped).Values];

    [Fact]
    public void Shipped_clips_are_short_and_audible_and_neither_clip_nor_click() => Assert.All(Shipped, clip =>
    {
        float[] samples = clip.Samples.ToArray();
        Assert.InRange(clip.Length, 0.03f, 2.2f);
        Assert.InRange(samples.Max(MathF.Abs), 0.25f, 0.85f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        // The first and last three samples must be near zero, or the clip would start or end with
        // a jump.
        Assert.All(samples[..3].Concat(samples[^3..]), sample => Assert.InRange(sample, -0.002f, 0.002f));

        // A click is a step that the steps around it do not lead up to.
        float[] steps = [.. samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a))];
        // Starting at 32 and stopping 32 early keeps both windows of neighbouring steps inside the
        // array.
        for (int i = 32; i < steps.Length - 32; i++)
        {
            if (steps[i] < 0.02f) continue;
            // A loud, high wave has large steps too, but its neighbours are about as large. A step
            // of 0.3 among steps of 0.1 fails, since 0.3 exceeds 2.5 x 0.1.
            Assert.True(steps[i] < 2.5f * MathF.Max(steps[(i - 32)..i].Max(), steps[(i + 1)..(i + 33)].Max()));
        }
    });

    [Fact]
    public void No_two_shipped_clips_have_the_same_wave()
    {
        foreach (var (index, first) in Shipped.Index())
        {
            foreach (SoundClip second in Shipped.Skip(index + 1))
            {
                // Dividing by both clips' own energy takes loudness out: a copy at half volume
                // still scores 1. The absolute value below makes an upside-down copy count as
                // alike too.
                double likeness = Dot(first, second) / Math.Sqrt(Dot(first, first) * Dot(second, second));
                Assert.True(Math.Abs(likeness) < 0.8, $"{first} is too like {second}");
            }
        }
    }

    /// <summary>
    /// Held lasts one second by default, so its count of rising crossings is its frequency in
    /// hertz. The slack of 1 allows for a wave cut at either end.
    /// </summary>
    [Theory]
    [InlineData("A4", 440), InlineData("A5", 880), InlineData("C#5", 554)]
    public void A_note_sounds_at_its_frequency(string note, int hertz) =>
        Assert.InRange(Tones.RisingCrossings(Tones.Held(note).Samples), hertz - 1, hertz + 1);

    [Theory]
    [InlineData("H4", "sine", 1, "'H4' is not a note")]
    [InlineData("A4", "kazoo", 1, "no instrument 'kazoo'")]
    [InlineData("A4", "sine", 0, "must be positive")]
    [InlineData("- -", "sine", 1, "no notes")]
    public void A_faulty_recipe_is_refused_at_once(string notes, string instrument, float length, string why) =>
        Assert.Contains(why, Assert.Throws<FormatException>(() => Tones.Held(notes, length, instrument)).Message);

    static double Dot(SoundClip first, SoundClip second)
    {
        ReadOnlySpan<float> a = first.Samples, b = second.Samples;
        double sum = 0;
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++) sum += a[i] * b[i];
        return sum;
    }
}
