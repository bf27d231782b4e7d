using System.Numerics;
using Brimlo.Engine.Scenes;
using Jitter2.Dynamics;

namespace Brimlo.Engine.Physics;

/// <summary>Movements along and about the world's axes.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    MoveX = MotionAxes.LinearX,
    MoveY = MotionAxes.LinearY,
    MoveZ = MotionAxes.LinearZ,
    TurnX = MotionAxes.AngularX,
    TurnY = MotionAxes.AngularY,
    TurnZ = MotionAxes.AngularZ,
    Turn = TurnX | TurnY | TurnZ,
}

/// <summary>
/// Lets physics move a node, with the colliders on and below it as its shape. Between fixed steps the node shows an
/// interpolated pose; setting the node's position or rotation puts the body there. An inactive body takes no pushes.
/// </summary>
public sealed class Body : Component
{
    /// <exception cref="ArgumentOutOfRangeException">The mass is not above 0.</exception>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            Solid?.UpdateMass();
        }
    } = 1;

    /// <summary>The share of its velocity that it loses in a second; enough of it stops the body every step.</summary>
    public float Drag { get; set { field = value; Configure(); } }

    /// <summary>As <see cref="Drag"/>, for its spin.</summary>
    public float AngularDrag { get; set { field = value; Configure(); } } = 0.05f;

    public float Friction { get; set { field = value; Configure(); } } = 0.4f;

    /// <summary>The share of its speed that it keeps in a rebound.</summary>
    public float Bounce { get; set { field = value; Configure(); } }

    public bool UsesGravity { get; set { field = value; Configure(); } } = true;

    /// <summary>A kinematic body pushes others but moves only where it is put.</summary>
    public bool IsKinematic { get; set { field = value; Configure(); } }

    public AxisLocks Locks { get; set { field = value; Configure(); } }

    /// <summary>
    /// Whether the solver follows the body's whole path through a step, so that it cannot pass through a wall at
    /// speed. It costs time: switch it on for what is thrown, not for what rests.
    /// </summary>
    public bool IsContinuous { get; set { field = value; Configure(); } }

    /// <summary>Where the node is as of the last fixed step. Setting it jumps there.</summary>
    public Vector3 Position
    {
        get => Solid?.SimulatedPosition ?? Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Units a second. A kinematic body ignores what is set.</summary>
    public Vector3 Velocity
    {
        get => Solid?.Rigid.Velocity ?? Vector3.Zero;
        set => Dynamic?.Velocity = value;
    }

    /// <summary>Radians a second about each of the world's axes. A kinematic body ignores what is set.</summary>
    public Vector3 Spin
    {
        get => Solid?.Rigid.AngularVelocity ?? Vector3.Zero;
        set => Dynamic?.AngularVelocity = value;
    }

    /// <summary>Whether it has come to rest and costs nothing until something disturbs it.</summary>
    public bool IsAsleep => Solid?.Rigid.IsActive != true;

    internal Solid? Solid { get; private set; }

    RigidBody? Dynamic => IsKinematic ? null : Solid?.Rigid;

    /// <summary>Zeroes the velocity and the spin.</summary>
    public void Halt() => (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>A force that acts for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedStep);

    /// <summary>A torque that acts for one fixed step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (Dynamic is not { } rigid) return;
        rigid.Torque += torque;
        rigid.SetActivationState(true);
    }

    /// <summary>
    /// Carries a kinematic body to a point over the next fixed step, pushing others aside; any other jumps.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        if (IsKinematic && Solid is not null) Solid.Glide(position);
        else Position = position;
    }

    protected override void OnEnabled()
    {
        Solid = Node.Stage.Physics.Add(Node, this);
        Configure();
        RejoinColliders();
    }

    protected override void OnDisabled()
    {
        var solid = Solid;
        Solid = null;
        RejoinColliders();
        if (solid is not null) Node.Stage.Physics.Remove(solid);
    }

    /// <summary>Hands the settings to the solver.</summary>
    internal void Configure()
    {
        if (Solid?.Rigid is not { } rigid) return;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (rigid.MotionType != motion)
        {
            rigid.MotionType = motion;
            (rigid.Velocity, rigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }

        var allowed = MotionAxes.All & ~(MotionAxes)Locks;
        if (rigid.AllowedMotion != allowed) rigid.AllowedMotion = allowed;
        rigid.Damping = (LossPerStep(Drag), LossPerStep(AngularDrag));
        (rigid.AffectedByGravity, rigid.Friction, rigid.Restitution) = (UsesGravity, Friction, Bounce);
        rigid.EnableCcd = IsContinuous;
        rigid.SetActivationState(true);
    }

    static float LossPerStep(float drag) => Math.Clamp(drag * Time.FixedStep, 0, 1);

    void RejoinColliders()
    {
        foreach (var collider in Node.GetAllBelow<Collider>(includeInactive: true))
        {
            if (collider.Body == this) collider.Rejoin();
        }
    }
}
