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
    // Every item is made to cover about the same area from above, so that in a pile a key or a pair of sunglasses
    // shows as much of itself as a ball does: the area of its broadest side's shadow. A slim one would grow too
    // long for its neighbours, and a round one too short to hold its detail, so its longest side stays in a range.
    // Its picture, which the previews show from straight above in cells 2.4 wide, stays within one cell.
    const float BroadestShadow = 1.8f, ShortestSize = 1.4f, LongestSize = 2.7f, WidestPicture = 2.3f;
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
        var longest = size ?? LongestToCover(surface);

        // Curves are cut for the size at which they end up, whatever size the recipe was written at.
        if (Fit(surface, longest).M11 is (< 0.7f or > 1.4f) and var scale)
        {
            detail = detail.Magnified(scale);
            surface = Posed();
            // Measured again, since a recipe written small is cut so coarsely at first that its shadow falls
            // short by as much as a fifth. Not after a coarsening for the triangles, which changes it by a hair, so
            // that the item's size does not hang on its triangle budget.
            longest = size ?? LongestToCover(surface);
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
        return surface.Transformed(Fit(surface, longest));

        Surface Posed() => parts.Build(recipe.Parts, recipe.Scope, detail).Transformed(pose);
    }

    /// <summary>Turns the model on its stand first, so that it stays upright when it is then tipped.</summary>
    static Matrix4x4 Pose(Vector3 degrees) =>
        Vectors.Turn(degrees * Vector3.UnitY) * Vectors.Turn(degrees with { Y = 0 });

    /// <summary>Centres the surface and scales it to the given length of its longest side.</summary>
    static Matrix4x4 Fit(Surface surface, float longest)
    {
        var (min, max) = surface.Bounds();
        return Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(longest / Vectors.Longest(max - min));
    }

    /// <summary>
    /// The length of its longest side at which the surface casts <see cref="BroadestShadow"/>, within the bounds
    /// on its length and on its picture's.
    /// </summary>
    static float LongestToCover(Surface surface)
    {
        var (min, max) = surface.Bounds();
        var extent = max - min;
        var longest = Vectors.Longest(extent);
        var scale = MathF.Min(
            MathF.Sqrt(BroadestShadow / BroadestShadowOf(surface)),
            WidestPicture / MathF.Max(extent.X, extent.Y));
        return Math.Clamp(longest * scale, ShortestSize, LongestSize);
    }

    /// <summary>The largest of the areas that the surface covers seen along each of its three axes.</summary>
    static float BroadestShadowOf(Surface surface)
    {
        var corners = new Vector2[surface.Faces.Count * 3];
        var broadest = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var next = 0;
            foreach (var (a, b, c) in surface.Faces)
            {
                corners[next++] = Across(a.Position, axis);
                corners[next++] = Across(b.Position, axis);
                corners[next++] = Across(c.Position, axis);
            }
            broadest = MathF.Max(broadest, Footprint.Of(corners));
        }
        return broadest;

        static Vector2 Across(Vector3 point, int axis) => axis switch
        {
            0 => new(point.Y, point.Z),
            1 => new(point.X, point.Z),
            _ => new(point.X, point.Y),
        };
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
