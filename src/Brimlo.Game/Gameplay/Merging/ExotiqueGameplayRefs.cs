/*
 * Plays the effects of merging: a ring at the receiver, sparks where a cube is removed, and
 * lightning between two nodes. Build creates the emitters and adds the component, whose OnCreated
 * registers it as the scene's Instance. EffectsOnMatch goes through Instance, so Build must run
 * before the first merge. Bolts are routines that share a growing pool of beams.
 */
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Gameplay.Merging;

/// <summary>The merge modes' effects: the burst of a merge, and a pool of lightning beams.</summary>
public sealed class ExotiqueGameplayRefs : Component
{
    const int ShardsPerCube = 14;

    static readonly SceneStatic<ExotiqueGameplayRefs> _instance = new();

    static readonly ParticleRecipe Shockwave = new()
    {
        Shape = ParticleShape.Ring,
        Burst = 1,
        Lifetime = new(0.4f, 0.4f),
        Size = new(8, 8),
        Colors = [Color.Hex(0xffe45c)],
        ColorOverLife = new((0.2f, Color.White), (1, Color.White.WithAlpha(0))),
        SizeOverLife = Curve.Through((0, 0.3f), (0.4f, 0.8f), (1, 1)),
    };

    static readonly ParticleRecipe Shards = new()
    {
        Shape = ParticleShape.Sparkle,
        IsWorldSpace = true,
        Spread = new(90, 90),
        Speed = new(3, 9),
        Drag = 4,
        Lifetime = new(0.3f, 0.5f),
        Size = new(0.6f, 1.1f),
        Colors = [Color.White, Color.Hex(0x9be7ff)],
    };

    /// <summary>
    /// Grows to the largest number of bolts cast at once; 4 is just the initial capacity. The
    /// finish strikes two cubes together, so it needs two beams.
    /// </summary>
    readonly List<LightningBeam> raysSpellsPool = new(4);

    public static ExotiqueGameplayRefs Instance => _instance.Required;

    public required ParticleEmitter VortexStokeBurst { get; init; }
    public required ParticleEmitter ShardBurst { get; init; }

    public static ExotiqueGameplayRefs Build(Node parent, Vector3 receiverPosition)
    {
        var node = parent.AddChild("Merge effects");
        var burst = node.AddChild("Merge burst", new ParticleEmitter(Shockwave) { IsAlwaysOnTop = true });
        burst.Node.Position = receiverPosition;
        return node.Add(new ExotiqueGameplayRefs
        {
            VortexStokeBurst = burst,
            ShardBurst = node.AddChild("Shards", new ParticleEmitter(Shards) { IsAlwaysOnTop = true }),
        });
    }

    /// <summary>Joins two nodes with lightning for a while; both ends follow them.</summary>
    public void CastLighningBolt(Node origin, Node destination, float duration) =>
        StartRoutine(CastLighningBoltRoutine(origin, destination, duration));

    /// <summary>Scatters sparks where a cube was struck away.</summary>
    public void Shatter(Vector3 position)
    {
        // One emitter serves every cube. The recipe's IsWorldSpace keeps sparks already in flight
        // from moving along with it.
        ShardBurst.Node.Position = position;
        ShardBurst.Emit(ShardsPerCube);
    }

    protected override void OnCreated() => _instance.Value = this;

    IEnumerator<Wait> CastLighningBoltRoutine(Node origin, Node destination, float duration)
    {
        // A beam counts as idle while it has no points. Nothing yields between this search and the
        // first Cast, so two bolts with a positive duration can't claim the same beam.
        var beam = raysSpellsPool.FindLast(candidate => !candidate.IsCasting);
        if (beam is null) raysSpellsPool.Add(beam = Node.AddChild("Beam", new LightningBeam()));
        for (float left = duration; left > 0; left -= Time.Delta)
        {
            beam.Cast(origin.Position, destination.Position);
            yield return Wait.Frame;
        }
        // Emptying the beam both hides it and returns it to the pool.
        beam.Stop();
    }
}
