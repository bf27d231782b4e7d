/*
 * Runs the physics of a stage through whole scenes: piles, sleep, drag, locks, kinematic pushing,
 * ray casts and the reports of triggers and contacts. The tests build their scenes with Floor,
 * Fixed and Drop, advance by fixed steps, frames or seconds, and then compare positions or what a
 * Listener has counted. The floor's top is at y = 0 and the default shape is a unit cube, so a
 * cube at rest on the floor has its centre at 0.5. Bodies are shown between steps, so
 * Node.Position may differ from the position that physics holds.
 */
using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Physics;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Tests.Physics;

public sealed class PhysicsTests : StageTest
{
    static readonly CollisionShape Cube = CollisionShape.Box(Vector3.One);

    /// <summary>
    /// The four walls are 60 thick and centred 37 out, which puts their inner faces at 7, the same
    /// bound that the final check uses. Bodies start within 6 of the middle and may overlap, so the
    /// solver has to push them apart without driving any through a wall.
    /// </summary>
    [Fact]
    public void An_overlapping_pile_stays_in_its_box_sleeps_and_then_allocates_nothing()
    {
        Stage.Physics.Gravity = new Vector3(0, -25, 0);
        Floor();
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            Fixed(CollisionShape.Box(new Vector3(60)), side * 37 + new Vector3(0, 20, 0));
        }

        var bodies = new List<Body>();
        while (bodies.Count < 288)
        {
            var size = new Vector3(1, Rng.Range(0.3f, 0.9f), Rng.Range(0.5f, 1));
            var hull = CollisionShape.Hull([.. Enumerable.Range(0, 32).Select(_ => Rng.Direction * size)]);
            // Two bodies share one hull. A step follows each pair, so the pile is already moving
            // while it grows, and 288 bodies take 144 steps.
            for (int twin = 0; twin < 2; twin++)
            {
                var body = Drop(new Vector3(Rng.Range(-6f, 6f), Rng.Range(1.5f, 7), Rng.Range(-6f, 6f)), hull);
                (body.Drag, body.AngularDrag) = (1, 0.5f);
                bodies.Add(body);
            }
            Stage.Step(Time.FixedStep);
        }

        // The time spent on dropping is taken off, so building the pile and settling it must fit
        // in 10 seconds together.
        RunUntil(() => Stage.Physics.IsAtRest, patience: 10 - Time.Now);
        var box = Bounds.Between(new Vector3(-7, 0, -7), new Vector3(7, 10, 7));
        Assert.All(bodies, body => Assert.True(box.Contains(body.Node.Position)));

        // The best of a few seconds, since the runtime now and then allocates on this thread for its own ends.
        Assert.InRange(Enumerable.Range(0, 3).Min(_ => BytesAllocatedInASecond()), 0, 64 * Time.MaxFrameRate);
    }

    /// <summary>
    /// The upper cube sleeps with its centre at 1.5. Whichever way the support goes, the sleeper
    /// must be woken and end on the floor at 0.5; without the waking it would hang in the air.
    /// </summary>
    [Theory]
    [InlineData("destroyed"), InlineData("disabled"), InlineData("moved"), InlineData("trigger"), InlineData("layer")]
    public void A_sleeping_body_falls_when_its_support_gives_way(string how)
    {
        Floor();
        // Set before anything is on layer 5, so the support holds until its collider is moved to
        // that layer.
        Stage.Physics.Layers.Set(0, 5, meet: false);
        var support = Drop(new Vector3(0, 0.5f, 0));
        support.IsKinematic = true;
        var top = Drop(new Vector3(0, 1.5f, 0));
        Seconds(2);
        Assert.True(top.IsAsleep);

        var collider = support.Node.GetBelow<Collider>()!;
        switch (how)
        {
            case "destroyed": support.Node.Destroy(); break;
            case "disabled": collider.Enabled = false; break;
            // A shift of 5 clears the two cubes, which are only 1 wide.
            case "moved": support.Node.Position += new Vector3(5, 0, 0); break;
            case "trigger": collider.IsTrigger = true; break;
            case "layer": collider.Node.Layer = 5; break;
        }

        Seconds(2);
        Assert.Equal(0.5f, top.Node.Position.Y, 0.05f);
    }

    /// <summary>
    /// The hull's underside is 2 above its node, so resting on the floor puts the node at y = -2.
    /// If the scale of 3 counted, the underside would be 6 above it and the node would end at -6.
    /// </summary>
    [Fact]
    public void A_hull_keeps_its_size_and_its_offset_from_the_node_whatever_the_scale()
    {
        Floor();
        var corners = Enumerable.Range(0, 8).Select(bits => new Vector3(bits & 1, 2 + (bits >> 1 & 1), bits >> 2));
        var body = Drop(Vector3.Zero, CollisionShape.Hull(corners));
        body.Node.Children[0].LocalScale = new Vector3(3);

        Seconds(3);

        Assert.InRange(Vector3.Distance(new Vector3(0, -2, 0), body.Node.Position), 0, 0.05f);
    }

    /// <summary>
    /// The impulse adds 30 / 10 = 3 to the speed, and the force adds 1500 * 0.02 / 10 = 3 over one
    /// fixed step. At 6 a second and 60 frames a second each frame must move the body 0.1; shown
    /// without smoothing, it would move 0.12 in some frames and stand still in others.
    /// </summary>
    [Fact]
    public void A_moving_body_is_shown_evenly_between_steps()
    {
        var body = Drop(Vector3.Zero);
        (body.UsesGravity, body.Mass) = (false, 10);
        body.AddImpulse(new Vector3(30, 0, 0));
        body.AddForce(new Vector3(1500, 0, 0));
        Frames(3);

        for (int i = 0; i < 12; i++)
        {
            float x = body.Node.Position.X;
            Frames();
            Assert.Equal(0.1f, body.Node.Position.X - x, 0.001f);
        }
    }

    /// <summary>
    /// There is no floor, so the locked body, free only along y, must fall while its x, z and
    /// rotation stay exactly as they were. The free body shows that the same torque does turn a
    /// body without locks.
    /// </summary>
    [Fact]
    public void Heavy_drag_and_locks_hold_a_body_still()
    {
        Body braked = Drop(Vector3.Zero), locked = Drop(new Vector3(5, 0, 0)), free = Drop(new Vector3(-5, 0, 0));
        (braked.Drag, braked.AngularDrag, braked.UsesGravity) = (999, 999, false);
        locked.Locks = AxisLocks.MoveX | AxisLocks.MoveZ | AxisLocks.Turn;
        foreach (var body in new[] { braked, locked, free })
        {
            body.AddImpulse(new Vector3(-1, 0, 1));
            body.AddTorque(new Vector3(0, 10, 0));
        }

        Seconds(1);

        Assert.InRange(braked.Node.Position.Length(), 0, 0.05f);
        Assert.Equal((5, 0, Quaternion.Identity), (locked.Position.X, locked.Position.Z, locked.Node.Rotation));
        Assert.True(locked.Position.Y < -4);
        Assert.True(free.Spin.Y > 0.5f);
    }

    /// <summary>
    /// Twenty moves of 0.1 take the pusher from 0 to 2 and its front face to 2.5. The pushed cube's
    /// centre must then be near 3, and the limit of 2.9 allows for a little overlap.
    /// </summary>
    [Fact]
    public void A_gliding_kinematic_body_arrives_exactly_and_pushes_what_is_in_its_way()
    {
        Floor();
        Body pusher = Drop(new Vector3(0, 0.5f, 0)), pushed = Drop(new Vector3(1.5f, 0.5f, 0));
        pusher.IsKinematic = true;
        Seconds(2);

        for (int step = 0; step < 20; step++)
        {
            pusher.MoveTo(pusher.Position + new Vector3(0.1f, 0, 0));
            Stage.Step(Time.FixedStep);
        }
        Seconds(1);

        Assert.Equal(2, pusher.Node.Position.X, 0.001f);
        Assert.True(pushed.Node.Position.X > 2.9f);
    }

    /// <summary>
    /// From y = 10 the ray passes the trigger at 8, which does not count, and meets the top of the
    /// sphere at 6, hence a distance of 4 and a miss at 3.9. No step runs after the sphere is moved
    /// aside, so a cast must see the new position at once.
    /// </summary>
    [Fact]
    public void A_ray_finds_the_nearest_solid_of_its_layers_within_its_length()
    {
        var floor = Floor();
        var high = Fixed(CollisionShape.Sphere(1), new Vector3(0, 5, 0));
        high.Node.Layer = 8;
        Fixed(Cube, new Vector3(0, 8, 0)).IsTrigger = true;
        var down = new Ray(new Vector3(0, 10, 0), -Vector3.UnitY);

        Assert.Equal(4, Stage.Physics.Cast(down, 20)!.Value.Distance, 0.01f);
        Assert.Same(floor, Stage.Physics.Cast(down, 20, LayerMatrix.Mask(0))?.Collider);
        Assert.Null(Stage.Physics.Cast(down, 3.9f));
        high.Node.Position = new Vector3(3, 5, 0);
        Assert.Same(floor, Stage.Physics.Cast(down, 20)?.Collider);
    }

    /// <summary>
    /// The body starts inside the volume, which reaches up to y = 2. Stays are counted in the step
    /// of entry too, and go on after the body falls asleep, hence 200 stays in 200 steps.
    /// </summary>
    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(true, true)]
    public void A_trigger_reports_a_resting_body_once_on_entry_and_then_every_step(bool kinematic, bool isTrigger)
    {
        Floor();
        var volume = Fixed(CollisionShape.Box(new Vector3(4)), Vector3.Zero);
        volume.IsTrigger = true;
        var heard = volume.Node.Add(new Listener());
        var body = Drop(new Vector3(0, 0.5f, 0));
        body.IsKinematic = kinematic;
        body.Node.GetBelow<Collider>()!.IsTrigger = isTrigger;

        for (int step = 0; step < 200; step++) Stage.Step(Time.FixedStep);

        Assert.True(body.IsAsleep);
        Assert.Equal((1, 200, 0), (heard.Entries, heard.Stays, heard.Collisions.Count));
    }

    /// <summary>
    /// The listener sits on the floor's node, so the other collider is the ball's. The ball falls
    /// along the y axis, so the contact lies close to the origin.
    /// </summary>
    [Fact]
    public void A_landing_is_reported_once_with_the_other_collider()
    {
        var heard = Floor().Node.Add(new Listener());
        var body = Drop(new Vector3(0, 2, 0), CollisionShape.Sphere(0.5f));

        Seconds(3);

        var collision = Assert.Single(heard.Collisions);
        Assert.Same(body, collision.Other.Body);
        Assert.InRange(collision.Point.Length(), 0, 0.2f);
    }

    /// <summary>
    /// Steps one second's worth of frames. The counter covers the calling thread only, so
    /// allocations made on other threads do not show.
    /// </summary>
    long BytesAllocatedInASecond()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Time.MaxFrameRate; i++) Stage.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    static Collider Floor() => Fixed(CollisionShape.Box(new Vector3(60, 10, 60)), new Vector3(0, -5, 0));

    static Collider Fixed(CollisionShape shape, Vector3 position) =>
        new Node("Fixed") { Position = position }.Add(new Collider(shape));

    /// <summary>
    /// The collider goes on a child node, so tests reach it through Children[0] or GetBelow rather
    /// than on the body's own node.
    /// </summary>
    static Body Drop(Vector3 position, CollisionShape? shape = null)
    {
        var node = new Node("Body") { Position = position };
        node.AddChild("Shape", new Collider(shape ?? Cube));
        return node.Add(new Body());
    }

    /// <summary>
    /// Hears only about the node it is added to, and counts calls without filtering, so a repeated
    /// report shows up as a wrong number.
    /// </summary>
    sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public int Entries { get; private set; }
        public int Stays { get; private set; }
        public List<Collision> Collisions { get; } = [];

        public void OnTriggerEnter(Collider other) => Entries++;
        public void OnTriggerStay(Collider other) => Stays++;
        public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
    }
}
