using System.Numerics;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;
using Area = NetTopologySuite.Geometries.Geometry;

namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>A flat area, which may have holes and several pieces.</summary>
sealed class Outline
{
    const int ArcSteps = 8;

    static readonly GeometryFactory Factory = new();

    readonly Area area;

    Outline(Area area) => this.area = area;

    public Vector2 Centre => Point(area.Centroid.Coordinate);

    IEnumerable<Polygon> Pieces => PolygonExtracter.GetPolygons(area).Cast<Polygon>().Where(piece => !piece.IsEmpty);

    /// <summary>The area inside the loops; a loop within another is a hole.</summary>
    public static Outline Filling(IEnumerable<IEnumerable<Vector2>> loops) => new(loops
        .Select(loop => loop.Select(Coordinate).ToArray())
        .Where(loop => loop.Length >= 3)
        .Select(loop => GeometryFixer.Fix(Factory.CreatePolygon([.. loop, loop[0]])))
        .Aggregate((Area)Factory.CreatePolygon(), (sum, loop) => sum.IsEmpty
            ? loop
            : OverlayNGRobust.Overlay(sum, loop, SpatialFunction.SymDifference)));

    /// <summary>The area that a round pen covers along the curves.</summary>
    public static Outline Stroking(IEnumerable<Polyline> curves, float width) => new(Factory
        .CreateMultiLineString([.. curves.Select(curve => Factory.CreateLineString(
            [.. curve.Points.Concat(curve.Points.Take(curve.Closed ? 1 : 0)).Select(p => Coordinate(p.Xy()))]))])
        .Buffer(width / 2, ArcSteps));

    /// <summary>Grows the area on all sides, rounding its corners; a negative margin shrinks it.</summary>
    public Outline Grown(float margin) => margin == 0 ? this : new(area.Buffer(margin, ArcSteps));

    /// <summary>The edges as closed lines of few knots, each with the area on its left.</summary>
    public List<List<Knot>> Edges(Detail detail)
    {
        var edges = Pieces
            .SelectMany(piece => piece.Holes.Select(hole => Edge(hole, false)).Prepend(Edge(piece.Shell, true)))
            .Where(edge => edge.Count > 3)
            .ToList();
        return edges.Count > 0 ? edges : throw new FormatException("the outline has no area");

        List<Knot> Edge(LinearRing ring, bool outer)
        {
            var points = ring.Coordinates.Select(c => new Vector4(Point(c), 0, 0)).ToList();
            if (ring.IsCCW != outer) points.Reverse();
            return ring.Length < detail.Tolerance ? [] : new Polyline(points, closed: true).Knots(detail);
        }
    }

    public Outline Simplified(Detail detail) =>
        Filling(Edges(detail).Select(edge => edge.Skip(1).Select(knot => knot.Point.Xy())));

    /// <summary>The piece of the area that lies inside a triangle, or null when there is none.</summary>
    public Outline? Within(Vector2 a, Vector2 b, Vector2 c)
    {
        var triangle = Factory.CreatePolygon([Coordinate(a), Coordinate(b), Coordinate(c), Coordinate(a)]);
        return area.EnvelopeInternal.Intersects(triangle.EnvelopeInternal)
            ? new Outline(OverlayNGRobust.Overlay(area, triangle, SpatialFunction.Intersection))
            : null;
    }

    /// <summary>Covers the area with triangles whose corners are made by <paramref name="corner"/>.</summary>
    public void Fill(Surface surface, Func<Vector2, Corner> corner)
    {
        foreach (var piece in Pieces.Where(piece => piece.Area > 1e-8))
        {
            foreach (var triangle in new ConstrainedDelaunayTriangulator(piece).GetTriangles())
            {
                surface.Add(
                    corner(Point(triangle.GetCoordinate(0))),
                    corner(Point(triangle.GetCoordinate(1))),
                    corner(Point(triangle.GetCoordinate(2))));
            }
        }
    }

    static Coordinate Coordinate(Vector2 point) => new(point.X, point.Y);

    static Vector2 Point(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);
}
