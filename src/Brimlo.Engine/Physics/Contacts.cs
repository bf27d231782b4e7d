using System.Numerics;

namespace Brimlo.Engine.Physics;

/// <summary>
/// A component beside a <see cref="Collider"/> that hears of its overlaps after each fixed step. Two colliders overlap
/// when their layers meet, at least one is a trigger and at least one has a body, be it kinematic or asleep.
/// </summary>
public interface ITriggerListener
{
    /// <summary>On the first step of an overlap.</summary>
    void OnTriggerEnter(Collider other) { }

    /// <summary>On every step of an overlap, the first included.</summary>
    void OnTriggerStay(Collider other) { }
}

/// <summary>A component beside a solid <see cref="Collider"/> that hears when another begins to touch it.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>The start of a contact with <paramref name="Other"/>, at a point of the world.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point);

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
