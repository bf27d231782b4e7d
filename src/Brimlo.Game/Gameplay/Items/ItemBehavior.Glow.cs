using Brimlo.Engine.Graphics;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Gameplay.Items;

// The glow that marks a hinted item.
public sealed partial class ItemBehavior
{
    const float GlowShrinkDelay = 2;

    ParticleEmitter? _glowParticles;

    public void EnableGravity(bool gravityEnabled)
    {
        RB.Halt();
        RB.UsesGravity = gravityEnabled;
        StartRoutine(ReduceGlow());
    }

    public void Glow(ParticleEmitter glowParticles, Color col)
    {
        _glowParticles = glowParticles;
        glowParticles.StartColor = col;
        if (glowParticles.Node.Children is [var first, ..]) first.Get<ParticleEmitter>()?.StartColor = col;
        glowParticles.SizeOverLife = GameManager.Required.BonusParameters.FloatingParticlesSize;
        glowParticles.Play();
        StartRoutine(FollowGlow(glowParticles));
    }

    IEnumerator<Wait> ReduceGlow()
    {
        yield return Wait.Seconds(GlowShrinkDelay);
        _glowParticles?.SizeOverLife = GameManager.Required.BonusParameters.GroundParticlesSize;
    }

    IEnumerator<Wait> FollowGlow(ParticleEmitter glow)
    {
        while (glow.IsPlaying)
        {
            glow.Node.Position = ItemCollider.Node.Position;
            yield return Wait.EndOfFrame;
        }
    }
}
