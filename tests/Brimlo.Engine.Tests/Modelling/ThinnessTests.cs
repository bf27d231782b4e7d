/*
 * Checks which parts a strict model build rejects as too thin. Recipes are JSON text put together
 * around one part, then built through a ModelLibrary; a strict library throws a ContentException
 * that names the part, while a plain one builds the same recipe. The accepted cases rest on the
 * strict build not throwing. The last test goes below the library and reads the measured shares of
 * thin surface directly.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Modelling.Geometry;
using Brimlo.Engine.Modelling.Parts;
using Brimlo.Engine.Modelling.Recipes;

namespace Brimlo.Engine.Tests.Modelling;

public class ThinnessTests
{
    /// <summary>
    /// Serves both as the key of the recipe file and, after "content/", as the start of the
    /// expected message.
    /// </summary>
    const string File = "models/Things.json";

    // Each stands apart from the thick ball that the item starts with, so that nothing lies behind it.
    [Theory]
    [InlineData(""" "box": [1, 1, 0.05] """, "part 2 (box)")]
    [InlineData(""" "cyl": [0.5, 0.06], "axis": "z" """, "part 2 (cyl)")]
    [InlineData(""" "tube": "~ -.6,0 0,.3 .6,0", "r": 0.2, "section": [1, 0.2] """, "part 2 (tube)")]
    [InlineData(""" "torus": [0.5, 0.04] """, "part 2 (torus)")]
    [InlineData(""" "box": [1.2, 1, 0.06], "bend": 120 """, "part 2 (box)")]
    [InlineData(""" "tube": "0,0 1.5,0", "r": 0.04, "sides": 6 """, "part 2 (tube)")]
    [InlineData(""" "shape": "heart", "depth": 0.4, "stroke": 0.05 """, "part 2 (shape)")]
    [InlineData(""" "parts": [{"box": [1, 1, 0.4]}], "scale": [1, 1, 0.15] """, "part 2 (parts), part 1 (box)")]
    public void A_part_thin_over_most_of_what_shows_of_it_is_a_fault_of_a_strict_build(string part, string trail)
    {
        // With two dollar signs a hole takes two braces, so the third one before the part is the
        // literal brace that opens its JSON object.
        var recipe = Recipe($$"""[{"ball": 0.5, "c": "red"}, {{{part}}, "at": [2, 0], "c": "blue"}]""");

        var fault = Assert.Throws<ContentException>(
            () => new ModelLibrary([(File, recipe)], isStrict: true).Get("Thing"));
        // The same recipe must build without strictness, which shows that thinness alone made the
        // strict build fail.
        _ = new ModelLibrary([(File, recipe)]).Get("Thing");

        // Parts are counted from 1, so the one after the ball is part 2, and a nested part adds
        // its own step to the trail. The nested box is 0.4 deep, scaled by 0.15 to 0.06, which is
        // under 0.1.
        Assert.StartsWith($"content/{File}, Thing, {trail}: it is thinner than 0.1 over ", fault.Message);
    }

    /// <summary>
    /// Thickness counts after scaling: the box of 0.025 scaled by 4 is 0.1 thick, which is just
    /// enough. Shapes that thin out only towards a tip or rim pass as well.
    /// </summary>
    [Theory]
    [InlineData(""" "cone": [0.4, 1.6] """)]
    [InlineData(""" "tube": "~ 0,0 .4,.8 0,1.6", "r": [0.3, 0] """)]
    [InlineData(""" "shape": "drop", "size": 1.4, "depth": 0.3 """)]
    [InlineData(""" "lathe": "~ 0,0 .5,.2 .4,.8 .02,1.6" """)]
    [InlineData(""" "box": [1, 1, 0.025], "scale": [1, 1, 4] """)]
    [InlineData(""" "torus": [0.5, 0.2], "rings": 6 """)]
    [InlineData(""" "tube": "0,0 1.5,0", "r": 0.05, "sides": 5 """)]
    public void Tips_rims_and_thickened_parts_are_not_thin(string part) =>
        Assert.NotNull(Build($$"""[{"ball": 0.5, "c": "red"}, {{{part}}, "at": [2, 0], "c": "blue"}]"""));

    /// <summary>
    /// The first part has the id "body" so that the seeds can be scattered on it. The laid layer is
    /// 0.04 high and centred at 0.52, so it sits right on the cube's top at 0.5.
    /// </summary>
    [Theory]
    [InlineData("a layer laid on a body", """ {"cyl": [0.4, 0.04], "at": [0, 0.52], "c": "blue"} """)]
    [InlineData("studs", """ {"cyl": [0.08, 0.04], "at": [1, 0], "row": [3, 0.3, 0], "c": "blue"} """)]
    [InlineData("seeds", """ {"ball": 0.04, "scatter": 12, "on": "body", "c": "blue"} """)]
    [InlineData("prints", """ {"box": 1, "at": [2, 0], "c": "blue", "print": [{"shape": "square", "c": "red"}]} """)]
    public void What_is_no_thin_thing_of_its_own_passes(string _, string part) =>
        Assert.NotNull(Build($$"""[{"id": "body", "box": 1, "c": "red"}, {{part}}]"""));

    [Fact]
    public void Two_parts_that_lie_flush_are_as_thick_as_the_solid_that_they_make_together()
    {
        // The second part fills the cube but for a slice at its top, and is flush with it everywhere else: looking in
        // from the top, the line goes into the second part and out of both at the bottom.
        var recipe = Recipe("""[{"box": 1, "c": "red"}, {"box": [1, 0.8, 1], "at": [0, -0.1], "c": "blue"}]""");
        // The cube spans -0.5 to 0.5 in height and the second part -0.5 to 0.3, so their bottoms
        // and sides coincide.
        var book = new RecipeBook([(File, recipe)]);
        var thing = new Recipe(book, "Thing");
        var surface = new PartBuilder(book).Build(thing.Parts, thing.Scope, Detail.Standard);

        var shares = Thickness.ThinShares(surface, Thinness.Least, Thinness.SmallThing);

        Assert.All(shares.Values, share => Assert.Equal(0, share));
    }

    /// <summary>
    /// Strict, so a part found thin throws here and fails the calling test.
    /// </summary>
    static Model Build(string parts) => new ModelLibrary([(File, Recipe(parts))], isStrict: true).Get("Thing");

    static string Recipe(string parts) => $"{{\"Thing\": {{\"parts\": {parts}}}}}";
}
