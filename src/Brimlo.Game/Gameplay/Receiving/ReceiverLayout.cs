/*
 * Builds the receiver's node tree and tunes its behaviour. Build places the root, gives it the
 * trigger box, hangs the particle emitters, slots and jaws below it, and hands them all to one
 * ReceiverBehavior. The behaviour's properties are required and init-only, so each part must exist
 * by the time it is constructed.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Physics;
using Brimlo.Game.Gameplay.Arena;

namespace Brimlo.Game.Gameplay.Receiving;

/// <summary>The round receiver at the bottom of the play area.</summary>
public static class ReceiverLayout
{
    /// <summary>To the outside of the rim.</summary>
    public const float Radius = 2.42f;

    const float JawRadius = 2.1f;

    /// <summary>
    /// The trigger, slots and vortex hang on the node placed here, and Lid reads the same value
    /// again, so a change moves the whole receiver.
    /// </summary>
    public static readonly Vector3 Position = new(0, 1, -8.1f);

    /// <summary>
    /// The right slot; Build negates X for the left one, which puts the two 2.2 apart.
    /// </summary>
    static readonly Vector3 SlotOffset = new(1.1f, 0.8f, 0);

    // Tall, since a tapped item arrives at the height of the pile, and as wide as the bay, so none can lie beside it.
    static readonly CollisionShape Mouth = CollisionShape.Box(new Vector3(5, 40, 6), new Vector3(0, 15, -0.9f));

    static readonly ParticleRecipe Sparks = new()
    {
        Shape = ParticleShape.Sparkle,
        Burst = 16,
        Spread = new(90, 90),
        Radius = new(0.3f, 0.9f),
        Speed = new(7, 13),
        Drag = 4,
        Lifetime = new(0.45f, 0.7f),
        Size = new(0.6f, 1.15f),
        Spin = new(-200, 200),
        Colors = [Color.White, Color.Hex(0xffe45c), Color.Hex(0xffc531)],
        SizeOverLife = Curve.Through((0, 0.4f), (0.25f, 1), (1, 0.2f)),
    };

    /// <summary>
    /// Both ends of each range are equal, so the swirl has no random variation, unlike the sparks.
    /// </summary>
    static readonly ParticleRecipe Swirl = new()
    {
        Picture = "effects/swirl",
        Burst = 1,
        Lifetime = new(0.55f, 0.55f),
        Size = new(4.2f, 4.2f),
        Spin = new(-900, -900),
        Colors = [Color.Hex(0x9be7ff)],
        SizeOverLife = Curve.Through((0, 0.3f), (0.25f, 1), (1, 0.3f)),
    };

    public static ReceiverBehavior Build(Node parent)
    {
        var node = parent.AddChild("Receiver");
        (node.Position, node.Layer) = (Position, PlayLayers.Receiver);
        // ReceiverBehavior takes in items through OnTriggerStay, so this collider has to be a
        // trigger; a solid one would block them instead.
        node.Add(new Collider(Mouth) { IsTrigger = true });

        var vortex = node.AddChild("Vortex", new ParticleEmitter(Sparks) { IsAlwaysOnTop = true });
        vortex.Node.AddChild("Swirl", new ParticleEmitter(Swirl));

        return node.Add(new ReceiverBehavior
        {
            _targetLeft = Slot(node, "Left slot", SlotOffset with { X = -SlotOffset.X }),
            _targetRight = Slot(node, "Right slot", SlotOffset),
            StrenghtEject = new Vector3(0, 85, 75),
            StrengthRotation = 1500,
            Drag = 1,
            _animator = Lid(node),
            VortexSystem = vortex,
            _lerpCurve = Curve.Through((0, 0), (0.4f, 0.75f), (0.8f, 0.98f), (1, 1)),
            _wiggleCurve = Curve.Through(
                (0, 0), (0.1f, 22), (0.28f, -20), (0.46f, 15), (0.64f, -9), (0.82f, 4), (1, 0)),
        });
    }

    static Node Slot(Node receiver, string name, Vector3 offset) => new(name, receiver) { LocalPosition = offset };

    static ChompingLid Lid(Node receiver)
    {
        var lid = Props.Lay(receiver, "ReceiverRim");
        // Sets the height to 0 although the parent stands at 1, so the rim lies below the slots.
        lid.Position = Position with { Y = 0 };
        return lid.Add(new ChompingLid { LeftJaw = Jaw(lid, -1), RightJaw = Jaw(lid, 1) });
    }

    // The teeth interlock because the right jaw is the left one turned round.
    static Node Jaw(Node lid, int side)
    {
        var jaw = Props.Add(lid, "ReceiverJaw");
        // ChompingLid opens a jaw by scaling it about its node, so the node has to sit out at the
        // rim for the jaw to draw back from the middle. At the widest opening, 1 - 0.72 = 0.28 of
        // its width is left.
        jaw.LocalPosition = new Vector3(side * JawRadius, 0, 0);
        jaw.LocalRotation = Rotations.Euler(0, 0, side < 0 ? 0 : 180);
        return jaw;
    }
}
