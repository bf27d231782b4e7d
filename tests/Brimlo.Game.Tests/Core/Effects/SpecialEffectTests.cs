/*
 * Follows effects from the effect manager through their run and back to their pool, including
 * flying texts, new games, inactive effects and failed requests. The constructor boots the core.
 * Fly asks for a text effect of a shipped type, while Make draws from a private pool of one, so a
 * test can tell whether the same instance came back.
 */
using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Effects;

namespace Brimlo.Game.Tests.Core.Effects;

public class SpecialEffectTests : CoreTest
{
    static readonly Vector3 Spot = new(1, 0, 2);

    public SpecialEffectTests() => Boot();

    [Fact]
    public void Every_shipped_effect_plays_and_returns_to_its_pool_by_itself() =>
        Assert.All(Enum.GetValues<EffectType>().Except([EffectType.None]), type =>
        {
            // The effects run one after another in a single boot, so each must end before the next
            // is made.
            SpecialEffect effect = Core.EffectManager.MakeNewEffect(type, Spot, Quaternion.Identity)!;
            Seconds(0.2f);
            Assert.True(effect.IsActive);
            Assert.All(effect.particlesNow, particles => Assert.NotEqual(0, particles.Particles.Length));

            // Nothing here asks for the return; the effect has to end by itself within the given
            // patience.
            RunUntil(() => !effect.IsActive, patience: 3);
            // An effect without an audio source counts as silent.
            Assert.False(effect.sound1.audio1?.IsPlaying ?? false);
            Assert.Same(effect.Pool!.Node, effect.Node.Parent);
        });

    [Fact]
    public void A_flying_text_rises_and_fades_in_scaled_time()
    {
        EffectText3D text = Fly();
        Assert.Equal((Spot + new Vector3(0, 0.5f, 0), "+4"), (text.Node.Position, text.txt3DFlying.Text));

        // With the time scale at zero, two seconds of frames must not lift the text.
        Time.Scale = 0;
        Seconds(2);
        Assert.Equal(0.5f, text.Node.Position.Y);

        Time.Scale = 1;
        // At 1.35 s of scaled time the text is fully risen and transparent but still active; it
        // goes back within the next 0.1 s.
        Seconds(1.35f);
        Assert.Equal((true, 0f), (text.IsActive, text.txt3DFlying.Color.A));
        Assert.Equal(0.5f + text.factorUpDown, text.Node.Position.Y, 0.001f);

        Seconds(0.1f);
        Assert.False(text.IsActive);
    }

    [Fact]
    public void An_effect_put_back_by_a_new_game_plays_its_next_run_in_full()
    {
        SpecialEffectInfos infos = PoolOfOne();
        SpecialEffect effect = Make(infos)!;
        Core.OnNewGame();
        Assert.Same(infos.pool!.Node, effect.Node.Parent);

        Assert.Same(effect, Make(infos));
        // Make asks for a return after 1 s, so the second run must still be active at 0.9 s and
        // back in the pool at 1.1 s.
        Seconds(0.9f);
        Assert.Equal((true, false), (effect.Node.IsActiveInTree, infos.pool.HasInactiveElement));
        Seconds(0.2f);
        Assert.True(infos.pool.HasInactiveElement);
    }

    [Fact]
    public void A_return_asked_of_an_inactive_effect_waits_until_it_is_enabled()
    {
        SpecialEffect effect = Make(PoolOfOne())!;
        effect.Deactivate();
        effect.AskDestroy(0.5f);
        // Two seconds are well past the 0.5 s asked for, yet the inactive effect stays alive and
        // the request stays open.
        Seconds(2);
        Assert.True(effect.IsAlive);

        effect.Activate();
        // Enabling the effect carries out the return at once, with no frame in between, so its
        // node is already inactive again.
        Assert.Equal((true, false), (effect.IsReadyToRestart, effect.Node.IsActive));
    }

    [Fact]
    public void An_effect_that_cannot_be_had_is_reported_and_skipped()
    {
        Core.GameOptions.isRelease = true;
        SpecialEffectInfos infos = PoolOfOne();
        Make(infos);

        // The first Make took the only instance, so this one gets null. Both failures return null
        // and log one error each, in this order.
        Assert.Null(Make(infos));
        Assert.Null(Core.EffectManager.MakeNewEffect(EnumEffectVFXCustom.None, Spot, Quaternion.Identity));
        Assert.Collection(
            Stage.Log.TakeErrors(),
            error => Assert.EndsWith("[iVFX] Core_Blink(x1) not enough pooled objects!", error),
            error => Assert.EndsWith("[iVFX] Custom_None(x1) no pool!", error));
        // Blink is no flying text, so asking for it with a text throws instead of returning null.
        Assert.Throws<ArgumentOutOfRangeException>("typeEffect", () => Fly(EffectType.Blink));
    }

    static EffectText3D Fly(EffectType type = EffectType.FlyingText3D) =>
        Core.EffectManager.MakeNewEffectAndSetup(type, Spot, Quaternion.Identity, "+4", Color.White, false)!;

    static SpecialEffect? Make(SpecialEffectInfos infos) =>
        Core.EffectManager.MakeNewEffect(infos, Spot, Quaternion.Identity, false, timeToStop: 0.5f, timeToDestroy: 1);

    static SpecialEffectInfos PoolOfOne()
    {
        // No pool size is set: the default gives a single instance, which the tests above rely on.
        var infos = new SpecialEffectInfos
        {
            TypeVFX = EffectType.Blink,
            effect = node => node.Add(new SpecialEffect()),
        };
        infos.Init(Core);
        return infos;
    }
}
