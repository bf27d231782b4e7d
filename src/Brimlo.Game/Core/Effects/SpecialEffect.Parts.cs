/*
 * Holds the visual pieces of an effect, namely projectors, particle emitters and meshes, and the
 * operations that act on them. The run logic in the other half of the class clears and plays the
 * particles when a run starts, and polls HasLiveParticles to decide when a self-ending run is
 * over. The setters for colour, size, texture and particle positions are for callers to adjust an
 * effect.
 */
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Core.Effects;

public partial class SpecialEffect
{
    const float ProjectorReachPerSize = 3;

    public Decal[] allProjectors { get; init; } = [];
    public ParticleEmitter[] particlesNow { get; init; } = [];
    public MeshRenderer[] allMeshRenderers { get; init; } = [];

    /// <summary>The effect's only particle system; none when it has none or several.</summary>
    public ParticleEmitter? PartSystem
    {
        get
        {
            if (particlesNow is [var only]) return only;
            Log.Info("[SpecialEffect] PartSystem but no particles!");
            return null;
        }
    }

    /// <summary>
    /// Init checks this to clear leftovers of the copy's last run, since world-space particles do
    /// not move along with the node.
    /// </summary>
    public bool hasWorldParticle => Array.Exists(particlesNow, static particles => particles.Recipe.IsWorldSpace);

    /// <summary>
    /// False when there are no emitters, so a self-ending effect without particles lasts only as
    /// long as its sound.
    /// </summary>
    bool HasLiveParticles => Array.Exists(particlesNow, static particles => particles.IsAlive());

    public void PlayParticles()
    {
        // EndRun leaves the flag false and DoUpdate does nothing while it is, so this is what
        // revives a reused copy.
        IsAlive = true;
        foreach (ParticleEmitter particles in particlesNow) particles.Play();
    }

    /// <summary>Emits one particle for each point and puts the live particles on the points.</summary>
    public void SetParticlePosition(IReadOnlyList<Vector3> allPos)
    {
        if (PartSystem is not { } system) return;

        // Emission comes before the particles are read, so that the new ones can be placed too.
        system.Emit(allPos.Count);
        Span<Particle> live = system.Particles;
        // The smaller count bounds the loop: 5 points with 3 live particles place 3, while 5
        // particles with 3 points leave the last 2 where they are.
        for (int i = 0; i < Math.Min(live.Length, allPos.Count); i++) live[i].Position = allPos[i];
    }

    public void SetParticleStartColor(Color col)
    {
        foreach (ParticleEmitter particles in particlesNow) particles.StartColor = col;
    }

    public void setProjectorSizeColor(float size, Color newColor)
    {
        foreach (Decal projector in allProjectors)
        {
            projector.Size = size;
            // Reach grows with size to keep the proportions: size 2 gives a reach of 6.
            projector.Reach = size * ProjectorReachPerSize;
            projector.Material.SetColor("_Color", newColor);
        }
    }

    public void setProjectorTex(Texture tex)
    {
        foreach (Decal projector in allProjectors) projector.Material.SetTexture("_ShadowTex", tex);
    }

    /// <summary>Sets a colour property of the meshes, on copies of their materials, which others may share.</summary>
    public void setMaterialColor(string shaderColorId, Color newColor)
    {
        foreach (MeshRenderer mesh in allMeshRenderers)
        {
            mesh.Material = mesh.Material.Copy();
            mesh.Material.SetColor(shaderColorId, newColor);
        }
    }

    void ClearParticles()
    {
        foreach (ParticleEmitter particles in particlesNow) particles.Clear();
    }
}
