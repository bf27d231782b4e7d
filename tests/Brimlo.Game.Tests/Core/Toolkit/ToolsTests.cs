/*
 * Tests the static helpers for text, random choice, the node tree, colliders and paths. Most tests
 * pass fixed input to one helper and compare the exact result; those that draw at random repeat
 * the draw often enough for the outcome to be as good as certain. The node and collider tests
 * build their own small scenes, and the constructor boots a core for each test.
 */
using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Physics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Toolkit;
using static Brimlo.Game.Core.Toolkit.Tools;

namespace Brimlo.Game.Tests.Core.Toolkit;

public class ToolsTests : CoreTest
{
    public ToolsTests() => Boot();

    /// <summary>
    /// Seconds are cut, not rounded, so 59.9 stays "59s" and does not become a minute. Int rounds
    /// down as well, which takes -0.5 to -1. Hours appear once needed: 3725 is 1 hour, 2 minutes
    /// and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(7.9f, EnumFloatFormat.DurationSecs, "07s"), InlineData(59.9f, EnumFloatFormat.DurationSecs, "59s")]
    [InlineData(60, EnumFloatFormat.DurationSecs, "01:00"), InlineData(3725, EnumFloatFormat.DurationSecs, "01:02:05")]
    [InlineData(3.7f, EnumFloatFormat.Int, "3"), InlineData(-0.5f, EnumFloatFormat.Int, "-1")]
    [InlineData(12, EnumFloatFormat.Distance, "12.0m"), InlineData(1.5f, EnumFloatFormat.Float_F2, "1.50")]
    public void Values_are_written_in_their_format(float value, EnumFloatFormat format, string text) =>
        Assert.Equal(text, Format(value, format));

    [Fact]
    public void Colours_timers_and_paths_are_written_as_text()
    {
        // Alpha is left out, and a half channel, 127.5 of 255, is written as 80, that is 128.
        Assert.Equal("FF8000", RGBToHex(new Color(1, 0.5f, 0, 0.2f)));
        // Unlike the duration format, this timer has no hours, so minutes run on past 59.
        Assert.Equal("60:00", DisplaySecondsAsTimer(3600));
        // The index counts back from the end of the path. A file name is cut at its first dot, but
        // a folder keeps its dot.
        Assert.Equal("c", DirectoryUtility.GetPathElement("a/b.d/c.tar.gz", 0, keepExtention: false));
        Assert.Equal("b.d", DirectoryUtility.GetPathElement("a/b.d/c.tar.gz", 1, keepExtention: false));
    }

    /// <summary>
    /// A limit of -1 shows all elements, while 0 gives "Empty" even for a list that has some.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "#2\nShowing 2 / 3\na\nnullElement\n"), InlineData(false, -1, "a, nullElement, c, ")]
    [InlineData(true, 0, "Empty")]
    public void A_list_is_described_up_to_a_limit(bool onePerLine, int maxShow, string text) =>
        Assert.Equal(text, GetFullInfo(new[] { "a", null, "c" }, onePerLine, maxShow));

    [Fact]
    public void A_weighted_pick_follows_the_chances()
    {
        Weighted[] options = [new(0), new(1), new(3)];
        var picks = Enumerable.Range(0, 4000).Select(_ => RandomElementSmart(options)!.RandomChance).ToList();
        Assert.DoesNotContain(0, picks);
        // A chance of 3 out of 4 gives about 3000 of 4000 picks, with a standard deviation near
        // 27, so the bounds lie more than five deviations away.
        Assert.InRange(picks.Count(chance => chance == 3), 2850, 3150);

        Assert.Null(RandomElementSmart([new Weighted(0)]));
        Assert.Contains("sumAllFactors=0", Assert.Single(Stage.Log.TakeErrors()));
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        HashSet<string> orders = [];
        // With six equally likely orders, the chance that 200 shuffles miss one is below one in
        // 10^15.
        for (int i = 0; i < 200; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            Shuffle(letters);
            orders.Add(new string(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Fact]
    public void The_tree_is_walked_parents_first_and_its_root_is_not_searched()
    {
        var root = new Node("Root") { Layer = 14 };
        Node coin = root.AddChild("Pool").AddChild("Coin");
        root.AddChild("Hud");

        Assert.Equal(("/Root/Pool/Coin", "Coin/Pool/Root"), (GetPath(coin), GameObjTool.ParentFullName(coin)));
        Assert.Equal(["Pool", "Coin", "Hud"], GetAllChildren(root).Select(node => node.Name));
        // The root is on layer 14, yet the coin does not count as within it; the match has to be
        // on a node below the root.
        Assert.False(GameObjTool.IsWithinNPC(coin, checkMyself: true));
        coin.Parent!.Layer = 14;
        Assert.True(GameObjTool.IsWithinNPC(coin, checkMyself: false));
    }

    [Fact]
    public void A_point_on_a_colliders_surface_is_inside()
    {
        // The box spans x 0 to 2, y -2 to 2 and z -3 to 3, so the first point is one of its
        // corners.
        var box = Spawn(new Collider(CollisionShape.Box(new Vector3(2, 4, 6), centre: Vector3.UnitX)));
        var ball = Spawn(new Collider(CollisionShape.Sphere(2)));

        Assert.Equal((true, false), (IsInside(new(2, 2, -3), box), IsInside(new(-0.1f, 0, 0), box)));
        // The second point lies within 2 on each axis but about 2.12 from the centre, which a box
        // test would let through.
        Assert.Equal((true, false), (IsInside(new(0, 2, 0), ball), IsInside(new(1.5f, 1.5f, 0), ball)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_path_is_sampled_by_distance_from_its_node(bool evenly)
    {
        var path = Spawn(new BezierPath(Vector3.Zero, Vector3.Zero, Vector3.UnitX, 3.5f * Vector3.UnitX));
        path.Node.Position = new Vector3(10, 0, 0);

        // The path is a straight 3.5 units, so steps of 1 end at 3 and the last half is not
        // sampled. The points start at 0 although the node stands at 10: they are relative to it.
        Assert.Equal([0f, 1f, 2f, 3f], DiscretizeBezierCurve(path, 1, evenly).Select(point => MathF.Round(point.X, 3)));
    }

    sealed record Weighted(float RandomChance) : IRandomizable;
}
