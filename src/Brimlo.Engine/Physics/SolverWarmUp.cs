using System.Numerics;
using Brimlo.Engine.Modelling;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brimlo.Engine.Physics;

/// <summary>
/// Runs a small heap of hulls, boxes and spheres in a world of its own, pushed into each other and into a floor, so
/// that the solver's code for each pair of shapes is compiled before a level needs it; otherwise a full pile's first
/// steps wait for the compiler.
/// </summary>
public static class SolverWarmUp
{
    // Long enough for the heap to fall asleep, so that putting islands to sleep and waking them is compiled too.
    const int Steps = 300;
    const int StepsAwake = 50;
    const int Columns = 6;
    const float Spacing = 0.4f;
    const float Step = 1 / 50f;
    const float FallSpeed = 5;

    /// <summary>Safe on any thread: the world it steps is its own.</summary>
    public static void Run()
    {
        using var world = new World { SolveMode = SolveMode.Deterministic };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(20, 1, 20));
        floor.MotionType = MotionType.Static;

        var random = new Random(1);
        RigidBody? last = null;
        for (int column = 0; column < Columns; column++)
        {
            // Closer than their sizes, so that they overlap deeply from the first step, as a spawning pile does.
            float x = column * Spacing;
            Drop(world, Blob(random), new Vector3(x, 0.6f, 0));
            Drop(world, new BoxShape(0.8f), new Vector3(x, 0.7f, 0.3f));
            last = Drop(world, new SphereShape(0.4f), new Vector3(x, 0.8f, -0.3f));
        }
        for (int step = 0; step < Steps; step++) world.Step(Step, multiThread: false);
        last!.SetActivationState(true);
        last.Velocity = new JVector(0, FallSpeed, 0);
        for (int step = 0; step < StepsAwake; step++) world.Step(Step, multiThread: false);
    }

    static RigidBody Drop(World world, RigidBodyShape shape, Vector3 position)
    {
        var body = world.CreateRigidBody();
        body.AddShape(shape);
        body.Position = position;
        body.Velocity = new JVector(0, -FallSpeed, 0);
        return body;
    }

    /// <summary>A lumpy hull of as many points as an item's may have.</summary>
    static PointCloudShape Blob(Random random)
    {
        var points = new JVector[Model.MostHullPoints];
        for (int i = 0; i < points.Length; i++)
        {
            var direction = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            direction -= new Vector3(0.5f);
            points[i] = Vector3.Normalize(direction) * (0.3f + 0.2f * random.NextSingle());
        }
        return new PointCloudShape(points);
    }
}
