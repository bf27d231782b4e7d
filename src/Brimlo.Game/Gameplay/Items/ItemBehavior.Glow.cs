using Brimlo.Engine.Graphics;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Gameplay.Items;

// What sets an item apart from the pile: a hint's glow, and the outline of the one in hand.
public sealed partial class ItemBehavior
{
    const float GlowShrinkDelay = 2;
    const float OutlineWidth = 0.08f;

    ParticleEmitter? _glowParticles;
    Material? ownMaterial;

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

    void ShowOutline(bool shown)
    {
        // Until it is first picked it shares its material with the whole pile.
        var picture = ItemCollider.Node.Require<MeshRenderer>();
        picture.Material = ownMaterial ??= picture.Material.Copy();
        ownMaterial.OutlineWidth = shown ? OutlineWidth : 0;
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
