/*
 * Exercises the sound manager through its three ways in: sounds played by name, sounds played from
 * settings with a delay and a parent node, and the volume slider. The constructor boots a core for
 * each test, and the results are read from LastAudioPlayed, from the settings' own audio1 or from
 * the mixer. Time moves only when a test calls Seconds, so delays and clip lengths can be stepped
 * over exactly.
 */
using Brimlo.Engine.Audio;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Sound;

namespace Brimlo.Game.Tests.Core.Sound;

public class SoundManagerTests : CoreTest
{
    public SoundManagerTests() => Boot();

    static SoundManager Sounds => Core.SoundManager;

    [Theory]
    [InlineData(1, "win play pair mistake combo gift rv newShop flipReward dailyReward buy")]
    [InlineData(2, "menu chest piggyFill bonus")]
    public void Every_name_that_the_game_plays_has_its_variants(int variants, string names) =>
        Assert.All(names.Split(' '), name =>
            Assert.True(Sounds.allClips.Single(set => set.clipName == name).clip.Count >= variants));

    [Fact]
    public void A_named_sound_plays_the_forced_variant_at_its_pitch_and_its_source_goes_after_it()
    {
        Sounds.PlaySound("menu", 1.3f, forceClip: 1);
        SoundSource source = Sounds.LastAudioPlayed!;
        Assert.Equal((true, "menu-close"), (source.IsPlaying, source.Clip!.Name));
        Assert.InRange(source.Pitch, 1.3f, 1.301f);

        // The source removes itself once its clip has run out; the extra 0.05 seconds leaves room
        // for the frame that does it.
        Seconds(source.Clip.Length + 0.05f);
        Assert.True(source.IsGone);

        // A forced variant of 5 does not fail or stay silent: some clip of the same set plays
        // instead.
        Sounds.PlaySound("menu", forceClip: 5);
        Assert.StartsWith("menu", Sounds.LastAudioPlayed!.Clip!.Name);
    }

    [Fact]
    public void Playing_before_the_boot_or_by_an_unknown_name_is_harmless()
    {
        // This manager is spawned but not started by a boot, unlike the one behind Sounds.
        SoundManager early = Spawn(new SoundManager());
        early.PlaySound("menu", 0);
        Sounds.PlaySound("kazoo");

        Assert.Equal((null, null), (early.LastAudioPlayed, Sounds.LastAudioPlayed));
    }

    [Fact]
    public void A_settings_sound_waits_for_its_delay_and_keeps_its_first_source()
    {
        var settings = new SoundSettings { TypeSound = SoundRef.Core_Buy, delaySecs = 0.5f, volumeMult = 0.4f };
        var first = new Node("First");
        Sounds.PlayFromTransformLocalNeutral(settings, first);
        Seconds(0.4f);
        Assert.Null(settings.audio1);

        // The second request comes at 0.4 seconds, before the first has sounded. By 1.0 second
        // both delays have passed (0.5 and 0.9), yet audio1 still hangs under the first node.
        Sounds.PlayFromTransformLocalNeutral(settings, new Node("Second"));
        Seconds(0.6f);
        SoundSource source = settings.audio1!;
        Assert.Equal((true, 0.4f, 1f, first), (source.IsPlaying, source.Volume, source.Pitch, source.Node.Parent));
    }

    [Fact]
    public void The_effects_switch_silences_settings_sounds_only()
    {
        Core.GameOptions.isPlayEffect = false;
        Sounds.PlayFromTransformLocalNeutral(SoundRef.Core_Buy, new Node("Till"));
        Assert.Null(Sounds.LastAudioPlayed);

        Sounds.PlaySound("buy");
        Assert.NotNull(Sounds.LastAudioPlayed);
    }

    [Fact]
    public void The_volume_slider_sets_the_mixer_and_is_stored()
    {
        Assert.InRange(Mixer.Current.EffectsDecibels, -8, -1);

        // Zero has no finite decibel value, so the slider's lowest point must map to the fixed
        // silent level.
        Sounds.OnChangeVolumeSFX(0);

        Assert.Equal((Mixer.SilentDecibels, 0f), (Mixer.Current.EffectsDecibels, Core.SaveManager.VolumeSFX));
    }
}
