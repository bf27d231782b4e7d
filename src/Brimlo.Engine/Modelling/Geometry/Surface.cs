using System.Globalization;
using System.Numerics;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>Loose triangles in the recipe's frame: x right, y up, z toward the viewer.</summary>
sealed class Surface
{
    const float SmallestCross = 1e-14f;
    const float OnLevel = 1e-4f;

    /// <summary>
    /// How far from the centre a part may lie, in the recipe's units. Items are drawn about 2 across and the largest
    /// prop some tens; an item that reached further would be shrunk to its size so far that its other parts fell
    /// below the grain of its mesh.
    /// </summary>
    public const float MostReach = 1000;

    public List<Face> Faces { get; private set; } = [];

    public IEnumerable<Corner> Corners => Faces.SelectMany(face => new[] { face.A, face.B, face.C });

    public (Vector3 Min, Vector3 Max) Bounds()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var (a, b, c) in Faces)
        {
            min = Vector3.Min(Vector3.Min(min, a.Position), Vector3.Min(b.Position, c.Position));
            max = Vector3.Max(Vector3.Max(max, a.Position), Vector3.Max(b.Position, c.Position));
        }
        return (min, max);
    }

    /// <summary>Adds a triangle, wound to agree with its normals. One without area is dropped.</summary>
    public void Add(in Corner a, in Corner b, in Corner c)
    {
        var face = new Face(a, b, c);
        var cross = face.Cross;
        if (cross.LengthSquared() < SmallestCross) return;
        Faces.Add(Vector3.Dot(cross, a.Normal + b.Normal + c.Normal) < 0 ? face.Flipped : face);
    }

    /// <summary>The area of all its faces.</summary>
    public float Area() => Faces.Sum(face => face.Cross.Length()) / 2;

    /// <summary>Adds a copy of another surface, placed by a matrix that may mirror it.</summary>
    /// <exception cref="FormatException">The copy would reach beyond <see cref="MostReach"/>, or lie flat.</exception>
    public void Add(Surface other, Matrix4x4 placement)
    {
        if (other.Faces.Count == 0) return;
        CheckReach(other.Bounds(), placement);
        if (!Matrix4x4.Invert(placement, out var inverse)) throw new FormatException("a scale must not be zero");
        var forNormals = Matrix4x4.Transpose(inverse);
        var mirrors = placement.GetDeterminant() < 0;
        foreach (var face in other.Faces)
        {
            var placed = new Face(Place(face.A), Place(face.B), Place(face.C));
            Faces.Add(mirrors ? placed.Flipped : placed);
        }

        Corner Place(in Corner corner) => corner with
        {
            Position = Vector3.Transform(corner.Position, placement),
            Normal = Vectors.Unit(Vector3.TransformNormal(corner.Normal, forNormals)),
        };
    }

    /// <summary>
    /// Fails when a box placed by a matrix would reach beyond <see cref="MostReach"/>. A point's distance along an axis
    /// is greatest at a corner of the box, so the corners tell for every point within it.
    /// </summary>
    static void CheckReach((Vector3 Min, Vector3 Max) box, Matrix4x4 placement)
    {
        var reach = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            reach = MathF.Max(reach, Vectors.Longest(Vector3.Transform(point, placement)));
        }
        if (!float.IsFinite(reach)) throw new FormatException("it is placed or scaled beyond any number");
        if (reach > MostReach)
        {
            throw new FormatException(string.Create(
                CultureInfo.InvariantCulture,
                $"it is placed or scaled out of range: it reaches {reach:G3} from the centre, past {MostReach}"));
        }
    }

    /// <summary>Joins two rows of as many corners each with a band of triangles.</summary>
    public void Join(Corner[] from, Corner[] to)
    {
        for (var i = 0; i + 1 < from.Length; i++)
        {
            Add(from[i], from[i + 1], to[i + 1]);
            Add(from[i], to[i + 1], to[i]);
        }
    }

    /// <summary>Fills a convex outline.</summary>
    public void Fan(IReadOnlyList<Corner> outline)
    {
        for (var i = 1; i + 1 < outline.Count; i++) Add(outline[0], outline[i], outline[i + 1]);
    }

    public Surface Transformed(Matrix4x4 placement)
    {
        var copy = new Surface();
        copy.Add(this, placement);
        return copy;
    }

    public void Change(Func<Face, Face> change) => Faces = Faces.ConvertAll(face => change(face));

    /// <summary>Moves every point through a smooth function; the normals follow.</summary>
    public void Warp(Func<Vector3, Vector3> warp)
    {
        Change(face => face.Select(corner =>
        {
            Vector3 p = corner.Position, x = Slope(p, 0), y = Slope(p, 1), z = Slope(p, 2), n = corner.Normal;
            var normal = n.X * Vector3.Cross(y, z) + n.Y * Vector3.Cross(z, x) + n.Z * Vector3.Cross(x, y);
            return corner with { Position = warp(p), Normal = Vectors.Unit(normal) };
        }));

        Vector3 Slope(Vector3 p, int axis)
        {
            const float Step = 0.01f;
            return (warp(p + Step * Vectors.Axis(axis)) - warp(p - Step * Vectors.Axis(axis))) / Step;
        }
    }

    /// <summary>Splits the triangles so that none crosses the line where a field has the given level.</summary>
    public void Split(Func<Corner, float> field, float level)
    {
        var whole = Faces;
        Faces = new List<Face>(whole.Count);
        List<Corner> below = [], above = [];
        foreach (var face in whole)
        {
            float a = Height(face.A), b = Height(face.B), c = Height(face.C);
            if ((a >= 0 && b >= 0 && c >= 0) || (a <= 0 && b <= 0 && c <= 0))
            {
                Faces.Add(face);
                continue;
            }
            below.Clear();
            above.Clear();
            Walk(face.A, a, face.B, b);
            Walk(face.B, b, face.C, c);
            Walk(face.C, c, face.A, a);
            Fan(below);
            Fan(above);
        }

        float Height(Corner corner) => field(corner) - level is var height && MathF.Abs(height) > OnLevel ? height : 0;

        void Walk(in Corner from, float start, in Corner to, float end)
        {
            if (start <= 0) below.Add(from);
            if (start >= 0) above.Add(from);
            if (start * end >= 0) return;
            // Both triangles of an edge must find exactly the same point, so always measure from the lower end.
            var cut = start < 0
                ? Corner.Lerp(from, to, start / (start - end))
                : Corner.Lerp(to, from, end / (end - start));
            below.Add(cut);
            above.Add(cut);
        }
    }

    /// <summary>The nearest point seen from the front at a place, or null where nothing is.</summary>
    public Corner? Pick(Vector2 place)
    {
        Corner? nearest = null;
        foreach (var face in Faces)
        {
            if (face.Cross.Z <= 1e-9f) continue;
            var hit = face.At(place, out var inside);
            if (inside && !(nearest?.Position.Z >= hit.Position.Z)) nearest = hit;
        }
        return nearest;
    }
}
