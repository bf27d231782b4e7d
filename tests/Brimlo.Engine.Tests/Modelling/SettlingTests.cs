/*
 * Checks that bodies come to rest as their weight demands, using hulls made by hand and models
 * built from small JSON recipes. The simulated tests lay a floor, drop tilted bodies just above
 * it, run until physics reports rest and then read how far the body's y axis points up. The centre
 * of mass of a built model is checked without simulation.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Physics;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Tests.Modelling;

/// <summary>Models come to rest as the things that they show would: by their weight, never on a thin edge.</summary>
public sealed class SettlingTests : StageTest
{
    /// <summary>
    /// The thin rod stretches the hull to one side but adds little volume, so the centre of mass
    /// must stay within 0.1 of the ball's middle while the hull's centre lies at least 0.25 away.
    /// </summary>
    [Fact]
    public void A_model_weighs_where_its_solid_is_not_where_its_hull_reaches()
    {
        var model = Build("""
            {"parts": [{"ball": 0.6, "c": "#ff0000"}, {"cyl": [0.05, 2.4], "at": [0, -1.2], "c": "#ffffff"}]}
            """);
        var red = Color.Parse("#ff0000").Pack();
        var ball = model.Mesh.Vertices.ToArray().Where(vertex => vertex.Color == red).Select(vertex => vertex.Position);
        var middle = ball.Aggregate(Vector3.Add) / ball.Count();

        Assert.InRange(Vector3.Distance(middle, model.CentreOfMass), 0, 0.1f);
        Assert.InRange(Vector3.Distance(middle, CollisionShape.Hull(model.Hull).Centre), 0.25f, 2);
    }

    /// <summary>
    /// The block is 1 wide, 3 high and leans 25 degrees. It rights itself while the lean is below
    /// atan(0.5 / weightHeight): 51 degrees for 0.4, but only 18 for 1.5, so that one goes over.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true), InlineData(1.5f, false)]
    public void A_tipped_body_turns_about_its_centre_of_mass(float weightHeight, bool isUpright)
    {
        Floor();
        // Bits 0, 1 and 2 choose x, y and z, so 6 gives (0, 3, 1).
        var corners = Enumerable.Range(0, 8).Select(bits => new Vector3(bits & 1, 3 * (bits >> 1 & 1), bits >> 2));
        var shape = CollisionShape.Hull(corners, new Vector3(0.5f, weightHeight, 0.5f));
        var body = Drop(shape, Rotations.Euler(0, 0, 25));

        RunUntil(() => Stage.Physics.IsAtRest, patience: 5);

        Assert.Equal(isUpright, Up(body) > 0.99f);
    }

    [Fact]
    public void A_thin_model_stood_on_its_edge_falls_flat_where_a_plain_hull_would_stand()
    {
        Floor();
        var card = Build("""{"parts": [{"box": [2, 1.4, 0.3], "round": 0, "c": "#ffffff"}]}""");
        var points = card.Mesh.Vertices.ToArray().Select(vertex => vertex.Position);
        // Leaning enough to be moving before the solver would take it for still.
        var onEdge = Rotations.Euler(82, 0, 0);
        // The y axis starts 8 degrees off level, where Up gives 0.14. Falling flat takes it to 1
        // or -1, and standing on the edge leaves it near 0.
        var rounded = Drop(CollisionShape.Hull(card.Hull, card.CentreOfMass), onEdge);
        var plain = Drop(CollisionShape.Hull(points), onEdge, x: 4);

        RunUntil(() => Stage.Physics.IsAtRest, patience: 5);

        Assert.InRange(card.Hull.Count, 4, Model.MostHullPoints);
        Assert.InRange(MathF.Abs(Up(rounded)), 0.99f, 1);
        Assert.InRange(MathF.Abs(Up(plain)), 0, 0.1f);
    }

    static Model Build(string recipe) =>
        new ModelLibrary([("models/Things.json", $"{{\"Thing\": {recipe}}}")]).Get("Thing");

    /// <summary>How near straight up the body's y axis points.</summary>
    static float Up(Body body) => Vector3.Transform(Vector3.UnitY, body.Node.Rotation).Y;

    static void Floor() => new Node("Floor") { Position = new Vector3(0, -5, 0) }
        .Add(new Collider(CollisionShape.Box(new Vector3(60, 10, 60))));

    /// <summary>A body in a pose, put down with its lowest point just clear of the floor.</summary>
    static Body Drop(CollisionShape shape, Quaternion rotation, float x = 0)
    {
        var node = new Node("Body") { Rotation = rotation };
        node.AddChild("Shape", new Collider(shape));
        // The floor's top is at y = 0, so a shape reaching 1.2 below its node is put at 1.21.
        node.Position = new Vector3(x, 0.01f - shape.BoundsAt(Vector3.Zero, rotation).Min.Y, 0);
        return node.Add(new Body { Mass = 10, AngularDrag = 0.5f, Drag = 1 });
    }
}
