using System.Numerics;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Maths;

/// <summary>The current stage's random source. What only affects the picture should use a source of its own.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Stage.Current.Random.NextSingle();

    /// <summary>Any rotation, all equally likely.</summary>
    public static Quaternion Rotation
    {
        get
        {
            float share = Value;
            var first = MathF.SinCos(Value * MathF.Tau);
            var second = MathF.SinCos(Value * MathF.Tau);
            float a = MathF.Sqrt(1 - share), b = MathF.Sqrt(share);
            return new Quaternion(a * first.Sin, a * first.Cos, b * second.Sin, b * second.Cos);
        }
    }

    /// <summary>A vector of length 1.</summary>
    public static Vector3 Direction => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>A point in the ball of radius 1.</summary>
    public static Vector3 InsideBall => Direction * MathF.Cbrt(Value);

    /// <summary>From <paramref name="min"/> up to, but not including, the bound; the minimum when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive > min ? Stage.Current.Random.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
