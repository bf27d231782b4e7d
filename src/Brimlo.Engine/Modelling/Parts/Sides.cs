using System.Numerics;
using Brimlo.Engine.Modelling.Geometry;

namespace Brimlo.Engine.Modelling.Parts;

/// <summary>The directions from which a part can be looked at, to print on it or to stick something on it.</summary>
static class Sides
{
    /// <summary>For each side that the name stands for, the turn that takes the front to that side.</summary>
    public static IEnumerable<Matrix4x4> Named(string name) => name switch
    {
        "front" => [Matrix4x4.Identity],
        "back" => [Vectors.Turn(new Vector3(0, 180, 0))],
        "right" => [Vectors.Turn(new Vector3(0, 90, 0))],
        "left" => [Vectors.Turn(new Vector3(0, -90, 0))],
        "top" => [Vectors.Turn(new Vector3(-90, 0, 0))],
        "bottom" => [Vectors.Turn(new Vector3(90, 0, 0))],
        "through" => [Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1)],
        "both" => [.. Named("front"), .. Named("back")],
        "around" => [.. Named("both"), .. Named("left"), .. Named("right")],
        "all" => [.. Named("around"), .. Named("top"), .. Named("bottom")],
        _ => throw new FormatException($"\"{name}\" is not a side"),
    };
}
