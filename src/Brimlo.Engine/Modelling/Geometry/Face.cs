using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>A triangle, wound so that <see cref="Cross"/> points outward.</summary>
readonly record struct Face(Corner A, Corner B, Corner C)
{
    /// <summary>The outward direction, as long as twice the area.</summary>
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Face Flipped => new(A, C, B);

    public Face Select(Func<Corner, Corner> change) => new(change(A), change(B), change(C));

    public Face Tinted(Vector3 tint) => new(A with { Tint = tint }, B with { Tint = tint }, C with { Tint = tint });

    /// <summary>The point of the face's plane that is seen at <paramref name="point"/> from the front.</summary>
    public Corner At(Vector2 point, out bool inside)
    {
        Vector2 origin = A.Position.Xy(), toB = B.Position.Xy() - origin, toC = C.Position.Xy() - origin;
        var area = Vectors.Cross(toB, toC);
        float b = Vectors.Cross(point - origin, toC) / area, c = Vectors.Cross(toB, point - origin) / area;
        var a = 1 - b - c;
        inside = MathF.Min(a, MathF.Min(b, c)) > -1e-4f;
        return new Corner(
            a * A.Position + b * B.Position + c * C.Position,
            Vectors.Unit(a * A.Normal + b * B.Normal + c * C.Normal));
    }
}
