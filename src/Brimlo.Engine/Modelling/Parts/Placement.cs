/*
 * Turns a part's placing fields into one matrix per copy. Copies starts from the "at" points, or
 * the origin when there are none, and spreads them by each "row" in turn. Each place becomes a
 * matrix, stuck to the host's surface if there is one, and Multiply then repeats the whole set
 * over the scattered spots, the ring and the mirrors, in that order.
 */
using System.Numerics;
using Brimlo.Engine.Modelling.Geometry;
using Brimlo.Engine.Modelling.Recipes;

namespace Brimlo.Engine.Modelling.Parts;

/// <summary>Works out where the copies of a part go.</summary>
static class Placement
{
    const int MostCopies = 500;

    /// <summary>One matrix for each copy. <paramref name="host"/> is what the part is "on", if anything.</summary>
    public static List<Matrix4x4> Copies(Fields part, Surface? host = null, List<Matrix4x4>? spots = null)
    {
        var turn = Vectors.Turn(part.Angles("rot"));
        var places = part.Points("at").DefaultIfEmpty().ToList();
        foreach (var row in part.Rows("row"))
        {
            if (row is not ([>= 1 and <= MostCopies, _, _] or [>= 1 and <= MostCopies, _, _, _]))
                throw Fields.Fault("row", "[count, dx, dy] or [count, dx, dy, dz]");
            var step = new Vector3(row[1], row[2], row.ElementAtOrDefault(3));
            // Rows are centred on their place: a count of 4 with a step of 1 gives -1.5, -0.5, 0.5
            // and 1.5. A second row repeats the first, making a grid.
            places = [.. places.SelectMany(
                at => Enumerable.Range(0, (int)row[0]).Select(i => at + step * (i - (row[0] - 1) / 2)))];
        }

        var copies = places.ConvertAll(
            at => turn * (host is null ? Matrix4x4.CreateTranslation(at) : Stuck(part, host, at)));
        if (spots is not null) copies = Multiply(copies, spots);
        if (part.Count("ring") is { } count) copies = Multiply(copies, Ring(part, count));
        // Each letter doubles the copies, so two axes make four of one.
        foreach (var axis in part.Text("mirror") ?? "")
        {
            var mirror = Matrix4x4.CreateScale(Vector3.One.WithElement(Fields.AxisOf("mirror", $"{axis}"), -1));
            copies = Multiply(copies, [Matrix4x4.Identity, mirror]);
        }
        return copies;
    }

    /// <summary>
    /// A copy's own matrix applies before the move. The result lists the full set under the first
    /// move, then under the second, which is the order in which "cycle" hands out colours.
    /// </summary>
    static List<Matrix4x4> Multiply(List<Matrix4x4> copies, List<Matrix4x4> moves) =>
        copies.Count * moves.Count > MostCopies
            ? throw new FormatException($"the part has more than {MostCopies} copies")
            : [.. moves.SelectMany(move => copies.Select(copy => copy * move))];

    static List<Matrix4x4> Ring(Fields part, int count)
    {
        var isPrint = !part.Has("depth") && !part.Has("puff") && (part.Has("shape") || part.Has("text"));
        var axis = Vectors.Axis(part.Axis("about") ?? (isPrint ? 2 : 1));
        var fan = part.Number("fan");
        // A fan includes both ends: 5 copies over 90 degrees stand at -45, -22.5, 0, 22.5 and 45.
        // A full ring stops one step short of 360, where the last would cover the first.
        return [.. Enumerable.Range(0, count).Select(i => Vectors.Turn(axis * (fan is { } degrees && count > 1
            ? degrees * (i / (count - 1f) - 0.5f)
            : 360f * i / count)))];
    }

    static Matrix4x4 Stuck(Fields part, Surface host, Vector3 at)
    {
        var side = Sides.Named(part.Text("side") ?? "front").ToList() is [var one]
            ? one
            : throw Fields.Fault("side", "a single side");
        // The transpose undoes the side's turn, so the point is picked in that side's own X and Y;
        // the closing product with side turns the result back. Z lifts the copy along the normal.
        var spot = host.Transformed(Matrix4x4.Transpose(side)).Pick(at.Xy())
            ?? throw new FormatException(FormattableString.Invariant($"there is nothing to be on at [{at.X}, {at.Y}]"));
        return Vectors.Facing(spot.Normal) * Matrix4x4.CreateTranslation(spot.Position + spot.Normal * at.Z) * side;
    }
}
