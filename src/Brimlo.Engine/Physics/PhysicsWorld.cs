using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Jitter2;
using Jitter2.Collision;

namespace Brimlo.Engine.Physics;

/// <summary>
/// A stage's rigid bodies. It is stepped on the stage's own thread and shares nothing with other stages.
/// </summary>
public sealed class PhysicsWorld
{
    readonly List<Solid> solids = [];
    readonly DynamicTree.RayCastFilterPre isRayTarget;
    World? solver;
    int rayMask;
    float lastStepSeconds;

    internal PhysicsWorld()
    {
        Reporter = new ContactReporter(Layers);
        isRayTarget = proxy =>
            Collider.Of(proxy) is { IsTrigger: false } collider && (rayMask & 1 << collider.Layer) != 0;
    }

    /// <summary>The current stage's world.</summary>
    public static PhysicsWorld Current => Stage.Current.Physics;

    /// <summary>
    /// How often the solver goes over the contacts in a step; 0 until there is something to simulate.
    /// </summary>
    public int SolverIterations => solver?.SolverIterations.solver ?? 0;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public LayerMatrix Layers { get; } = new();

    /// <summary>Whether every body sleeps.</summary>
    public bool IsAtRest => solids.TrueForAll(solid => solid.Body?.IsAsleep != false);

    internal ContactReporter Reporter { get; }

    /// <summary>
    /// The nearest solid collider on one of the layers of the mask, closer than the distance; or null.
    /// </summary>
    public RayHit? Cast(Ray ray, float maxDistance, int layerMask = ~0)
    {
        if (solver is null) return null;
        foreach (var solid in solids) solid.Sync();
        rayMask = layerMask;
        bool isHit = solver.DynamicTree.RayCast(
            ray.Origin, ray.Direction, maxDistance, isRayTarget, null,
            out var proxy, out var normal, out float distance);
        return isHit ? new RayHit(Collider.Of(proxy!), ray.At(distance), normal, distance) : null;
    }

    internal Solid Add(Node node, Body? body)
    {
        // Made on first need: the solver's buffers are large, and a stage without colliders never needs them.
        // In its default mode the same seed gives another pile in every process, even on one thread.
        solver ??= new World { BroadPhaseFilter = new SolidPairs(Layers), SolveMode = SolveMode.Deterministic };
        var solid = new Solid(solver.CreateRigidBody(), node, body);
        solids.Add(solid);
        return solid;
    }

    internal void Remove(Solid solid)
    {
        solids.Remove(solid);
        solver?.Remove(solid.Rigid);
    }

    internal void Step(float seconds)
    {
        if (solver is null) return;
        foreach (var solid in solids)
        {
            if (seconds != lastStepSeconds) solid.Body?.Configure();
            solid.BeginStep(seconds);
        }

        lastStepSeconds = seconds;
        solver.Gravity = Gravity;
        solver.Step(seconds, multiThread: false);

        foreach (var solid in solids) solid.EndStep();
        Reporter.ReportStep(solver.DynamicTree);
    }

    /// <summary>Poses the nodes of moving bodies that far between the last two steps.</summary>
    internal void Show(float fraction)
    {
        foreach (var solid in solids) solid.Show(fraction);
    }

    internal void Close()
    {
        solver?.Dispose();
        solver = null;
    }

    sealed class SolidPairs(LayerMatrix layers) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var (a, b) = (Collider.Of(proxyA), Collider.Of(proxyB));
            return !a.IsTrigger && !b.IsTrigger && layers.Meet(a.Layer, b.Layer);
        }
    }
}
