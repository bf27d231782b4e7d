/*
 * Builds models from short JSON recipes and checks their shape, size, colours, inheritance and
 * faults, then does the same for everything that ships. Most tests go through Build, which wraps
 * one recipe as the model "Thing" and gets it from a new ModelLibrary. The file path passed along
 * matters: under models/props a model keeps the size and place it was written with, while
 * elsewhere it is an item, centred, turned and fitted. Colours serve as labels, so that Colored
 * can pick out the vertices of one part.
 */
using System.Numerics;
using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Modelling.Geometry;

namespace Brimlo.Engine.Tests.Modelling;

public class ModelLibraryTests
{
    /// <summary>
    /// Tests that measure in the recipe's own units use Props; those about fitting or about the
    /// text of faults use Items.
    /// </summary>
    const string Items = "models/Things.json", Props = "models/props/Things.json";

    /// <summary>
    /// Volumes follow from the usual formulas: a ball of radius 1 has 4/3 x pi = 4.19, and a
    /// capsule of radius 1 and length 4 is a cylinder of length 2 and a ball, 6.28 + 4.19 = 10.47.
    /// The scaled box has volume 2, and mirroring in x and y makes four of it, 8. The negative
    /// scale and the mirrors would turn faces inside out if the winding were not corrected.
    /// </summary>
    [Theory]
    [InlineData(""" "ball": 1 """, 4.19f)]
    [InlineData(""" "dome": [1, 2, 1] """, 4.19f)]
    [InlineData(""" "box": [1, 2, 3] """, 6f)]
    [InlineData(""" "box": 1, "scale": [-2, 1, 1], "at": [2, 0], "mirror": "xy" """, 8f)]
    [InlineData(""" "box": [0.4, 3, 0.4], "bend": 120 """, 0.48f)]
    [InlineData(""" "cyl": [1, 2], "arc": 90, "axis": "z" """, 1.57f)]
    [InlineData(""" "cone": [1, 3] """, 3.14f)]
    [InlineData(""" "capsule": [1, 4] """, 10.47f)]
    [InlineData(""" "torus": [2, 1] """, 39.5f)]
    [InlineData(""" "lathe": "1,1 1,0" """, 3.14f)]
    [InlineData(""" "tube": "0,0 3,0 3,3,0", "r": 1, "ends": "flat" """, 18.85f)]
    [InlineData(""" "shape": "0,0 3,0 3,3 0,3; 1,1 2,1 2,2 1,2", "depth": 1 """, 8f)]
    [InlineData(""" "shape": "circle", "size": 2, "puff": 2, "paint": [{"y": [0.3, 9], "c": "blue"}] """, 4.19f)]
    public void Shapes_are_solid_and_face_outward(string shape, float volume)
    {
        // With two dollar signs a value goes in double braces, so the third brace in front of the
        // shape is the one that opens the JSON object.
        var mesh = Build($$"""{"parts": [{{{shape}}, "c": "red", "id": "it"}]}""", Props).Mesh;

        var triangles = mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3).ToList();
        // Each triangle and the origin span a tetrahedron, and the signed volumes add up to that
        // of the solid, negative if it is inside out. Adding one to each position shifts the
        // origin, which changes the sum unless the surface is closed. The lower limit is looser
        // because flat sides cut into round shapes.
        Assert.InRange(
            triangles.Sum(t => Vector3.Dot(t[0].Position + Vector3.One, Cross(t))) / 6, volume * 0.92f, volume * 1.03f);
        // The normals used for shading must point to the same side as the winding, with a little
        // room for rounding.
        Assert.All(
            triangles, t => Assert.True(Vector3.Dot(Cross(t), t[0].Normal + t[1].Normal + t[2].Normal) > -1e-4f));

        static Vector3 Cross(MeshVertex[] t) =>
            Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
    }

    [Fact]
    public void An_item_is_centred_fitted_and_laid_with_its_picture_toward_the_camera()
    {
        var mesh = Build("""
            {"size": 2, "parts": [{"box": [8, 4, 2], "round": 0, "at": [5, 5, 5], "c": "#000",
              "print": [{"shape": "square", "at": [3, 1], "c": "#f00"}]}]}
            """).Mesh;

        // Fitted to size 2, the box of 8 x 4 x 2 shrinks to a quarter, 2 x 1 x 0.5. Lying on its
        // back, its depth runs along y and its height along z, and its place at 5, 5, 5 is gone.
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position);
        Assert.True(Vector3.Distance(new Vector3(1, 0.25f, 0.5f), points.Aggregate(Vector3.Max)) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(-1, -0.25f, -0.5f), points.Aggregate(Vector3.Min)) < 0.01f);
        Assert.NotEmpty(Colored(mesh, "#f00"));
        // The print at 3, 1 moves to x = 0.75 and z = 0.25, and lies on the upper face at y =
        // 0.25, where a camera above can see it.
        Assert.All(Colored(mesh, "#f00"), p => Assert.True(p is { X: > 0.6f, Y: > 0.24f, Z: > 0.1f }));
    }

    // A ball, a flat tile, the tile stood on its edge and a block, whose broadest sides cast the same shadow; a stick
    // whose picture fills its preview's cell, one that stands so deep that its length is capped, and a cube too small
    // to hold its detail.
    [Theory]
    [InlineData(""" "ball": 1 """, 1.8f, 1.51f)]
    [InlineData(""" "box": [3, 2, 0.4], "round": 0 """, 1.8f, 1.64f)]
    [InlineData(""" "box": [2, 0.4, 3], "round": 0 """, 1.8f, 1.64f)]
    [InlineData(""" "box": [1.2, 0.9, 0.9], "round": 0 """, 1.8f, 1.55f)]
    [InlineData(""" "box": [6, 0.3, 0.3], "round": 0 """, 0.26f, 2.3f)]
    [InlineData(""" "box": [0.3, 0.3, 6], "round": 0 """, 0.37f, 2.7f)]
    [InlineData(""" "box": [1, 1, 1], "round": 0 """, 1.96f, 1.4f)]
    public void An_item_is_fitted_to_cover_as_much_as_any_other_within_its_range_of_length(
        string shape, float broadestShadow, float longest)
    {
        var points = Array.ConvertAll(
            Build($$"""{"parts": [{{{shape}}, "c": "red"}]}""").Mesh.Vertices.ToArray(), vertex => vertex.Position);

        var extent = points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
        Assert.Equal(longest, MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)), 0.03f);
        // The largest side of the bounding box stands for the broadest shadow. For the tile of 3 x
        // 2, a shadow of 1.8 means a scale of sqrt(1.8 / 6) = 0.55, hence a length of 1.64.
        float broadest = MathF.Max(extent.X * extent.Z, MathF.Max(extent.X * extent.Y, extent.Y * extent.Z));
        // A ball's shadow is a circle, which fills pi / 4 of its square.
        if (shape.Contains("ball")) broadest *= MathF.PI / 4;
        Assert.Equal(broadestShadow, broadest, 0.05f);
    }

    // Written twenty times smaller, a recipe's curves are cut into far fewer sides before it is fitted.
    [Theory]
    [InlineData(""" "ball": 1 """, """ "ball": 0.05 """)]
    [InlineData(""" "torus": [1, 0.2] """, """ "torus": [0.05, 0.01] """)]
    [InlineData(""" "cyl": [1, 0.2] """, """ "cyl": [0.05, 0.01] """)]
    public void An_item_is_fitted_to_the_same_size_whatever_units_its_recipe_is_written_in(string shape, string small)
    {
        // Only the longest side is compared, which is enough because both recipes have the same
        // proportions.
        Assert.Equal(Longest(shape), Longest(small), 0.03f);

        static float Longest(string shape)
        {
            var points = Array.ConvertAll(
                Build($$"""{"parts": [{{{shape}}, "c": "red"}]}""").Mesh.Vertices.ToArray(), vertex => vertex.Position);
            return Vectors.Longest(points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min));
        }
    }

    [Fact]
    public void A_variant_swaps_colours_and_values_and_replaces_or_drops_parts()
    {
        // The variant starts from all of _Base and changes it in three ways: its values replace
        // those under "set", a part with a known id takes the place of that part, and "without"
        // drops one.
        var library = new ModelLibrary([(Props, """
            {"set": {"body": "#f00", "radius": 1},
             "_Base": {"parts": [{"ball": "$radius", "c": "body"},
                 {"id": "hat", "box": 1, "c": "#010"}, {"id": "tail", "box": 1, "c": "#020"}]},
             "Variant": {"like": "_Base", "set": {"body": "#00f", "radius": 3}, "without": "tail",
               "parts": [{"id": "hat", "cone": [1, 1], "c": "#030"}]}}
            """)]);

        var mesh = library.Get("Variant").Mesh;

        // A name that begins with an underscore can be built upon but is not listed.
        Assert.Equal(["Variant"], library.Ids);
        // The exact list of colours proves that the old hat and the tail are gone, since each had
        // a colour of its own.
        Assert.Equal([Pack("#00f"), Pack("#030")], mesh.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
        // The variant's radius of 3 has reached "$radius" in the inherited part. As a prop the
        // ball is not fitted, so the number can be read off directly.
        Assert.All(Colored(mesh, "#00f"), p => Assert.Equal(3, p.Length(), 0.01f));
    }

    [Theory]
    [InlineData(""" "on": "host", "at": [0.3, 0.6] """)]
    [InlineData(""" "on": true, "side": "top", "ring": 3 """)]
    [InlineData(""" "on": "host", "scatter": 9, "within": {"y": [0.5, 1]} """)]
    public void Parts_land_on_the_surface_of_their_host(string placement)
    {
        var mesh = Build($$"""
            {"parts": [{"id": "host", "ball": 1, "c": "red"}, {"box": 0.02, {{placement}}, "c": "#00f"}]}
            """, Props).Mesh;

        // This comes first because the check of every point below would pass on an empty list.
        Assert.NotEmpty(Colored(mesh, "#00f"));
        // The host is a ball of radius 1 round the origin, so a point's length tells how far it is
        // from the surface; the tiny box may reach 0.05 in or out. All three placements ask for
        // the upper part of the ball, hence the limit on y.
        Assert.All(Colored(mesh, "#00f"), p => Assert.True(p.Y > 0.45f && MathF.Abs(p.Length() - 1) < 0.05f));
    }

    /// <summary>
    /// Parts are counted from 1 and the faulty one is put second, after a sound box. In brackets
    /// stands its id, or else its kind, and nested parts are named from the outside in. The last
    /// row uses itself, and is caught one level down.
    /// </summary>
    [Theory]
    [InlineData("""{"ball": 1, "c": "rde"}""", "part 2 (ball): \"rde\" is not a colour")]
    [InlineData("""{"id": "lid", "ball": 1, "c": "red", "sacle": 2}""", "part 2 (lid): \"sacle\" means nothing")]
    [InlineData("""{"parts": [{"cyl": 1, "c": "red"}]}""", "part 2 (parts), part 1 (cyl): \"cyl\" should be")]
    [InlineData("""{"tube": "0,0 1,x", "r": 1, "c": "red"}""", "part 2 (tube): \"1,x\" is not a point")]
    [InlineData("""{"ball": 1, "on": true, "at": [5, 5], "c": "red"}""", "part 2 (ball): there is nothing to be on")]
    [InlineData("""{"use": "Thing"}""", "part 2 (use), part 2 (use)")]
    public void A_fault_names_file_item_and_part(string part, string expected)
    {
        var fault = Assert.Throws<ContentException>(() => Build($$"""{"parts": [{"box": 1, "c": "red"}, {{part}}]}"""));

        Assert.StartsWith($"content/{Items}, Thing, {expected}", fault.Message);
    }

    // The strict build measures thinness before the item is fitted to its size; these must fail before either.
    [Theory]
    [InlineData(""" "ball": 1, "at": [1e30, 0] """, "part 2 (ball): it is placed or scaled out of range: it reaches 1E+30")]
    [InlineData(""" "ball": 1, "scale": 1e30 """, "part 2 (ball): it is placed or scaled out of range")]
    [InlineData(""" "parts": [{"ball": 1, "at": [0, 999]}], "at": [0, 2] """, "part 2 (parts): it is placed or scaled out")]
    [InlineData(""" "ball": 10, "scale": 1e38 """, "part 2 (ball): it is placed or scaled beyond any number")]
    [InlineData(""" "ball": 1, "scale": [1, 1e-9, 1e-9] """, "part 2 (ball): it has no area")]
    [InlineData(""" "parts": [{"box": 1}], "scale": [1e-7, 1e-7, 1] """, "part 2 (parts): it has no area")]
    public void Parts_out_of_range_or_without_area_are_faults_of_both_builds(string part, string expected)
    {
        // Here three dollar signs are used, so a value takes three braces and the fourth opens the
        // part.
        var recipe = $$$"""{"Thing": {"parts": [{"ball": 0.5, "c": "red"}, {{{{part}}}, "c": "blue"}]}}""";
        // Both builds must report the same fault in the same words. In the nested row the inner
        // ball reaches 1000 and passes, and only the group's shift of 2 takes it out of range, so
        // the group is named. In the fourth row 10 x 1e38 overflows a float.
        foreach (var isStrict in new[] { false, true })
        {
            var fault = Assert.Throws<ContentException>(
                () => new ModelLibrary([(Items, recipe)], isStrict).Get("Thing"));
            Assert.StartsWith($"content/{Items}, Thing, {expected}", fault.Message);
        }
    }

    /// <summary>
    /// Unlike the parts without area above, this box has two broad faces but next to no volume
    /// between them.
    /// </summary>
    [Fact]
    public void An_item_that_encloses_nothing_is_a_fault() => Assert.EndsWith(
        "Thing: it is flat, and encloses nothing to collide with.",
        Assert.Throws<ContentException>(() => Build("""{"parts": [{"box": [1, 1, 1e-9], "c": "red"}]}""")).Message);

    [Fact]
    public async Task Faulty_files_and_recipes_spoil_only_their_own_models()
    {
        // The first file breaks off inside "Lost", on its second line; the second file can be
        // read, but holds a recipe that is based on itself.
        var library = new ModelLibrary([
            ("models/Broken.json", "{\n\"Lost\": {"),
            (Items, """{"Good": {"parts": [{"ball": 1, "c": "red"}]}, "Bad": {"like": "Bad"}}"""),
        ]);

        // Preparing must not throw although two of the three models fail. Their faults come out
        // when each is looked up.
        await library.Prepare(["Good", "Bad", "Lost"]);

        // Both lookups must give the very same model, not one built again.
        Assert.Same(library.Get("Good"), library.Find("Good"));
        Assert.Contains("Bad is like itself", Assert.Throws<ContentException>(() => library.Find("Bad")).Message);
        Assert.Contains("Broken.json, line 2", Assert.Throws<ContentException>(() => library.Find("Lost")).Message);
    }

    [Fact]
    public void Every_shipped_recipe_builds_with_no_thin_part_and_items_keep_their_size_with_a_hull_that_fits()
    {
        var library = ModelLibrary.Load(ContentFolder.Shipped, isStrict: true);
        _ = library.Prepare(library.Ids);

        Assert.Empty(library.Faults);
        Assert.All(library.Ids, id =>
        {
            // Props are fetched before the return below, so they must build as well, even though
            // their size and hull are not checked.
            var (_, mesh, hull) = library.Get(id);
            if (library.KindOf(id) == ModelKind.Prop) return;
            var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position);
            // An item is centred, so its highest corner is half its extent on each axis.
            var half = points.Aggregate(Vector3.Max);
            // The limits are 1.4 and 2.7, with 0.01 to spare for rounding.
            Assert.InRange(2 * MathF.Max(half.X, MathF.Max(half.Y, half.Z)), 1.39f, 2.71f);
            // The picture is seen from above, along the game's y.
            Assert.True(2 * MathF.Max(half.X, half.Z) <= 2.31f, id);
            Assert.InRange(hull.Count, 4, Model.MostHullPoints);
            // A fixed seed gives the same twenty directions on each run, so a failure can be
            // repeated.
            var random = new Random(1);
            for (var i = 0; i < 20; i++)
            {
                var way = Vector3.Normalize(
                    new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f));
                // The farthest point of the mesh is compared with that of the hull in each
                // direction. The hull may not stick out of the mesh, and may fall short by 0.2 at
                // most.
                Assert.InRange(points.Max(p => Vector3.Dot(p, way)) - hull.Max(p => Vector3.Dot(p, way)), 0, 0.2f);
            }
        });
    }

    static Model Build(string recipe, string file = Items) =>
        new ModelLibrary([(file, $"{{\"Thing\": {recipe}}}")]).Get("Thing");

    static uint Pack(string color) => Color.Parse(color).Pack();

    /// <summary>
    /// The match is on the exact packed colour, so a part can be found only if no other part shares
    /// its colour.
    /// </summary>
    static List<Vector3> Colored(Mesh mesh, string color) =>
        [.. mesh.Vertices.ToArray().Where(vertex => vertex.Color == Pack(color)).Select(vertex => vertex.Position)];
}
