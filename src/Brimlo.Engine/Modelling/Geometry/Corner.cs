using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>A corner of a triangle. <c>Around</c> and <c>Along</c> run from 0 to 1 over a round shape.</summary>
readonly record struct Corner(
    Vector3 Position, Vector3 Normal, float Around = 0, float Along = 0, Vector3 Tint = default)
{
    public static Corner Lerp(in Corner a, in Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vectors.Unit(Vector3.Lerp(a.Normal, b.Normal, t)),
        float.Lerp(a.Around, b.Around, t),
        float.Lerp(a.Along, b.Along, t),
        Vector3.Lerp(a.Tint, b.Tint, t));
}
