/*
 * Runs particle emitters on the test stage and checks their lifetime, their motion and their
 * independence from the game's random numbers. Time moves only through Seconds, so particle
 * positions and counts can be worked out beforehand.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Tests.Graphics;

public class ParticleTests : StageTest
{
    [Fact]
    public void A_stopped_effect_lives_until_the_last_particle_below_it_has_died()
    {
        var parent = Spawn(new ParticleEmitter(new() { Burst = 3, Lifetime = new(0.2f) }));
        var child = parent.Node.AddChild(
            "Smoke", new ParticleEmitter(new() { Rate = 30, Loops = true, MaxParticles = 10 }));

        parent.Play();
        Seconds(0.5f);
        // Playing the parent has started the child as well. At 30 a second the child would emit 15
        // by now, but it is capped at 10.
        Assert.Equal((false, 10), (parent.IsPlaying, child.Particles.Length));

        parent.Stop();
        Seconds(0.5f);
        // The parent's own particles lived 0.2 s, so only the child's can keep the effect alive
        // here.
        Assert.True(parent.IsAlive());
        Seconds(0.5f);
        Assert.False(parent.IsAlive());
    }

    [Fact]
    public void Particles_freeze_with_the_game_and_vanish_with_their_node()
    {
        var emitter = Spawn(
            new ParticleEmitter(new() { Burst = 1, Speed = new(2), Spread = new(0), IsWorldSpace = true }));
        emitter.Node.Position = new Vector3(5, 0, 0);
        emitter.Play();
        Seconds(0.5f);
        Time.Scale = 0;
        Seconds(2);
        // At speed 2 the particle rises 1 unit in 0.5 s, and the two frozen seconds add nothing.
        Assert.InRange(Vector3.Distance(new Vector3(5, 1, 0), emitter.Particles[0].Position), 0, 0.05f);

        emitter.Node.SetActive(false);
        emitter.Node.SetActive(true);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Effects_leave_the_games_random_numbers_alone()
    {
        Spawn(new ParticleEmitter(new() { Burst = 20 })).Play();

        // The stage's generator must still be at its first number for seed 1; one draw by the
        // emitter would move it on.
        Assert.Equal(new Random(1).NextSingle(), Rng.Value);
    }
}
