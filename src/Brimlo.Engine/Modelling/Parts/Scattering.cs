/*
 * Picks well-spaced points on a surface by drawing many random candidates and repeatedly taking
 * the one farthest from those already taken. Spots filters what Samples yields through a Region,
 * then makes a matrix for each pick. Both draw from one seeded Random, so a change in the number
 * or order of draws moves the spots.
 */
using System.Numerics;
using Brimlo.Engine.Modelling.Geometry;
using Brimlo.Engine.Modelling.Recipes;

namespace Brimlo.Engine.Modelling.Parts;

/// <summary>Spreads spots evenly but irregularly over a surface, the same way at every build.</summary>
static class Scattering
{
    const int CandidatesPerSpot = 30;

    /// <summary>One matrix for each spot, with +z pointing out of the surface.</summary>
    public static List<Matrix4x4> Spots(Fields part, Scope scope, Surface host, int count)
    {
        var limits = new Fields(scope, part.List("within"));
        var region = new Region(limits);
        limits.RejectOthers();
        var random = new Random(part.Count("seed", least: 0) ?? 0);
        var spin = part.Number("spin") ?? 180;

        // Samples does not end by itself, so the first Take bounds the search: 4 spots allow 2400
        // draws, of which the first 120 inside the region are kept.
        var candidates = Samples(host, random).Take(count * CandidatesPerSpot * 20)
            .Where(region.Holds).Take(count * CandidatesPerSpot).ToArray();
        if (candidates.Length < count) throw new FormatException("there is no surface \"within\" those ranges");
        var gaps = Array.ConvertAll(candidates, _ => float.MaxValue);
        var spots = new List<Matrix4x4>();
        while (spots.Count < count)
        {
            var spot = candidates[Array.IndexOf(gaps, gaps.Max())];
            for (var i = 0; i < gaps.Length; i++)
                gaps[i] = MathF.Min(gaps[i], Vector3.DistanceSquared(spot.Position, candidates[i].Position));
            spots.Add(Vectors.Turn(Vector3.UnitZ * spin * (2 * random.NextSingle() - 1))
                * Vectors.Facing(spot.Normal) * Matrix4x4.CreateTranslation(spot.Position));
        }
        return spots;
    }

    static IEnumerable<Corner> Samples(Surface host, Random random)
    {
        var total = 0f;
        var areaUpTo = host.Faces.ConvertAll(face => total += face.Cross.Length());
        while (true)
        {
            // A miss gives the complement of the next larger total's index: with totals [1, 4], a
            // draw of 2 gives ~1, hence face 1.
            var found = areaUpTo.BinarySearch(random.NextSingle() * total);
            var (a, b, c) = host.Faces[Math.Min(found < 0 ? ~found : found, areaUpTo.Count - 1)];
            // Without the square root the points would crowd towards a.
            yield return Corner.Lerp(a, Corner.Lerp(b, c, random.NextSingle()), MathF.Sqrt(random.NextSingle()));
        }
    }
}
