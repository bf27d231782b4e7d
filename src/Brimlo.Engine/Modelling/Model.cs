using System.Numerics;
using Brimlo.Engine.Graphics;

namespace Brimlo.Engine.Modelling;

/// <summary>A built recipe. It never changes, so stages and threads may share it.</summary>
/// <param name="Id">The recipe's id.</param>
/// <param name="Mesh">What is drawn.</param>
/// <param name="Hull">Points within the mesh whose convex hull is what collides.</param>
public sealed record Model(string Id, Mesh Mesh, IReadOnlyList<Vector3> Hull)
{
    /// <summary>The centre of the mesh's solid, by volume: what the item turns about, wherever its hull reaches.</summary>
    public required Vector3 CentreOfMass { get; init; }

    public const int MostHullPoints = 32;

    /// <summary>The most triangles that an item may have. A prop has no limit.</summary>
    public const int MostItemTriangles = 2000;
}

/// <summary>How a recipe's picture is set into the game's space.</summary>
public enum ModelKind
{
    /// <summary>
    /// Lying, to be seen from above: the picture's top points along +z. Centred and fitted to the item size.
    /// </summary>
    Item,

    /// <summary>
    /// Standing, with its front toward -z, at the size and about the origin that it was written with.
    /// </summary>
    Prop,
}
