using System.Numerics;
using System.Runtime.CompilerServices;

namespace Brimlo.Engine.Graphics;

/// <summary>The six planes round a camera's view, facing inwards: left, right, bottom, top, near and far.</summary>
public readonly struct Frustum
{
    public const int PlaneCount = 6;

    readonly InlineArray6<Plane> planes;

    internal Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (int i = 0; i < PlaneCount; i++) planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    public Plane this[int index] => planes[index];

    /// <summary>Whether a sphere reaches into the view. One just outside a corner counts too.</summary>
    public bool Touches(Vector3 center, float radius)
    {
        foreach (var plane in planes)
        {
            if (!(Plane.DotCoordinate(plane, center) >= -radius)) return false;
        }
        return true;
    }
}
