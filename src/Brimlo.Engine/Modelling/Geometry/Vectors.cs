using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>The vector arithmetic that shapes need beyond <see cref="System.Numerics"/>.</summary>
static class Vectors
{
    public static Vector2 Xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 Xy(this Vector4 v) => new(v.X, v.Y);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Normalises; a vector of no length gives +z.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-24f ? Vector3.Normalize(v) : Vector3.UnitZ;

    public static float Longest(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    public static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1);

    /// <summary>Turns about x, then y, then z, by degrees.</summary>
    public static Matrix4x4 Turn(Vector3 degrees) =>
        Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees.X))
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees.Y))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees.Z));

    /// <summary>Turns +z toward <paramref name="direction"/>, keeping +y as upright as it can.</summary>
    public static Matrix4x4 Facing(Vector3 direction) => Matrix4x4.CreateWorld(
        Vector3.Zero, -direction, MathF.Abs(direction.Y) > 0.999f ? -direction.Y * Vector3.UnitZ : Vector3.UnitY);
}
