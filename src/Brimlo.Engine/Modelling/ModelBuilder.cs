using System.Numerics;
using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Modelling.Geometry;
using Brimlo.Engine.Modelling.Parts;
using Brimlo.Engine.Modelling.Recipes;
using Brimlo.Engine.Physics;

namespace Brimlo.Engine.Modelling;

/// <summary>Builds one recipe: its parts, then its pose and size, then the indexed mesh and the hull.</summary>
sealed class ModelBuilder(RecipeBook book, RecipeSource source, ModelKind kind, bool isStrict)
{
    // A ball as long as a pencil would dwarf it, so the bulkier an item is, the shorter it is made.
    const float SlimSize = 2.2f, BulkySize = 1.6f, SlimBulk = 0.5f;
    const float Coarser = 0.8f;
    const int MostCoarsenings = 3;
    const float PositionGrain = 1e-4f, NormalGrain = 0.02f;

    readonly PartBuilder parts = new(book);

    /// <exception cref="ContentException">The recipe is faulty; the message names file, item and part.</exception>
    public Model Build()
    {
        try
        {
            var mesh = ToMesh(Shape(new Recipe(book, source.Id)));
            var points = mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct().ToArray();
            var hull = ConvexHull.Choose(points, Model.MostHullPoints);
            var body = Body(hull);
            return new Model(source.Id, mesh, kind == ModelKind.Item ? ThinHull.Round(points, hull) : hull)
            {
                CentreOfMass = MeshVolume.CentreOf(mesh) ?? body.Centre,
            };
        }
        catch (Exception fault) when (PartBuilder.IsFault(fault))
        {
            throw new ContentException(
                source.File, string.Join(", ", [source.Id, .. parts.Trail]), fault.Message + ".", fault);
        }
    }

    /// <summary>The hull as a body, which a lone sheet cannot be: it encloses nothing to collide with.</summary>
    static CollisionShape Body(Vector3[] hull)
    {
        try
        {
            return CollisionShape.Hull(hull);
        }
        catch (InvalidOperationException)
        {
            throw new FormatException("it is flat, and encloses nothing to collide with");
        }
    }

    Surface Shape(Recipe recipe)
    {
        var settings = recipe.Settings();
        var pose = Pose(settings.Angles("pose"));
        var detail = Detail.Standard.Times(settings.Positive("detail") ?? 1);
        var size = kind == ModelKind.Item ? settings.Positive("size") : null;
        settings.RejectOthers();

        var surface = Posed();
        if (kind == ModelKind.Prop) return surface;

        // Curves are cut for the size at which they end up, whatever size the recipe was written at.
        if (Fit(surface, size).M11 is (< 0.7f or > 1.4f) and var scale)
        {
            detail = detail.Magnified(scale);
            surface = Posed();
        }
        for (var tries = 0; surface.Faces.Count > Model.MostItemTriangles; tries++)
        {
            if (tries == MostCoarsenings)
                throw new FormatException(
                    $"it has {surface.Faces.Count} triangles, more than {Model.MostItemTriangles}");
            detail = detail.Times(Coarser);
            surface = Posed();
        }
        if (isStrict && Thinness.ThinPart(surface) is var (part, share))
        {
            parts.Blame(part);
            throw new FormatException(FormattableString.Invariant(
                $"it is thinner than {Thinness.Least} over {share:0%} of what shows of it"));
        }
        return surface.Transformed(Fit(surface, size));

        Surface Posed() => parts.Build(recipe.Parts, recipe.Scope, detail).Transformed(pose);
    }

    /// <summary>Turns the model on its stand first, so that it stays upright when it is then tipped.</summary>
    static Matrix4x4 Pose(Vector3 degrees) =>
        Vectors.Turn(degrees * Vector3.UnitY) * Vectors.Turn(degrees with { Y = 0 });

    static Matrix4x4 Fit(Surface surface, float? size)
    {
        var (min, max) = surface.Bounds();
        var extent = max - min;
        var longest = Vectors.Longest(extent);
        var bulk = MathF.Cbrt(extent.X * extent.Y * extent.Z) / longest;
        var wanted = size ?? float.Lerp(SlimSize, BulkySize, MathX.Clamp01((bulk - SlimBulk) / (1 - SlimBulk)));
        return Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(wanted / longest);
    }

    Mesh ToMesh(Surface surface)
    {
        var vertices = new List<MeshVertex>();
        var known = new Dictionary<(Vector3, Vector3, uint), int>();
        var indices = new List<int>(surface.Faces.Count * 3);
        // The recipe's frame is right-handed and the game's is not, which reverses the winding.
        foreach (var face in surface.Faces) indices.AddRange(IndexOf(face.A), IndexOf(face.C), IndexOf(face.B));
        return new Mesh([.. vertices], [.. indices]);

        int IndexOf(in Corner corner)
        {
            if (!float.IsFinite(Vector3.Sum(corner.Position + corner.Normal)))
                throw new FormatException("a part has collapsed to nothing");
            var color = new Color(corner.Tint.X, corner.Tint.Y, corner.Tint.Z).Pack();
            var key =
                (Vector3.Round(corner.Position / PositionGrain), Vector3.Round(corner.Normal / NormalGrain), color);
            if (known.TryAdd(key, vertices.Count))
                vertices.Add(new MeshVertex(InGameSpace(key.Item1 * PositionGrain), InGameSpace(corner.Normal), color));
            return known[key];
        }
    }

    Vector3 InGameSpace(Vector3 v) => kind == ModelKind.Item ? new(v.X, v.Z, v.Y) : new(v.X, v.Y, -v.Z);
}
