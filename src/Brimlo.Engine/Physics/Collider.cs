using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Brimlo.Engine.Physics;

/// <summary>
/// Gives a node a solid shape, or a volume that only reports what is in it. On or below a <see cref="Physics.Body"/>
/// it is part of that body, in the place that it had when it was enabled; otherwise it stands wherever its node is.
/// </summary>
public sealed class Collider(CollisionShape shape) : Component
{
    int seenComponents;
    bool wasTrigger;

    public CollisionShape Shape { get; } = shape;

    /// <summary>Whether others pass through it. See <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body that it moves with, or null.</summary>
    public Body? Body => Node.GetAbove<Body>();

    /// <summary>The box along the world's axes that holds it.</summary>
    public Bounds Bounds => Shape.BoundsAt(Node.Position, Node.Rotation);

    /// <summary>The node's layer when the world last looked.</summary>
    internal int Layer { get; private set; }

    internal Solid? Solid { get; private set; }
    internal RigidBodyShape? SolverShape { get; set; }

    PhysicsWorld World => Node.Stage.Physics;

    /// <summary>The collider behind one of the solver's shapes.</summary>
    internal static Collider Of(IDynamicTreeProxy proxy) =>
        ((Solid)((RigidBodyShape)proxy).RigidBody!.Tag!).ColliderOf((RigidBodyShape)proxy);

    protected override void OnEnabled() => Rejoin();

    protected override void OnDisabled() => Leave();

    /// <summary>Joins the body above it, or stands alone when none is simulated.</summary>
    internal void Rejoin()
    {
        Leave();
        if (!IsRunning) return;
        (Layer, wasTrigger, seenComponents) = (Node.Layer, IsTrigger, 0);
        Solid = Body?.Solid ?? World.Add(Node, body: null);
        Solid.Add(this);
    }

    /// <summary>Takes in what has changed on the node since the last step.</summary>
    internal void Sync()
    {
        if (Layer != Node.Layer || wasTrigger != IsTrigger)
        {
            (Layer, wasTrigger) = (Node.Layer, IsTrigger);
            Solid?.DropContacts();
        }

        if (seenComponents == Node.Components.Count) return;
        seenComponents = Node.Components.Count;
        World.Reporter.Review(this);
    }

    void Leave()
    {
        if (Solid is null) return;
        World.Reporter.Forget(this);
        Solid.Remove(this);
        if (Solid.Body is null) World.Remove(Solid);
        Solid = null;
    }
}
