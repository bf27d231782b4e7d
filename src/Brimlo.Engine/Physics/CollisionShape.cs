using System.Numerics;
using Brimlo.Engine.Maths;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brimlo.Engine.Physics;

/// <summary>
/// A convex solid around a node's origin, measured in world units: a node's scale never applies to it. It cannot
/// change, so any number of colliders on any stage may share one.
/// </summary>
public sealed class CollisionShape
{
    readonly Func<RigidBodyShape> create;
    readonly RigidBodyShape prototype;

    CollisionShape(Vector3 centre, Func<RigidBodyShape> create)
    {
        this.create = create;
        Centre = centre;
        prototype = create();
        prototype.CalculateMassInertia(out _, out _, out float volume);
        Volume = volume;
    }

    /// <summary>The centre of mass, in the node's space.</summary>
    public Vector3 Centre { get; }

    public float Volume { get; }

    /// <summary>Null for any shape but a box.</summary>
    public Vector3? BoxSize => prototype is BoxShape box ? (Vector3)box.Size : null;

    /// <summary>Null for any shape but a sphere.</summary>
    public float? SphereRadius => (prototype as SphereShape)?.Radius;

    public static CollisionShape Box(Vector3 size, Vector3 centre = default) => new(centre, () => new BoxShape(size));

    public static CollisionShape Sphere(float radius, Vector3 centre = default) =>
        new(centre, () => new SphereShape(radius));

    /// <summary>The convex hull of some points. Building one is slow beside using it: keep it.</summary>
    /// <exception cref="ArgumentException">There are no points.</exception>
    /// <exception cref="InvalidOperationException">The points enclose no volume.</exception>
    public static CollisionShape Hull(IEnumerable<Vector3> points)
    {
        var cloud = new PointCloudShape(points.Select(point => (JVector)point));
        cloud.CalculateMassInertia(out _, out var centre, out _);
        cloud.Shift = -centre;
        return new CollisionShape(centre, cloud.Clone);
    }

    /// <summary>
    /// As <see cref="Hull(IEnumerable{Vector3})"/>, for a solid whose weight does not fill its hull evenly: it turns
    /// about its own centre of mass.
    /// </summary>
    public static CollisionShape Hull(IEnumerable<Vector3> points, Vector3 centreOfMass)
    {
        var cloud = new PointCloudShape(points.Select(point => (JVector)point)) { Shift = -centreOfMass };
        return new CollisionShape(centreOfMass, cloud.Clone);
    }

    /// <summary>The smallest box along the axes that holds the shape of a node in that pose.</summary>
    public Bounds BoundsAt(Vector3 position, Quaternion rotation)
    {
        prototype.CalculateBoundingBox(rotation, position + Vector3.Transform(Centre, rotation), out var box);
        return Bounds.Between(box.Min, box.Max);
    }

    /// <summary>A shape for the solver, with its centre of mass at the origin.</summary>
    internal RigidBodyShape Instantiate() => create();
}
