/*
 * Works from watches, one for each collider whose node has a trigger or collision listener. Review
 * and Forget keep that list in line with the colliders. Collisions arrive through the rigid body's
 * BeginCollide event, which a watch turns into queued reports, while ReportStep finds overlaps by
 * querying the solver's tree. Both feed one queue, which ReportStep empties only after every watch
 * has been searched, so the solver must have stepped first.
 */
using System.Numerics;
using Brimlo.Engine.Logging;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Brimlo.Engine.Physics;

/// <summary>
/// Finds the overlaps and collisions of the colliders that have listeners, and tells them after the step.
/// </summary>
sealed class ContactReporter(LayerMatrix layers)
{
    readonly List<Watch> watches = [];
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly Queue<Report> reports = new();

    enum Kind { Enter, Stay, Collision }

    /// <summary>Starts or stops watching a collider, as its node has listeners or not.</summary>
    public void Review(Collider collider)
    {
        bool hasListener = collider.Node.Components.Any(part => part is ITriggerListener or ICollisionListener);
        if (!hasListener) Forget(collider);
        else if (!watches.Exists(watch => watch.Collider == collider)) watches.Add(new Watch(collider, reports));
    }

    /// <summary>
    /// Must run before the collider changes its solid, because the watch stays subscribed to the
    /// rigid body it began with. Reports already queued are not withdrawn; Deliver drops them if a
    /// collider no longer runs. A later watch starts with empty sets, so a continuing overlap
    /// enters again.
    /// </summary>
    public void Forget(Collider collider)
    {
        int index = watches.FindIndex(watch => watch.Collider == collider);
        if (index < 0) return;
        watches[index].End();
        watches.RemoveAt(index);
    }

    public void ReportStep(DynamicTree tree)
    {
        // All is found before anyone is told: a listener may add, move or remove colliders.
        foreach (var watch in watches) FindOverlaps(watch, tree);
        while (reports.TryDequeue(out var report)) Deliver(report);
    }

    void FindOverlaps(Watch watch, DynamicTree tree)
    {
        var own = watch.Collider;
        (watch.Inside, watch.WasInside) = (watch.WasInside, watch.Inside);
        // After the swap this set holds the overlaps of two steps ago. If the last step found A
        // and this one finds A and B, B gets Enter and Stay, and A only Stay.
        watch.Inside.Clear();
        nearby.Clear();
        // The tree compares bounding boxes only, so its results include near misses and the
        // collider itself; Overlap sorts them out.
        tree.Query(nearby, own.SolverShape!.WorldBoundingBox);
        foreach (var proxy in nearby)
        {
            var other = Collider.Of(proxy);
            if (!Overlap(own, other)) continue;
            watch.Inside.Add(other);
            if (!watch.WasInside.Contains(other)) reports.Enqueue(new Report(Kind.Enter, own, other));
            reports.Enqueue(new Report(Kind.Stay, own, other));
        }
    }

    bool Overlap(Collider first, Collider second)
    {
        var (a, b) = (first.Solid!, second.Solid!);
        // Colliders of one solid never overlap each other, and two that both stand alone are
        // ignored. The exact shape test comes last, so the cheaper checks spare it.
        return a != b && (first.IsTrigger || second.IsTrigger) && (a.Body ?? b.Body) is not null
            && layers.Meet(first.Layer, second.Layer)
            && NarrowPhase.Overlap(
                first.SolverShape!, second.SolverShape!,
                a.Rigid.Orientation, b.Rigid.Orientation, a.Rigid.Position, b.Rigid.Position);
    }

    static void Deliver(Report report)
    {
        var components = report.Own.Node.Components;
        // Tested anew for each component, since a listener may disable either collider or change
        // the component list.
        for (int i = 0; i < components.Count && report.Own.IsRunning && report.Other.IsRunning; i++)
        {
            if (!components[i].IsRunning) continue;
            try
            {
                switch (report.Kind, components[i])
                {
                    case (Kind.Enter, ITriggerListener listener): listener.OnTriggerEnter(report.Other); break;
                    case (Kind.Stay, ITriggerListener listener): listener.OnTriggerStay(report.Other); break;
                    case (Kind.Collision, ICollisionListener listener):
                        listener.OnCollisionEnter(new Collision(report.Other, report.Point));
                        break;
                }
            }
            catch (Exception exception)
            {
                // A listener that throws does not keep the others from hearing.
                Log.Exception(exception);
            }
        }
    }

    readonly record struct Report(Kind Kind, Collider Own, Collider Other, Vector3 Point = default);

    sealed class Watch
    {
        readonly RigidBody rigid;
        readonly Queue<Report> reports;

        public Watch(Collider collider, Queue<Report> reports)
        {
            (Collider, rigid, this.reports) = (collider, collider.Solid!.Rigid, reports);
            rigid.BeginCollide += OnContactBegun;
        }

        public Collider Collider { get; }
        public HashSet<Collider> Inside { get; set; } = [];
        public HashSet<Collider> WasInside { get; set; } = [];

        public void End() => rigid.BeginCollide -= OnContactBegun;

        void OnContactBegun(Arbiter arbiter)
        {
            ref var contact = ref arbiter.Handle.Data;
            ulong own = Collider.SolverShape!.ShapeId;
            var (first, second) = (contact.Key.Key1, contact.Key.Key2);
            // The event covers the whole rigid body, so contacts of its other colliders are
            // skipped here.
            if (first != own && second != own) return;

            var otherSolid = (Solid)(arbiter.Body1 == rigid ? arbiter.Body2 : arbiter.Body1).Tag!;
            if (otherSolid.ColliderOf(first == own ? second : first) is not { } other) return;
            // The contact offset is relative to Body1, whichever side the watched collider is on.
            var point = arbiter.Body1.Position + contact.Contact0.RelativePosition1;
            reports.Enqueue(new Report(Kind.Collision, Collider, other, point));
        }
    }
}
