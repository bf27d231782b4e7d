using System.Numerics;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Physics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Gameplay.Items;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brimlo.Tools.Bench;

/// <summary>A level's box and hulls in the physics library alone, with nothing of the engine around them.</summary>
sealed class BarePile : IDisposable
{
    readonly Jitter2.World world = new() { Gravity = PhysicsWorld.Current.Gravity };

    public BarePile(PlayArea area)
    {
        // The funnel's slanting walls are left out; the gate behind them holds the pile.
        foreach (var wall in area.Root.GetAllBelow<Collider>())
        {
            if (wall.IsTrigger || wall.Body is not null || wall.Node.Name == "Funnel") continue;
            var body = world.CreateRigidBody();
            body.AddShape(new BoxShape(wall.Bounds.Size));
            (body.Position, body.MotionType) = (wall.Bounds.Center, MotionType.Static);
        }
    }

    public int Count { get; private set; }

    /// <summary>Adds a body like the item's, where it is and moving as it does.</summary>
    public void Add(ItemBehavior item)
    {
        var (source, centre) = (item.RB, item.ItemCollider.Shape.Centre);
        var hull = ModelLibrary.Current.Get(item.Node.Name).Hull;
        var body = world.CreateRigidBody();
        body.AddShape(new PointCloudShape(hull.Select(point => (JVector)(point - centre))));
        body.SetMassInertia(source.Mass);
        body.Orientation = item.Node.Rotation;
        body.Position = source.Position + Vector3.Transform(centre, item.Node.Rotation);
        (body.Velocity, body.AngularVelocity, body.Friction) = (source.Velocity, source.Spin, source.Friction);
        body.Damping = (source.Drag * Time.FixedStep, source.AngularDrag * Time.FixedStep);
        Count++;
    }

    public void Step() => world.Step(Time.FixedStep, multiThread: false);

    public void Dispose() => world.Dispose();
}
