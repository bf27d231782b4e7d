using System.Numerics;
using Brimlo.Engine.Scenes;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brimlo.Engine.Physics;

/// <summary>
/// Ties one of the solver's rigid bodies to a node: a <see cref="Physics.Body"/> with its colliders, or one collider
/// that stands alone. The solver's body lies at the centre of mass, which need not be the node's origin.
/// </summary>
sealed class Solid
{
    static readonly TimeSpan StillnessBeforeSleep = TimeSpan.FromSeconds(0.5);

    readonly Node node;
    readonly List<Collider> colliders = [];
    Vector3 centre;
    Pose before, after, shown;
    int shownVersion;
    bool isSettled = true;
    Vector3? glideTarget;

    public Solid(RigidBody rigid, Node node, Body? body)
    {
        (Rigid, this.node, Body) = (rigid, node, body);
        rigid.Tag = this;
        rigid.DeactivationTime = StillnessBeforeSleep;
        if (body is null) rigid.MotionType = MotionType.Static;
        NoteShown();
        Place(shown);
    }

    public RigidBody Rigid { get; }
    public Body? Body { get; }

    public Vector3 SimulatedPosition
    {
        get
        {
            FollowNode();
            return after.Position;
        }
    }

    public Collider ColliderOf(RigidBodyShape shape)
    {
        int index = 0;
        while (colliders[index].SolverShape != shape) index++;
        return colliders[index];
    }

    public Collider? ColliderOf(ulong shapeId) => colliders.Find(collider => collider.SolverShape?.ShapeId == shapeId);

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        Reshape();
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        collider.SolverShape = null;
        Reshape();
    }

    public void UpdateMass()
    {
        if (Body is not null) Rigid.SetMassInertia(Body.Mass);
    }

    public void Glide(Vector3 position) => glideTarget = position;

    /// <summary>Ends its contacts and wakes what leant on it; those that still hold are found again.</summary>
    public void DropContacts()
    {
        foreach (var contact in Rigid.Contacts.ToArray())
        {
            contact.Body1.SetActivationState(true);
            contact.Body2.SetActivationState(true);
            Rigid.World.Remove(contact);
        }
        Rigid.SetActivationState(true);
    }

    /// <summary>Takes in whatever the game has done to the node and its colliders.</summary>
    public void Sync()
    {
        FollowNode();
        foreach (var collider in colliders) collider.Sync();
    }

    public void BeginStep(float seconds)
    {
        Sync();
        if (glideTarget is { } target && Body?.IsKinematic == true)
            Rigid.Velocity = (target - after.Position) / seconds;
    }

    public void EndStep()
    {
        if (glideTarget is not null && Body?.IsKinematic == true) Rigid.Velocity = JVector.Zero;
        glideTarget = null;
        before = after;
        if (!Rigid.IsActive) return;

        Quaternion rotation = Rigid.Orientation;
        after = new Pose((Vector3)Rigid.Position - Vector3.Transform(centre, rotation), rotation);
        isSettled = false;
    }

    /// <summary>Puts the node that far between the last two steps.</summary>
    public void Show(float fraction)
    {
        if (isSettled) return;
        FollowNode();
        node.Position = Vector3.Lerp(before.Position, after.Position, fraction);
        node.Rotation = Quaternion.Lerp(before.Rotation, after.Rotation, fraction);
        NoteShown();
        isSettled = before == after;
    }

    void FollowNode()
    {
        if (node.PoseVersion == shownVersion) return;
        var old = shown;
        NoteShown();
        if (shown == old) return;
        // The node lags behind the simulation, so the half of its pose that was left alone is not taken over.
        Place(new Pose(
            shown.Position == old.Position ? after.Position : shown.Position,
            shown.Rotation == old.Rotation ? after.Rotation : shown.Rotation));
    }

    void NoteShown() => (shown, shownVersion) = (new Pose(node.Position, node.Rotation), node.PoseVersion);

    void Place(Pose pose)
    {
        before = after = pose;
        Rigid.Orientation = Quaternion.Normalize(pose.Rotation);
        Rigid.Position = pose.Position + Vector3.Transform(centre, pose.Rotation);
    }

    void Reshape()
    {
        FollowNode();
        DropContacts();
        Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        if (colliders.Count == 0) return;

        var poses = colliders.ConvertAll(PoseOf);
        float volume = colliders.Sum(collider => collider.Shape.Volume);
        centre = Vector3.Zero;
        for (int i = 0; i < poses.Count; i++) centre += poses[i].Position * (colliders[i].Shape.Volume / volume);
        Place(after);

        for (int i = 0; i < poses.Count; i++)
        {
            var shape = colliders[i].Shape.Instantiate();
            var (offset, rotation) = (poses[i].Position - centre, poses[i].Rotation);
            if (offset != Vector3.Zero || !rotation.IsIdentity)
            {
                shape = new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(rotation));
            }
            colliders[i].SolverShape = shape;
            Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        UpdateMass();
    }

    /// <summary>A collider's centre of mass and rotation in the node's space.</summary>
    Pose PoseOf(Collider collider)
    {
        var (position, rotation) = (collider.Shape.Centre, Quaternion.Identity);
        for (var part = collider.Node; part != node && part is not null; part = part.Parent)
        {
            position = part.LocalPosition + Vector3.Transform(position, part.LocalRotation);
            rotation = part.LocalRotation * rotation;
        }
        return new Pose(position, rotation);
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
