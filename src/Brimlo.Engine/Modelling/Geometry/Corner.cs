using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>
/// A corner of a triangle. <c>Around</c> and <c>Along</c> run from 0 to 1 over a round shape. <c>Part</c> numbers the
/// shape of the recipe that the corner belongs to, from 1; it is 0 on what is no part, such as a print.
/// </summary>
readonly record struct Corner(
    Vector3 Position, Vector3 Normal, float Around = 0, float Along = 0, Vector3 Tint = default, int Part = 0)
{
    public static Corner Lerp(in Corner a, in Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vectors.Unit(Vector3.Lerp(a.Normal, b.Normal, t)),
        float.Lerp(a.Around, b.Around, t),
        float.Lerp(a.Along, b.Along, t),
        Vector3.Lerp(a.Tint, b.Tint, t),
        a.Part);
}
