/*
 * Plays synthesised tones through the mixer and judges the samples that come out. Most tests
 * connect the mixer, play one or more voices, and then call Pull, which stands where an audio
 * device would and reads the next stretch of output. Successive pulls continue in time, so their
 * order and lengths are part of each test. The last test goes through a SoundSource on a node
 * instead, and moves time on with the stage's clock.
 */
using Brimlo.Engine.Audio;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Tests.Audio;

public class MixerTests : StageTest
{
    readonly Mixer mixer;

    public MixerTests() => mixer = Mixer.Current;

    /// <summary>
    /// Decibels become a factor of 10^(dB/20), so -20 gives 0.1 and the fourth row expects 1 x 0.5
    /// x 0.1 = 0.05 of the tone's peak.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1), InlineData(0.5, 1, 0, 0.5), InlineData(1, 0, 0, 0)]
    [InlineData(1, 0.5, -20, 0.05), InlineData(1, 1, -80, 0)]
    public void The_three_volumes_multiply(float voice, float listener, float decibels, float heard)
    {
        mixer.Connect();
        mixer.ListenerVolume = listener;
        Assert.True(mixer.SetParameter(Mixer.EffectsVolumeParameter, decibels));
        Assert.False(mixer.SetParameter("volumeMusic", -3));
        mixer.Play(Tones.Held(), voice);

        // This stretch is thrown away, so that the peak is measured clear of the voice's start.
        Pull(0.1f);
        Assert.Equal(heard * Tones.Peak, Pull(0.1f).Max(), 0.002f);
    }

    [Fact]
    public void Twice_the_pitch_is_an_octave_up_and_half_as_long()
    {
        mixer.Connect();
        mixer.Play(Tones.Held("A4"), pitch: 2);

        // At double pitch A4 sounds at 880 Hz, which makes 440 crossings in half a second. The
        // one-second clip is then used up, so the next pull must be silent.
        Assert.InRange(Tones.RisingCrossings(Pull(0.5f)), 439, 441);
        Assert.Equal(0, Pull(0.1f).Max(), 1e-4f);
    }

    [Fact]
    public void Voices_that_pile_up_stay_in_range_and_a_stopped_one_fades()
    {
        mixer.Connect();
        SoundClip clip = Tones.Held();
        Voice[] voices = [.. Enumerable.Range(0, 100).Select(_ => mixer.Play(clip))];
        // A hundred equal waves with a peak of 0.5 would add up to 50. The mix must stay within 1
        // and yet remain loud.
        Assert.InRange(Pull(0.1f).Max(MathF.Abs), 0.9f, 1f);

        foreach (Voice voice in voices) voice.Stop();
        // A stopped voice may not be cut dead: it still sounds in the next 5 ms, and is exactly
        // silent once 15 ms have passed.
        Assert.NotEqual(0, Pull(0.005f).Max());
        Pull(0.01f);
        Assert.Equal(0, Pull(0.1f).Max());
    }

    [Fact]
    public void A_device_can_read_while_the_game_plays()
    {
        mixer.Connect();
        // The clip is synthesised before the thread starts, so the two threads meet only in the
        // mixer.
        SoundClip clip = Tones.Held(length: 0.01f);
        var game = new Thread(() =>
        {
            for (int i = 0; i < 20_000; i++) mixer.Play(clip);
        });

        game.Start();
        while (game.IsAlive) Assert.InRange(Pull(0.002f).Max(MathF.Abs), 0f, 1f);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_source_plays_for_its_real_length_with_or_without_a_device(bool hasDevice)
    {
        if (hasDevice) mixer.Connect();
        SoundSource source = Spawn(new SoundSource { Clip = Tones.Held(), Pitch = 2 });
        // With game time frozen the source must still run out. One second at pitch 2 lasts 0.5 s,
        // so it plays at 0.45 s and has ended at 0.55 s.
        Time.Scale = 0;

        source.Play();
        Seconds(0.45f);
        Assert.True(source.IsPlaying);
        Seconds(0.1f);
        Assert.False(source.IsPlaying);

        source.Play();
        source.Node.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    float[] Pull(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Read(samples);
        return samples;
    }
}
