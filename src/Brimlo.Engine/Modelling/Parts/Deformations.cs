/*
 * Pushes a part's surface out of shape by the fields of its recipe, once it is painted and before
 * it is turned to its axis, scaled and placed. Apply runs the steps in a fixed order on one
 * surface, so each works on the shape that the step before it left. Ribs, frill and twist go round
 * the part's own Y axis. Twist and bend first have Slice cut long triangles, which would otherwise
 * stay straight across the curve.
 */
using System.Numerics;
using Brimlo.Engine.Modelling.Geometry;
using Brimlo.Engine.Modelling.Recipes;

namespace Brimlo.Engine.Modelling.Parts;

/// <summary>The fields that push a part out of shape, in the part's own frame.</summary>
static class Deformations
{
    const float DegreesPerSlice = 22;
    const float LumpFrequency = 5;

    /// <summary>How many ribs or waves go round the part; its sides must be a multiple of that.</summary>
    public static int Folds(Fields part) => (int)(Folding(part, "ribs") ?? Folding(part, "frill") ?? default).Count;

    public static void Apply(Fields part, Surface surface)
    {
        if (Folding(part, "ribs") is var (ribs, depth))
        {
            // The half makes one arch of the sine per rib: with 8 ribs of depth 0.1, girth is 0.9
            // in the groove at bearing 0 and 1 on the crest at π/8.
            surface.Warp(p =>
            {
                var girth = 1 - depth * (1 - MathF.Abs(MathF.Sin(Bearing(p) * ribs / 2)));
                return p * new Vector3(girth, 1, girth);
            });
        }
        if (Folding(part, "frill") is var (waves, height))
        {
            // Measured once, before the warp. Squaring the share of it keeps the axis still and
            // lifts a corner half way out by a quarter of the height.
            var reach = surface.Corners.Max(corner => Radius(corner.Position));
            surface.Warp(
                p => p with { Y = p.Y + height * MathF.Cos(Bearing(p) * waves) * MathF.Pow(Radius(p) / reach, 2) });
        }
        Taper(part, surface);
        if (part.Number("twist") is { } twist)
        {
            var (middle, length) = Slice(surface, 1, twist);
            // The turn runs from minus half the twist at the bottom to plus half at the top, so
            // the middle stays put.
            surface.Warp(p => Vector3.Transform(p, Vectors.Turn(Vector3.UnitY * twist * (p.Y - middle) / length)));
        }
        Bend(part, surface);
        Lumps(part, surface);
        if (part.Flag("flat")) surface.Change(face => face.Select(c => c with { Normal = Vectors.Unit(face.Cross) }));
    }

    public static float Radius(Vector3 p) => MathF.Sqrt(p.X * p.X + p.Z * p.Z);

    /// <summary>
    /// Runs from 0 to 2π with its seam toward -Z, where a whole number of ribs or waves joins up
    /// with itself.
    /// </summary>
    static float Bearing(Vector3 p) => MathF.Atan2(p.X, p.Z) + MathF.PI;

    static (float Count, float Depth)? Folding(Fields part, string key) => part.Numbers(key) switch
    {
        [] => null,
        [>= 1 and <= 60 and var count, var depth] => (count, depth),
        _ => throw Fields.Fault(key, "[count, depth]"),
    };

    static void Taper(Fields part, Surface surface)
    {
        if (part.Size("taper") is not { } top) return;
        var (min, max) = surface.Bounds();
        var scale = new Vector3(top.X, 1, top.Y);
        surface.Warp(p => p * Vector3.Lerp(Vector3.One, scale, (p.Y - min.Y) / (max.Y - min.Y)));
    }

    static void Bend(Fields part, Surface surface)
    {
        if (part.Number("bend") is not { } degrees) return;
        int along = part.Axis("along") ?? 1, toward = part.Axis("toward") ?? (along == 0 ? 1 : 0);
        if (along == toward) throw Fields.Fault("toward", "another axis than \"along\"");
        // Returns only once the axes are checked, and before the radius would divide by zero.
        if (degrees == 0) return;
        // Keeps the arc as long as the part: a length of 2 bent by 180 degrees gives a radius of
        // 2/π, so a point 1 along makes a quarter turn. A negative angle gives a negative radius
        // and bends the other way.
        var radius = Slice(surface, along, degrees).Length / float.DegreesToRadians(degrees);
        surface.Warp(p =>
        {
            var (sin, cos) = MathF.SinCos(p[along] / radius);
            var arm = radius - p[toward];
            return p.WithElement(along, arm * sin).WithElement(toward, radius - arm * cos);
        });
    }

    static void Lumps(Fields part, Surface surface)
    {
        var numbers = part.Numbers("lumps");
        if (numbers.Length == 0) return;
        if (numbers.Length > 2) throw Fields.Fault("lumps", "a height or [height, frequency]");
        // Swell adds two sines and so stays within 2 either way; halving keeps the shift on each
        // axis within the height given.
        float height = numbers[0] / 2, frequency = numbers.Length > 1 ? numbers[1] : LumpFrequency;
        var shift = new Vector3(1.3f, 2.9f, 4.1f) * (1 + (part.Count("seed", least: 0) ?? 0));
        surface.Warp(p =>
        {
            var q = p * frequency + shift;
            return p + height * new Vector3(Swell(q.X, q.Y, q.Z), Swell(q.Y, q.Z, q.X), Swell(q.Z, q.X, q.Y));
        });

        static float Swell(float a, float b, float c) => MathF.Sin(b + 0.4f * a) + MathF.Sin(0.83f * c - 0.6f * b + 1);
    }

    /// <summary>Cuts the long triangles across an axis, so that they can follow a turn of so many degrees.</summary>
    static (float Middle, float Length) Slice(Surface surface, int axis, float degrees)
    {
        var (min, max) = surface.Bounds();
        var length = max[axis] - min[axis];
        // For 90 degrees, 90 / 22 rounds up to 5, and one more makes 6 slices. The cap of 720
        // degrees limits it to 34.
        var slices = (int)MathF.Ceiling(MathF.Min(MathF.Abs(degrees), 720) / DegreesPerSlice) + 1;
        var longest = surface.Faces.Max(face =>
        {
            float a = face.A.Position[axis], b = face.B.Position[axis], c = face.C.Position[axis];
            return MathF.Max(a, MathF.Max(b, c)) - MathF.Min(a, MathF.Min(b, c));
        });
        if (longest > 1.5f * length / slices)
        {
            for (var i = 1; i < slices; i++) surface.Split(c => c.Position[axis], min[axis] + length * i / slices);
        }
        return (min[axis] + length / 2, length);
    }
}
